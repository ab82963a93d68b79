using Korvel.UI;

namespace Korvel.Content;

/// <summary>The bounce and glitter of the screens.</summary>
public static class Flourishes
{
    static readonly Curve SwellAndShrink = Curve.Smooth((0, 0), (0.15f, 1), (0.6f, 0.85f), (1, 0));

    extension(SceneObject element)
    {
        /// <summary>Lets the element fade in as it springs up from a smaller size.</summary>
        public ScaleRTV SpringsIn(float from = 0.4f, float delay = 0)
        {
            element.Add<UIGroup>();
            return element.Add(new ScaleRTV
            {
                m_specifyHiddenScale = true,
                m_hiddenScale = new(from),
                m_tweenConfig = new() { showDelay = delay, showEase = EaseKind.OutBack },
            });
        }

        /// <summary>Turns the element clockwise for as long as it is shown.</summary>
        public void Spins(float secondsATurn) => element.Add(new UISequencer
        {
            Steps = chain => chain.Then(element.Transform.SpinTo(new Vector3(0, 0, -360), secondsATurn).Ease(EaseKind.Linear)),
            Loops = true,
            PlaysOnEnable = true,
        });

        /// <summary>Lets the element be punched, by a share of its size.</summary>
        public UIRectAnimation Bounces(float by = 0.25f)
        {
            var motions = element.Add<UIRectAnimation>();
            motions.m_punchScaleOSConfig.offSetValue = new(by);
            return motions;
        }
    }

    extension(SceneObject parent)
    {
        /// <summary>Golden sparkles that fly out of an area when they are played.</summary>
        public UIParticles SparkleBurst(At at, int count, float speed = 900) => parent.Box("Sparkles", at).Add(new UIParticles
        {
            Sprite = Sprites.Sparkle,
            BurstCount = count,
            Area = at.ExtraSize,
            Speed = (0.35f * speed, speed),
            Drag = 3,
            Size = (45, 100),
            Spin = (-200, 200),
            SizeOverLife = SwellAndShrink,
            Tints = [Color.White, Tone.Gold.Light, Tone.Gold.Main],
        });

        /// <summary>Paper that is thrown up when it is played, and flutters down.</summary>
        public UIParticles Confetti(At at, int count) => parent.Box("Confetti", at).Add(new UIParticles
        {
            BurstCount = count,
            Area = at.ExtraSize,
            Heading = (-10, 190),
            Speed = (400, 1900),
            Gravity = 1100,
            Drag = 2.4f,
            LifeTime = (1.6f, 2.8f),
            Size = (16, 32),
            Spin = (-500, 500),
            SizeOverLife = Curve.Linear((0, 1), (0.8f, 1), (1, 0)),
            Tints = [Color.White, Tone.Gold.Light, Tone.Gold.Main, Tone.Blue.Light, Tone.Green.Light, Tone.Red.Light],
        });
    }
}
