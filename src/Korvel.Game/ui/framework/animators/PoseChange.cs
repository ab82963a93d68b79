/*
 * Lets the animators describe a pose once for both instant and tweened changes. Without a
 * sequence, as in the default value of the struct, each method writes its goal immediately, and
 * duration, ease and curve go unused. With one, the tweens are all placed at time 0 and run side
 * by side.
 */
namespace Korvel.UI;

/// <summary>Takes properties to a pose's values: together in one sequence, or at once if there is none.</summary>
readonly struct PoseChange(TweenChain? sequence, float duration, EaseKind ease, Curve? curve)
{
    /// <summary>
    /// The tween is linear whatever ease or curve the change carries.
    /// </summary>
    public void Fade(UIGroup? group, float alpha)
    {
        if (group is null)
            return;
        if (sequence is null)
            group.Alpha = alpha;
        else
            sequence.At(0, group.FadeTo(alpha, duration).Ease(EaseKind.Linear));
    }

    /// <summary>
    /// Borrows the Vector3 version: (3, 4) travels as (3, 4, 0), and the z is dropped on writing.
    /// </summary>
    public void Move(Func<Vector2> read, Action<Vector2> write, Vector2 goal) =>
        Move(() => new Vector3(read(), 0), value => write(value.XY()), new Vector3(goal, 0));

    public void Move(Func<Vector3> read, Action<Vector3> write, Vector3 goal)
    {
        if (sequence is null)
            write(goal);
        else
            Add(sequence, Tweens.To(read, write, goal, duration));
    }

    public void Slide(UIRect rect, Vector2 position) =>
        Move(() => rect.Offset, value => rect.Offset = value, position);

    public void Resize(UIRect rect, Vector2 size) => Move(() => rect.ExtraSize, value => rect.ExtraSize = value, size);

    public void Scale(UIRect rect, Vector3 scale) =>
        Move(() => rect.Transform.LocalScale, value => rect.Transform.LocalScale = value, scale);

    public void MoveAnchors(UIRect rect, Vector2 min, Vector2 max)
    {
        Move(() => rect.AnchorMin, value => rect.AnchorMin = value, min);
        Move(() => rect.AnchorMax, value => rect.AnchorMax = value, max);
    }

    public void Turn(UIRect rect, Vector3 angles)
    {
        if (sequence is null)
            rect.Transform.LocalAngles = angles;
        else
            Add(sequence, rect.Transform.TurnLocallyTo(Rotations.Euler(angles), duration));
    }

    /// <summary>
    /// A curve, if there is one, takes the place of the ease.
    /// </summary>
    void Add(TweenChain chain, Tween tween) => chain.At(0, curve is null ? tween.Ease(ease) : tween.Ease(curve));
}
