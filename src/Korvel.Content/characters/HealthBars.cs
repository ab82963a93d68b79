/*
 * Builds world-space health bars for the hero, the enemies and anything else that can be hurt.
 * Canvas makes a small canvas that faces the camera, and Bar adds one bar to it; Build does both
 * for callers with a single bar. To stack several bars, call Canvas once and Bar for each row, as
 * the hero does for his shields.
 */
using Korvel.UI;

namespace Korvel.Content;

/// <summary>The bars that float over whatever can be hurt. Sizes are world units.</summary>
public static class HealthBars
{
    /// <summary>
    /// One canvas unit is a hundredth of a world unit: a bar 1.3 wide becomes 130 canvas units, and
    /// the thickness of 22 is 0.22 in the world.
    /// </summary>
    const float CanvasScale = 0.01f;
    const float Thickness = 22;
    const float Border = 4;

    public static readonly Color Friendly = Color.Hex(0x5BE049);
    public static readonly Color Hostile = Palette.Ember;
    public static readonly Color Shields = Palette.SkyBlue;

    public static EntityHealthbar Build(SceneObject parent, float height, float width, Color colour) =>
        Bar(Canvas(parent, height), width, colour);

    public static UICanvas Canvas(SceneObject parent, float height)
    {
        var root = parent.AddChild("Bars", new(0, height, 0));
        root.Layer = Layers.Default;
        root.Transform.LocalScale = new Vector3(CanvasScale);
        root.Add<LookAtCamera>();
        // Without a depth test, scenery and bodies in front do not hide the bars.
        return root.Add(new UICanvas { Space = CanvasSpace.World, DepthTested = false });
    }

    /// <param name="row">0 for an entity's own bar, which also shows its damage numbers; higher rows stack above it.</param>
    public static EntityHealthbar Bar(UICanvas canvas, float width, Color colour, int row = 0)
    {
        var size = new Vector2(width / CanvasScale, Thickness);
        // Row 0 is centred at 1.5 * 22 = 33 and row 1 at 55, so neighbouring rows touch without
        // overlapping.
        var bar = canvas.Owner.AddPinned("Health bar", Anchor.Centre, new(0, (row + 1.5f) * Thickness), size);
        bar.Add(new UIShape { Color = Palette.Black, CornerRadius = UIShape.Round });
        // The trail is added before the fill so that it lies beneath it. The fill drops within
        // 0.08 seconds while the trail waits 0.2, leaving the lost part white for a moment.
        var trail = bar.AddStretched("Trail", Border).Add(new UIShape { Color = Palette.White, CornerRadius = UIShape.Round });
        var fill = bar.AddStretched("Fill", Border).Add(new UIShape { Color = colour, CornerRadius = UIShape.Round });

        // Damage numbers belong to row 0 alone, or an entity with two bars would have two sets.
        // They sit at 4 * 22 = 88, clear of row 1, which ends at 66.
        return bar.Add(new EntityHealthbar
        {
            m_fillGauge = bar.Add(new FillGauge
            {
                m_fill = fill, m_fillDuration = 0.08f, m_smoothFill = trail, m_smoothDuration = 0.25f, m_smoothDelay = 0.2f,
            }),
            m_moveAndFadeRTV = bar.Add(new MoveFadeRTV { m_canvasGroup = bar.Add<UIGroup>(), hideOffset = new(0, -Thickness, 0) }),
            m_damageNumberManager = row == 0 ? DamageNumbers.Build(canvas.Owner, y: 4 * Thickness) : null,
        });
    }
}
