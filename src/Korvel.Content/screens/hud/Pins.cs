using Korvel.UI;

namespace Korvel.Content;

/// <summary>Round markers on the screen's border, with a point toward what is out of sight.</summary>
static class Pins
{
    const float Size = 116;

    public static TargetIndicator Base(SceneObject parent)
    {
        var (indicator, circle) = Pin(parent, "BasePin");
        var health = circle.Shape("Health", HealthBars.Friendly, At.Fill(8));
        health.FillDirection = FillDirection.Clockwise;
        circle.Shape("Middle", Tone.Blue.Main, At.Fill(18), outline: 4).Owner.Icon(Sprites.Turtle, At.Centre(78, 78, y: 3));
        indicator.Owner.Add(new PlayerBaseHealthPin { m_circleUiRect = UIRect.Of(circle), m_circleGaugeFillImage = health });
        return indicator;
    }

    /// <summary>Nothing gives it a target, so it starts inactive.</summary>
    public static TargetIndicator Interaction(SceneObject parent)
    {
        var (indicator, circle) = Pin(parent, "InteractionPin");
        circle.Icon(Sprites.Hammer, At.Fill(20));
        indicator.Owner.Add(new PlayerInteractionPin { m_circleUiRect = UIRect.Of(circle) });
        indicator.Owner.SetActive(false);
        return indicator;
    }

    // Only the visual turns. The pin's component sits on the root, which does not, and so holds the circle upright.
    static (TargetIndicator Indicator, SceneObject Circle) Pin(SceneObject parent, string name)
    {
        var root = parent.Box(name, At.Centre(Size, Size));
        var visual = root.Box("Visual", At.Fill());
        var point = visual.Shape("Point", Color.White, At.Centre(62, 62, y: 46), corner: 12, outline: 6);
        point.Transform.LocalAngles = new(0, 0, 45);
        var circle = visual.Pill("Circle", At.Fill());
        return (root.Add(new TargetIndicator { m_offScreenTargetIndicatorVisual = UIRect.Of(visual), m_outOfSightOffset = 94 }), circle);
    }
}
