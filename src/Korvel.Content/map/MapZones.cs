/*
 * Builds the objects of the map that respond to the hero standing in them: the fight circle, the
 * conquest circle and the closing message. Fight and Conquer each draw a ring, put a timed trigger
 * under the given object, and hand both to an interactable, which also gets the ring's fill shape.
 * ComingSoon has a sign and a message in place of a ring, and a plain zone without a duration.
 */
namespace Korvel.Content;

/// <summary>The zones that move the campaign on, and the one at its end.</summary>
static class MapZones
{
    /// <summary>Of the fight zone and the conquest's circle, which the layout keeps payment circles clear of.</summary>
    internal const float Radius = 1.6f;

    const float FillSeconds = 1.2f;

    public static BeginTerritoryWavesInteractable Fight(SceneObject root, TerritoryWaveManager waves, FrontierWalls walls)
    {
        // The ring hangs from a child of its own, beside the zone's object, so whatever is done to
        // m_models leaves the trigger alone.
        var models = root.AddChild("Models");
        var ring = GroundZones.Ring(models, Radius, Palette.DeepRed, Tone.Gold.Main);
        Caption(ring, Sprites.CrossedSwords, "FIGHT");

        return root.Add(new BeginTerritoryWavesInteractable
        {
            m_interactionZone = TimedZone(root).LitBy(ring),
            m_territoryWaveManager = waves,
            m_fillingCircleImage = ring.Fill,
            m_models = models.Transform,
            m_frontierWalls = walls,
        });
    }

    public static ConquerTerritoryInteractable Conquer(SceneObject root)
    {
        var ring = GroundZones.Ring(root, Radius, Palette.DeepRed, Palette.SkyBlue);
        return root.Add(new ConquerTerritoryInteractable
        {
            m_interactionZone = TimedZone(root).LitBy(ring),
            m_fillingCircleImage = ring.Fill,
            m_circleImage = ring.Rim,
            m_conquerText = Caption(ring, Sprites.Flag, "CONQUER"),
            m_canvasContainer = ring.Canvas,
            m_allyColor = Palette.Blue,
        });
    }

    public static void ComingSoon(SceneObject root)
    {
        FogScenery.BuildSign(root.AddChild("Sign"));
        // No ring shows this zone's edge: the footprint is 4 * (1 - 10 / 300), about 3.87.
        root.Add(new ComingSoonInteractable
        {
            m_interactionZone = GroundZones.Trigger<InteractionZone>(root.AddChild("Zone"), radius: 4),
            m_worldMessageDisplay = WorldMessages.Build(root, height: 3.6f, "Coming soon!", Tone.Blue, width: 560),
        });
    }

    static TimeInteractionZone TimedZone(SceneObject root)
    {
        // Takes the same Radius as the rings, so that the footprint, 1.6 * (1 - 10 / 300) or about
        // 1.55, ends at the drawn rim.
        var zone = GroundZones.Trigger<TimeInteractionZone>(root.AddChild("Zone"), Radius);
        zone.baseInteractionDuration = FillSeconds;
        return zone;
    }

    static TextLabel Caption(GroundRing ring, Sprite icon, string word)
    {
        ring.Canvas.Icon(icon, At.Centre(170, 170, y: 22));
        // Tag also enters the pill in the ring's Whole, so the word gives way to the screens
        // together with its circle.
        return GroundZones.Tag(ring, "Caption", width: 260, height: 80).Label(word, 58, At.Inset(left: 18, right: 18));
    }
}
