using Korvel.UI;

namespace Korvel.Content;

/// <summary>Round markers on the screen's border, with a point toward what is out of sight.</summary>
static class Pins
{
    // Big enough to read the turtle's health at a glance. In a fight the turtle lies behind the camera, below the screen, and the
    // pin slides along the bottom edge out of the way of the joystick and the upgrade button.
    const float Size = 140;

    /// <summary>Close to the border, so that it covers little of the world, but with room for its point.</summary>
    const float Inset = 100;

    /// <summary>Room for its point and its flare, and a finger's gap to the buttons, the joystick and the purse.</summary>
    const float Clearance = 44;

    public static TargetIndicator Base(SceneObject parent)
    {
        var (indicator, circle) = Pin(parent, "BasePin");
        Blow(circle);
        circle.Shape("Wound", Tone.Red.Dark, At.Fill(7));
        var health = circle.Shape("Health", HealthBars.Friendly, At.Fill(7));
        health.FillDirection = FillDirection.Clockwise;
        circle.Shape("Middle", Tone.Blue.Main, At.Fill(28), outline: 4).Owner.Icon(Sprites.Turtle, At.Centre(68, 68, y: 3));
        indicator.Owner.Add(new PlayerBaseHealthPin
        {
            m_circleUiRect = UIRect.Of(circle),
            m_circleGaugeFillImage = health,
            m_loseHealthPunchPower = new(0.45f, 0.45f, 0),
            m_lowHealthPunchPower = new(0.3f, 0.3f, 0),
        });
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
        var point = visual.Shape("Point", Color.White, At.Centre(64, 64, y: 50), corner: 12, outline: 6);
        point.Transform.LocalAngles = new(0, 0, 45);
        var circle = visual.Pill("Circle", At.Fill());
        var indicator = root.Add(new TargetIndicator
        {
            m_offScreenTargetIndicatorVisual = UIRect.Of(visual),
            m_outOfSightOffset = Inset,
            m_clearance = Clearance,
        });
        return (indicator, circle);
    }

    /// <summary>Flashes the red flare of the turtle's pin: the turtle is mostly out of sight in a fight.</summary>
    public static void ShowBlow(GamePanel panel) =>
        panel.PlayerBaseTargetIndicator.Owner.FindDescendant("Blow")?.Get<UIRectAnimation>()?.DoScale();

    // Unseen at rest, it swells out from under the ring and shrinks back.
    static void Blow(SceneObject circle)
    {
        var flare = circle.Shape("Blow", Tone.Red.Main, At.Fill(-14), outline: 6).Owner;
        flare.Transform.LocalScale = Vector3.Zero;
        flare.Add(new UIRectAnimation
        {
            m_scaleOSConfig = { isPunchTween = false, targetValue = Vector3.One, duration = 0.18f, ease = EaseKind.OutQuad, loopCount = 2 },
        });
    }
}
