/*
 * Assembles the coin counter from nested parts and wires them together by reference. Build makes
 * the purse, its bubble, label, sparkles and icon, then passes them to a CurrencyDisplay and its
 * CounterDisplay, which animate them. A separate manager beside the counter receives the template
 * for the flying coins. The helpers below make the parts that repeat or need settings of their
 * own.
 */
using Korvel.UI;

namespace Korvel.Content;

/// <summary>The purse in the top right corner, and the coins that fly into it.</summary>
static class CoinCounter
{
    /// <summary>So many coins fly, from such a gain on. Smaller gains fly coin for coin.</summary>
    public static Vector2[] CoinsForGain => [new(10, 10), new(15, 50), new(25, 200)];

    /// <summary>
    /// No sprite is set here, unlike in Sparkles. A coin grows from 0.3 to full size in the first
    /// 15% of its life and shrinks after 80%: one that lives 1.2 seconds is at full size from 0.18
    /// to 0.96.
    /// </summary>
    static readonly Template<UIParticles> Flight = new("FlyingIcons", root => root.Add(new UIParticles
    {
        LifeTime = (0.8f, 1.4f),
        Speed = (500, 1300),
        Drag = 5,
        Size = (84, 104),
        Spin = (-160, 160),
        SizeOverLife = Curve.Smooth((0, 0.3f), (0.15f, 1), (0.8f, 1), (1, 0.75f)),
    }));

    public static CurrencyTopCanvas Build(SceneObject parent)
    {
        var root = parent.Box(nameof(CurrencyTopCanvas), At.Fill());
        var purse = root.Box("Purse", At.TopRight(236, 88, x: -32, y: -44));
        purse.Add<UIKeepClear>();
        var bubble = Bubble(purse);
        var amount = purse.Pill("Pill", At.Fill()).Label("", 58, At.Inset(left: 76, right: 22));
        // Two emitters with the same settings, because one gives a steady stream and the other
        // bursts of four, and the display is handed them as separate effects.
        var (trickle, burst) = (Sparkles(purse), Sparkles(purse));
        (trickle.Rate, burst.BurstCount) = (16, 4);
        // Added after the pill and the sparkles, so the coin is drawn over both.
        var coin = purse.Icon(Sprites.Coin, At.Left(116, 116, x: -36));

        var counter = root.Add(new CurrencyTopCanvas
        {
            currencyType = CurrencyType.SoftCurrency,
            m_rectVisbility = purse.Add(new MoveFadeRTV { m_canvasGroup = purse.Add<UIGroup>(), hideOffset = new(0, 160, 0) }),
            m_currencyDisplay = purse.Add(new CurrencyDisplay
            {
                m_iconImg = coin,
                iconRectTfm = coin.Rect,
                rectTfmAnimation = Bounce(coin.Owner, 0.25f),
                loopPS = trickle,
                burstPS = burst,
                counterDisplay = amount.Owner.Add(new CounterDisplay
                {
                    m_counterTextArray = [amount],
                    rectTfmAnimationList = [Bounce(amount.Owner, 0.15f)],
                    loopUpdateMinMaxDuration = new(0.25f, 1),
                    showCounterBubble = true,
                    m_counterBubble = bubble,
                }),
            }),
        });
        // The window elements are created once the display and visibility fields are filled.
        counter.CreateWindowElements();
        // A sibling added after the counter, so the flying coins are drawn over the purse.
        parent.Box(nameof(UIFlyToTargetManager), At.Fill()).Add(new UIFlyToTargetManager { m_flyToTargetParticleTemplate = Flight });
        return counter;
    }

    /// <summary>
    /// Shows the latest change of the amount below the purse, through a CounterDisplay of its own,
    /// apart from the one for the total. Gains are white and losses red.
    /// </summary>
    static CounterDisplayBubble Bubble(SceneObject purse)
    {
        var root = purse.Box("Bubble", At.BottomRight(160, 60, x: -14, y: -68));
        var gain = root.Label("", 54, At.Fill(), Anchor.Right);
        return root.Add(new CounterDisplayBubble
        {
            m_rtv = root.PopsIn(from: new(0, -30), to: new(0, 50)),
            m_lifeTime = 1.2f,
            m_counter = gain.Owner.Add(new CounterDisplay { m_counterTextArray = [gain] }),
            m_rectAnimation = Bounce(gain.Owner, 0.15f),
            m_canvas = root.Add<UICanvas>(),
            m_setBubbleTextColor = true,
            m_positiveColor = Color.White,
            m_negativeColor = Tone.Red.Light,
        });
    }

    /// <summary>
    /// One power sets both motions: the punch uses all of it, the loop half. The coin's 0.25
    /// therefore loops by 0.125.
    /// </summary>
    static UIRectAnimation Bounce(SceneObject element, float power) => element.Add(new UIRectAnimation
    {
        m_punchScaleOSConfig = { offSetValue = new(power), duration = 0.3f },
        m_scaleLoopConfig = { offSetValue = new(power / 2), duration = 0.2f, loopIntervalDuration = 0 },
    });

    /// <summary>
    /// The zero-sized box at x 22 is the middle of the coin, whose left edge is at -36 and whose
    /// width is 116: -36 + 58 = 22.
    /// </summary>
    static UIParticles Sparkles(SceneObject purse) => purse.Box("Sparkles", At.Left(0, 0, x: 22)).Add(new UIParticles
    {
        Sprite = Sprites.Sparkle,
        Tints = [Color.White, Tone.Gold.Light],
        LifeTime = (0.35f, 0.55f),
        Speed = (260, 420),
        Drag = 3,
        Size = (36, 56),
        SizeOverLife = Curve.Smooth((0, 1), (0.6f, 1), (1, 0)),
    });
}
