namespace Korvel.Engine;

/// <summary>Tweens of a pose. Each dies with its transform.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public ValueTween<Vector3> MoveTo(Vector3 position, float duration) =>
            Tweens.To(() => transform.Position, value => transform.Position = value, position, duration).For(transform);

        /// <summary>Moves to a local height, leaving the other axes to whoever else moves them.</summary>
        public ValueTween<float> LiftTo(float height, float duration) =>
            Tweens.To(() => transform.LocalPosition.Y, y => transform.LocalPosition = transform.LocalPosition with { Y = y }, height, duration)
                .For(transform);

        public ValueTween<Vector3> ScaleTo(Vector3 scale, float duration) =>
            Tweens.To(() => transform.LocalScale, value => transform.LocalScale = value, scale, duration).For(transform);

        public ValueTween<Vector3> ScaleTo(float scale, float duration) => transform.ScaleTo(new Vector3(scale), duration);

        /// <summary>Turns the shortest way.</summary>
        public ValueTween<Quaternion> TurnLocallyTo(Quaternion rotation, float duration) =>
            Tweens.To(() => transform.LocalRotation, value => transform.LocalRotation = value, rotation, duration).For(transform);

        /// <summary>Counts the local angles up or down to those given, so it can make whole turns.</summary>
        public ValueTween<Vector3> SpinTo(Vector3 angles, float duration) =>
            Tweens.To(() => transform.LocalAngles, value => transform.LocalAngles = value, angles, duration).For(transform);

        public ValueTween<Vector3> PunchScale(Vector3 punch, float duration, int swingRate = 10, float rebound = 1) =>
            Tweens.Punch(() => transform.LocalScale, value => transform.LocalScale = value, punch, duration, swingRate, rebound)
                .For(transform);

        public ValueTween<Vector3> ShakeScale(float strength, float duration, int swingRate = 10, float scatter = 90) =>
            Tweens.Shake(() => transform.LocalScale, value => transform.LocalScale = value, new(strength), duration, swingRate, scatter)
                .For(transform);
    }
}
