using System.Globalization;
using Korvel.UI;

namespace Korvel.Content;

/// <param name="Canvas">Lies on the ground, and is <see cref="GroundZones.Span"/> across whatever the ring's radius.</param>
/// <param name="Fill">Sweeps round the inside as the zone fills.</param>
public sealed record GroundRing(SceneObject Canvas, UIShape Disc, UIShape Fill, UIShape Rim);

/// <summary>The circles on the ground in which the hero stands to make something happen.</summary>
public static class GroundZones
{
    public const float Span = 300;

    /// <summary>Just clear of the ground and the road.</summary>
    const float Lift = 0.05f;

    /// <summary>
    /// The trigger meets the hero's body, which is wider than his stance: so shrunk, it meets him just when his feet touch
    /// the drawn ring.
    /// </summary>
    const float Margin = Hero.Radius - Hero.FeetReach;

    /// <summary>Above every other label in the world, the hero's bars among them.</summary>
    const int OverWhoeverStandsInIt = UICanvas.LabelOrder;

    const int UnderEveryLabel = -1;

    /// <summary>Makes an object a round zone that only the hero sets off.</summary>
    public static T Trigger<T>(SceneObject root, float radius) where T : InteractionZone, new()
    {
        root.Layer = Layers.Zone;
        root.Add(new CapsuleShape { Radius = radius - Margin, Height = 2 * radius + 4, IsTrigger = true });
        return root.Add(new T { m_entityLayer = EntityLayer.Player });
    }

    public static GroundRing Ring(SceneObject parent, float radius, Color colour, Color fill)
    {
        var canvas = At.Centre(Span, Span).In(parent, "Ring");
        canvas.Layer = Layers.Default;
        canvas.Transform.LocalPosition = Vector3.UnitY * Lift;
        canvas.Transform.LocalAngles = new(90, 0, 0);
        canvas.Transform.LocalScale = new Vector3(2 * radius / Span);
        canvas.Add(new UICanvas { Space = CanvasSpace.World, GivesWayToScreens = true });

        // The ring is ground, drawn before every label, and slides under the screens as the ground does; what is drawn on it
        // is a label, and gives way to them.
        var ground = canvas.Box("Ground", At.Fill());
        ground.Add(new UICanvas { Space = CanvasSpace.World, SortOrder = UnderEveryLabel });
        var disc = ground.Shape("Disc", colour.WithAlpha(0.85f), At.Fill());
        var sweep = ground.Shape("Fill", fill, At.Fill(12));
        (sweep.FillDirection, sweep.FillAmount) = (FillDirection.Clockwise, 0);
        var rim = ground.Shape("Rim", Color.White, At.Fill(5), outline: 18);
        (rim.IsHollow, rim.OutlineColor) = (true, Color.White);
        return new(canvas, disc, sweep, rim);
    }

    /// <summary>
    /// A pill on the ring's near edge, drawn over whoever stands in the ring: wherever the hero stops in it, neither his body nor
    /// his bars hide what it says.
    /// </summary>
    public static SceneObject Tag(GroundRing ring, string name, At at)
    {
        var tag = ring.Canvas.Pill(name, at);
        tag.Add(new UICanvas { Space = CanvasSpace.World, DepthTested = false, SortOrder = OverWhoeverStandsInIt, GivesWayToScreens = true });
        return tag;
    }

    /// <summary>A ring with a price on its near edge.</summary>
    /// <param name="icon">What is on offer; without one there is only the upgrade mark.</param>
    public static CurrenciesUnlockerVisual Payment(SceneObject root, float radius, Sprite? icon, ulong price)
    {
        var ring = Ring(root, radius, Palette.DeepBlue, Tone.Gold.Main);
        var iconPlace = At.Centre(160, 160, y: 28);
        if (icon is not null)
            ring.Canvas.Icon(icon, iconPlace);
        var upgradeMark = ring.Canvas.Icon(Sprites.Upgrade, iconPlace);

        var tag = Tag(ring, "Price", At.Bottom(240, 104, y: -22));
        var coin = tag.Icon(Sprites.Coin, At.Left(92, 92, x: 6));
        var amount = tag.Label(price.ToString(CultureInfo.InvariantCulture), 84, At.Inset(left: 96, right: 18));
        return root.Add(new CurrenciesUnlockerVisual
        {
            m_lockedVisualsHolder = tag,
            m_interactFill = ring.Fill,
            m_currencyDisplays = tag.Add(new CurrencyDisplayHandler
            {
                currencytype = CurrencyType.SoftCurrency,
                m_currencyDisplay = tag.Add(new CurrencyDisplay
                {
                    m_iconImg = coin, counterDisplay = tag.Add(new CounterDisplay { m_counterTextArray = [amount] }),
                }),
            }),
            m_upgradeIconObject = upgradeMark.Owner,
        });
    }
}
