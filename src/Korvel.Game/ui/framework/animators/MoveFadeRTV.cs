/*
 * Moves an element between a hidden and a visible position, while the base class fades its group.
 */
namespace Korvel.UI;

public class MoveFadeRTV : ATwoPoseRTV<Vector3>
{
    public Vector3 hideOffset;

    internal bool m_specifyPoses = false;
    internal Vector3 m_hiddenPos = default;
    internal Vector3 m_visiblePos = default;

    private protected override bool HasAnythingToAnimate => UseFadeTween || Moves;

    bool Moves => hideOffset.Length() >= 0.00001f;

    Vector3 Origin => new(m_rectTfm.AnchorPoint, 0);

    // The poses are kept relative to the anchors, so that they hold when the window is resized.
    Vector3 Position
    {
        get => m_rectTfm.Transform.LocalPosition - Origin;
        set => m_rectTfm.Transform.LocalPosition = Origin + value;
    }

    /// <summary>
    /// Takes the poses afresh from the present place, so call it while the element rests in its
    /// visible pose.
    /// </summary>
    public void SetPosesArray() => m_poses = ComputePoses();

    /// <summary>
    /// Unless poses are specified, the element must stand at its visible place at first use: from
    /// (100, 0, 0), a hideOffset of (0, -50, 0) makes the hidden pose (100, -50, 0).
    /// </summary>
    private protected override (Vector3, Vector3) ComputePoses() =>
        m_specifyPoses ? (m_hiddenPos - Origin, m_visiblePos - Origin) : (Position + hideOffset, Position);

    private protected override void MoveTo(PoseChange change, Vector3 pose)
    {
        if (Moves)
            change.Move(() => Position, position => Position = position, pose);
    }
}
