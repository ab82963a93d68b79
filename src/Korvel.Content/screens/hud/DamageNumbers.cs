/*
 * Provides the settings and templates for flying damage numbers, and the manager that shows them.
 * Build starts the manager with the ordinary settings; Critical is there for callers that want the
 * larger kind. Both templates are made by Number and differ in text size and placing.
 */
using Korvel.UI;
using static Korvel.UI.FlyingNumberManager;

namespace Korvel.Content;

/// <summary>The numbers over whatever is hit. Quick hits add up in one number, so that a crowd stays readable.</summary>
static class DamageNumbers
{
    static readonly Template<FlyingNumber> Plain = new("Damage", root => Number(root, 46, At.Centre(300, 80), Anchor.Centre));
    /// <summary>
    /// The text box is 300 wide and centred on 140, so it starts at -10, just right of the icon,
    /// which ends at -42 + 31 = -11.
    /// </summary>
    static readonly Template<FlyingNumber> Large = new("Critical", root => Number(root, 60, At.Centre(300, 100, x: 140), Anchor.Left));

    public static FlyingNumberConfig Ordinary => new()
    {
        flyingNumberTemplate = Plain,
        addPlusPrefixIfPositive = false,
        rndXMinMaxOffset = new(-24, 24),
        rndMinMaxAngle = new(-8, 8),
        showDuration = 0.18f,
        showEase = EaseKind.OutBack,
        forceTextBurstUpdateOnShow = true,
        idleDuration = 0.2f,
        hideDuration = 0.2f,
        hideOffset = new(0, 36),
        mergeVisibleNumbers = true,
        forceTextBurstUpdateOnMerge = true,
        yAddedOffsetOnOverLap = 0,
    };

    /// <summary>
    /// Starts from a fresh Ordinary, so merging and the other settings not named here carry over.
    /// With the longer idle time a number lasts 0.18 + 0.35 + 0.2 = 0.73 seconds, against 0.58.
    /// </summary>
    public static FlyingNumberConfig Critical => Ordinary with
    {
        flyingNumberTemplate = Large,
        rndYMinMaxOffset = new(60, 70),
        hiddenOffset = new(0, -80),
        idleDuration = 0.35f,
        textColor = Tone.Gold.Light,
    };

    public static FlyingNumberManager Build(SceneObject canvas, float y)
    {
        var root = canvas.Box("Numbers", At.Centre(0, 0, y: y));
        return root.Add(new FlyingNumberManager { config = Ordinary, m_flyingNumberParent = root.Transform });
    }

    static FlyingNumber Number(SceneObject root, float size, At textAt, Vector2 alignment)
    {
        var outline = root.Icon(null, At.Centre(62, 62, x: -42));
        var text = root.Label("", size, textAt, alignment);
        text.ShrinksToFit = false;
        return root.Add(new FlyingNumber
        {
            m_rectTfm = UIRect.Of(root),
            m_canvasGroup = root.Add<UIGroup>(),
            m_canvas = root.Add<UICanvas>(),
            m_outlineImg = outline,
            m_iconImg = outline.Owner.Icon(null, At.Fill()),
            m_counterDisplay = root.Add(new CounterDisplay { m_counterTextArray = [text] }),
        });
    }
}
