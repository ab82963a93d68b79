/*
 * Runs the loop and the one-shots of a single property, both writing through Value. A one-shot
 * first halts what is playing; when it ends, it reports to its caller, restores the rest value and
 * resumes the loop if that is still wanted. The subclasses supply where the value lives, its rest
 * value and its loop settings. Rotation also turns loops the short way round, and position can
 * skip the restore.
 */
namespace Korvel.UI;

public partial class UIRectAnimation
{
    /// <summary>One property, which is idle, looping or playing a one-shot. Its tweens die with the component.</summary>
    abstract class Channel(UIRectAnimation owner)
    {
        Tween? m_loopSeq;
        Tween? m_oneShotTweener;
        Action? m_onOneShotFinishedAction;

        protected UIRectAnimation Owner => owner;
        protected UIRect Rect => owner.m_rectTfm;
        protected abstract TweenConfig LoopConfig { get; }
        protected abstract Vector3 Start { get; }
        protected abstract Vector3 Value { get; set; }

        /// <summary>
        /// Stores the wish in the config, where ResumeLoop finds it again after a one-shot or a
        /// disabled canvas has killed the loop itself.
        /// </summary>
        public void SetLoopActive(bool active)
        {
            LoopConfig.enable = active;
            if (!active)
                KillLoop();
            else if (m_loopSeq is null)
                StartLoop(LoopConfig);
            else
                m_loopSeq.Resume();
        }

        public void ResumeLoop() => SetLoopActive(LoopConfig.enable);

        public void PlayOneShot(TweenConfig config, bool punch, Action? onFinished)
        {
            // Must come before the new callback is stored, because ResetOneShot empties that
            // field.
            Halt();
            m_onOneShotFinishedAction = onFinished;
            var motion = punch ? Punch(config) : Glide(config, Destination(config));
            m_oneShotTweener = motion.Loop(config.loopCount, config.loopType)
                .RealTime(config.ignoreTimeScale).For(owner).OnComplete(EndOneShot);
        }

        /// <summary>
        /// Serves both as the tween's completion handler and as a way to cut it short. With no
        /// one-shot playing, it still restores the rest value and resumes a wanted loop.
        /// </summary>
        public void EndOneShot()
        {
            var (ended, callback) = (m_oneShotTweener, m_onOneShotFinishedAction);
            // Emptied before the tween is killed and the callback runs, so that re-entry cannot
            // report the same one-shot twice.
            m_onOneShotFinishedAction = null;
            ended?.Kill();
            callback?.Invoke();

            // The callback may have started the next one-shot.
            if (m_oneShotTweener != ended)
                return;
            ResetOneShot();
            ResumeLoop();
        }

        public void ResetOneShot()
        {
            m_oneShotTweener?.Complete();
            // Completing can run EndOneShot, which empties the field, hence the second null check.
            m_oneShotTweener?.Kill();
            (m_oneShotTweener, m_onOneShotFinishedAction) = (null, null);
            Restore();
        }

        /// <summary>Stops everything. The loop goes last, since the end of a one-shot starts it again.</summary>
        public void Halt()
        {
            ResetOneShot();
            KillLoop();
        }

        protected virtual void Restore() => Value = Start;

        protected virtual Vector3 ShortestWayTo(Vector3 destination) => destination;

        void StartLoop(TweenConfig config)
        {
            // Fixes the rest pose before the loop moves anything; otherwise a later read of Start
            // could capture a pose in mid-motion.
            owner.Captured();
            var motion = config.isPunchTween
                ? Punch(config)
                : Glide(config, ShortestWayTo(Destination(config))).Loop(config.loopCount, config.loopType);
            // The pause follows the whole motion, not each repeat within it. A glide repeats
            // loopCount times per cycle, a punch plays once.
            m_loopSeq = Tweens.Chain().Then(motion).Wait(config.loopIntervalDuration)
                .Loop(Tween.Forever).RealTime(config.ignoreTimeScale).For(owner);
        }

        void KillLoop()
        {
            // Without the null, SetLoopActive would try to resume a killed tween instead of
            // building a new one.
            m_loopSeq?.Kill();
            m_loopSeq = null;
        }

        /// <summary>
        /// The offset counts from the rest value, not the present one, so repeated motions do not
        /// drift.
        /// </summary>
        Vector3 Destination(TweenConfig config) => config.useOffsetForDestination ? Start + config.offSetValue : config.targetValue;

        /// <summary>
        /// Either vector is handed over as the punch itself and is not added to Start.
        /// </summary>
        Tween Punch(TweenConfig config) => Tweens.Punch(
            () => Value, value => Value = value, config.useOffsetForDestination ? config.offSetValue : config.targetValue,
            config.duration, config.vibrato, config.elasticity);

        Tween Glide(TweenConfig config, Vector3 destination)
        {
            var tween = Tweens.To(() => Value, value => Value = value, destination, config.duration);
            // A missing curve falls back to the ease, even with useEaseCurve set.
            return config is { useEaseCurve: true, curve: { } curve } ? tween.Ease(curve) : tween.Ease(config.ease);
        }
    }

    sealed class ScaleChannel(UIRectAnimation owner) : Channel(owner)
    {
        protected override TweenConfig LoopConfig => Owner.m_scaleLoopConfig;
        protected override Vector3 Start => Owner.StartScale;
        protected override Vector3 Value { get => Rect.Transform.LocalScale; set => Rect.Transform.LocalScale = value; }
    }

    sealed class PositionChannel(UIRectAnimation owner) : Channel(owner)
    {
        protected override TweenConfig LoopConfig => Owner.m_posLoopConfig;
        protected override Vector3 Start => new(Owner.StartAnchorPos, 0);
        protected override Vector3 Value { get => new(Rect.Offset, 0); set => Rect.Offset = value.XY(); }

        /// <summary>
        /// With m_preventPosChange set, the element stays where the motion left it.
        /// </summary>
        protected override void Restore()
        {
            if (!Owner.m_preventPosChange)
                base.Restore();
        }
    }

    sealed class RotationChannel(UIRectAnimation owner) : Channel(owner)
    {
        protected override TweenConfig LoopConfig => Owner.m_rotLoopConfig;
        protected override Vector3 Start => AnglesOf(Owner.StartRot);
        protected override Vector3 Value { get => AnglesOf(Rect.Transform.LocalRotation); set => Rect.Transform.LocalAngles = value; }

        /// <summary>
        /// Writes the captured quaternion directly, avoiding a round trip through angles.
        /// </summary>
        protected override void Restore() => Rect.Transform.LocalRotation = Owner.StartRot;

        protected override Vector3 ShortestWayTo(Vector3 to)
        {
            var from = Value;
            // From 350 to 10 degrees the difference is 20, so the loop heads for 370 and turns 20
            // degrees instead of 340 backwards.
            return from + new Vector3(
                Maths.AngleBetween(from.X, to.X), Maths.AngleBetween(from.Y, to.Y), Maths.AngleBetween(from.Z, to.Z));
        }

        static Vector3 AnglesOf(Quaternion rotation)
        {
            var angles = rotation.ToEuler();
            return new Vector3(Maths.Wrap(angles.X, 360), Maths.Wrap(angles.Y, 360), Maths.Wrap(angles.Z, 360));
        }
    }
}
