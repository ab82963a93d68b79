using System.Globalization;
using Korvel.UI;

namespace Korvel.Content;

/// <param name="Canvas">Lies on the ground, and is <see cref="GroundZones.Span"/> across whatever the ring's radius.</param>
/// <param name="Fill">Sweeps round the inside as the zone fills.</param>
/// <param name="Light">Lights the rim while the hero is in the zone.</param>
/// <param name="Whole">The ring and what is drawn by it: all of it gives way to the screens together, so that no circle is seen
/// without its price or its word.</param>
public sealed record GroundRing(SceneObject Canvas, float Radius, UIShape Disc, UIShape Fill, UIShape Rim, ZoneLight Light, List<UIRect> Whole);

/// <summary>The circles on the ground in which the hero stands to make something happen.</summary>
public static class GroundZones
{
    public const float Span = 300;

    /// <summary>Just clear of the ground and the road.</summary>
    const float Lift = 0.05f;

    /// <summary>How far inside the canvas's edge the white rim begins: its outer edge is what the feet are judged against.</summary>
    const float RimInset = 5;

    const float RimWidth = 18;

    /// <summary>A lit rim thickens inward, and keeps its outer edge.</summary>
    const float LitRimWidth = 30;

    /// <summary>The ground that his boots cover on the screen, their height included, as far out from the point between them.</summary>
    const float BootsAsDrawn = Hero.FeetReach + 0.1f;

    /// <summary>Between the near rim and the pill below it: the back of his boots as he steps in.</summary>
    const float TagGap = Hero.FeetReach;

    /// <summary>Above every other label in the world, the hero's bars among them.</summary>
    const int OverWhoeverStandsInIt = UICanvas.LabelOrder;

    const int UnderEveryLabel = -1;

    /// <summary>
    /// Makes an object a round zone that only the hero sets off. He is in it once the point between his feet is within the drawn
    /// rim: the trigger, which meets his body well before that, only tells that he is near.
    /// </summary>
    public static T Trigger<T>(SceneObject root, float radius) where T : InteractionZone, new()
    {
        root.Layer = Layers.Zone;
        root.Add(new CapsuleShape { Radius = radius, Height = 2 * radius + 4, IsTrigger = true });
        return root.Add(new T { m_entityLayer = EntityLayer.Player, m_footprintRadius = RimRadius(radius) });
    }

    /// <summary>Lights a ring while someone is in a zone.</summary>
    public static T LitBy<T>(this T zone, GroundRing ring) where T : InteractionZone
    {
        zone.m_light = ring.Light;
        return zone;
    }

    /// <summary>The outer edge of the white rim of a ring of this radius.</summary>
    public static float RimRadius(float radius) => radius * (1 - 2 * RimInset / Span);

    public static GroundRing Ring(SceneObject parent, float radius, Color colour, Color fill)
    {
        var canvas = At.Centre(Span, Span).In(parent, "Ring");
        canvas.Layer = Layers.Default;
        canvas.Transform.LocalPosition = Vector3.UnitY * Lift;
        canvas.Transform.LocalAngles = new(90, 0, 0);
        canvas.Transform.LocalScale = new Vector3(2 * radius / Span);
        List<UIRect> whole = [canvas.Get<UIRect>()!];
        canvas.Add(new UICanvas { Space = CanvasSpace.World, GivesWayToScreens = true, GiveWayMeasure = whole });

        // The ring is ground, drawn before every label; what is drawn on it is a label. It fades with them, rather than stand
        // by the screens without its price.
        var ground = canvas.Box("Ground", At.Fill());
        ground.Add(new UICanvas { Space = CanvasSpace.World, SortOrder = UnderEveryLabel, GivesWayToScreens = true, GiveWayMeasure = whole });
        var disc = ground.Shape("Disc", colour.WithAlpha(0.85f), At.Fill());
        var sweep = ground.Shape("Fill", fill, At.Fill(12));
        (sweep.FillDirection, sweep.FillAmount) = (FillDirection.Clockwise, 0);
        var rim = ground.Shape("Rim", Color.White, At.Fill(RimInset), outline: RimWidth);
        (rim.IsHollow, rim.OutlineColor) = (true, Color.White);
        var light = canvas.Add(new ZoneLight { m_rim = rim, m_litColor = Tone.Gold.Light, m_litOutlineWidth = LitRimWidth });
        return new(canvas, radius, disc, sweep, rim, light, whole);
    }

    /// <summary>
    /// A pill on the ground just before the ring, clear of its near rim, drawn over whoever stands there: as the hero stands in the
    /// ring, his body and his bars rise away from it, and as he walks over it, it fades, so that it never hides his feet.
    /// </summary>
    public static SceneObject Tag(GroundRing ring, string name, float width, float height)
    {
        var gap = TagGap * Span / (2 * ring.Radius);
        var tag = ring.Canvas.Pill(name, At.Bottom(width, height, y: -(height + gap)));
        ring.Whole.Add(tag.Get<UIRect>()!);
        tag.Add(new UICanvas
        {
            Space = CanvasSpace.World, DepthTested = false, SortOrder = OverWhoeverStandsInIt, GivesWayToScreens = true, GiveWayMeasure = ring.Whole,
        });
        tag.Add(new GroundLabelClearance { m_area = tag.Get<UIRect>()!, m_group = tag.Add<UIGroup>(), m_feetReach = BootsAsDrawn });
        return tag;
    }

    /// <summary>A ring with its price just before it.</summary>
    /// <param name="icon">What is on offer; without one there is only the upgrade mark.</param>
    /// <param name="zone">Where the hero pays, which lights the ring.</param>
    public static CurrenciesUnlockerVisual Payment(SceneObject root, InteractionZone zone, float radius, Sprite? icon, ulong price)
    {
        var ring = Ring(root, radius, Palette.DeepBlue, Tone.Gold.Main);
        zone.LitBy(ring);
        var iconPlace = At.Centre(160, 160, y: 28);
        if (icon is not null)
            ring.Canvas.Icon(icon, iconPlace);
        var upgradeMark = ring.Canvas.Icon(Sprites.Upgrade, iconPlace);

        var tag = Tag(ring, "Price", width: 240, height: 104);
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
