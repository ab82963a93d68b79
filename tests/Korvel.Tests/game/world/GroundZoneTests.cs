using Korvel.Content;
using Korvel.Playtest;
using Korvel.UI;

namespace Korvel.Tests;

public class GroundZoneTests
{
    /// <summary>Standing still, the hero's boots reach about a quarter of a unit from his middle.</summary>
    const float Feet = 0.25f;

    /// <summary>
    /// How far from a circle's drawn rim the point between his feet may be drawn when he is taken in. Walking, he covers some five
    /// pixels of ground a frame.
    /// </summary>
    const float FewPixels = 4;

    /// <summary>How far beyond the rim each walk in starts.</summary>
    const float Approach = 0.9f;

    [Theory]
    [InlineData("build", -0.1f, true)]
    [InlineData("build", 0.1f, false)]
    [InlineData("build", Feet + 0.2f, false)]
    [InlineData("fight", -0.1f, true)]
    [InlineData("fight", 0.1f, false)]
    public void A_circle_fills_once_the_point_between_the_heros_feet_stands_within_its_rim(string circle, float beyondTheRim, bool fills)
    {
        using var game = Boot(circle);
        var zone = Circle(game, circle);

        // From the camera's side and from the road's, where his body covers the ring.
        foreach (var side in (Vector3[])[-Vector3.UnitZ, -Vector3.UnitX])
        {
            var feet = zone.Centre + side * (zone.RimRadius + beyondTheRim);
            game.PutHeroAt(feet);
            game.Run(0.4f);

            Assert.InRange(Vector3.Distance(feet, game.Hero.Transform.Position), 0, 0.05f);
            Assert.True(fills == zone.Gauge.FillAmount > 0, $"{circle} circle, from {side}: filled {zone.Gauge.FillAmount}");
            game.PutHeroAt(zone.Centre + side * 5);
            game.Run(0.2f);
        }
    }

    /// <summary>
    /// Walking at a circle from each of eight sides, the hero is taken in on the frame in which the screen shows the point between
    /// his feet reach the drawn rim, and not a frame before; the rim lights in that same frame, before anything has filled.
    /// </summary>
    [Theory]
    [InlineData("build")]
    [InlineData("fight")]
    public void A_circle_takes_the_hero_in_and_lights_on_the_frame_that_his_feet_are_drawn_on_its_rim(string circle)
    {
        using var game = Boot(circle);
        var zone = Circle(game, circle);
        List<string> wrong = [];
        foreach (var (side, frames) in WalksIn(game, zone))
        {
            var entry = frames.FindIndex(frame => frame.IsIn);
            if (entry < 1)
            {
                wrong.Add($"from {side}: never taken in on the way");
                continue;
            }

            var (before, at) = (frames[entry - 1], frames[entry]);
            if (before.FeetOnScreen.Inside)
                wrong.Add($"from {side}: his feet were drawn inside the rim a frame before he was in");
            if (at.FeetOnScreen.Distance > FewPixels)
                wrong.Add($"from {side}: taken in {at.FeetOnScreen.Distance:0.0} px from the rim, and {before.FeetOnScreen.Distance:0.0} px a frame before");
            if ((before.IsLit, at.IsLit, at.Filled) != (false, true, 0f))
                wrong.Add($"from {side}: lit {before.IsLit} then {at.IsLit}, filled {at.Filled}");
        }

        Assert.Empty(wrong);
    }

    /// <summary>Wherever the hero walks in from, the pill below a circle shows its near rim whole, and fades where his feet are.</summary>
    [Theory]
    [InlineData("build")]
    [InlineData("fight")]
    public void A_circles_pill_never_hides_its_near_rim_or_the_heros_feet(string circle)
    {
        using var game = Boot(circle);
        var zone = Circle(game, circle);
        List<string> wrong = [];
        foreach (var (side, frames) in WalksIn(game, zone))
        {
            foreach (var frame in frames)
            {
                if (frame.NearRim.Exists(frame.Pill.Contains))
                    wrong.Add($"from {side}: the pill lies on the near rim");
                if (frame.PillAlpha > GroundLabelClearance.FadedAlpha + 0.01f && frame.Pill.Reaches(frame.Feet, frame.FeetReach))
                    wrong.Add($"from {side}: the pill hides his feet, at {frame.PillAlpha:0.00}");
            }
        }

        Assert.Empty(wrong.Distinct());
    }

    /// <param name="Unlit">How the rim is drawn while nobody is in.</param>
    sealed record Zone(InteractionZone Trigger, Vector3 Centre, float RimRadius, UIRect Rim, UIFillable Gauge, UIShape RimLook, Color Unlit, UIRect Pill);

    sealed record Frame(
        bool IsIn, bool IsLit, float Filled, Vector2 Feet, float FeetReach, (float Distance, bool Inside) FeetOnScreen, Quad Pill,
        float PillAlpha, List<Vector2> NearRim);

    /// <summary>A rectangle of the ground as the screen shows it.</summary>
    sealed record Quad(Vector2[] Corners)
    {
        public bool Contains(Vector2 point) => IsInside(Corners, point);

        public bool Reaches(Vector2 centre, float radius) => Contains(centre) || DistanceToOutline(Corners, centre) < radius;
    }

    /// <summary>The hero, steered at the circle's middle from three units out on each of eight sides, frame by frame.</summary>
    static IEnumerable<(string Side, List<Frame> Frames)> WalksIn(TestGame game, Zone zone)
    {
        foreach (var (i, side) in Sides())
        {
            game.PutHeroAt(zone.Centre + side * (zone.RimRadius + Approach));
            game.Run(0.5f);
            List<Frame> frames = [];
            while ((game.Hero.Transform.Position - zone.Centre).XZ().Length() > zone.RimRadius / 2 && frames.Count < 300)
            {
                game.Steer(Vector2.Normalize((zone.Centre - game.Hero.Transform.Position).XZ()));
                game.Step();
                var position = game.Hero.Transform.Position;
                var feet = Screen(position);
                var reach = Vector2.Distance(feet, Screen(position + Vector3.UnitX * Feet));
                var rim = RimOnScreen(zone.Rim);
                frames.Add(new(
                    zone.Trigger.Occupants.Contains(game.Hero), zone.RimLook.OutlineColor != zone.Unlit, zone.Gauge.FillAmount, feet, reach,
                    FromRim(rim, feet), new Quad(CornersOnScreen(zone.Pill)),
                    UIGroup.Around(zone.Pill.Transform).Alpha, [.. rim.Where(point => point.Y < Screen(zone.Centre).Y)]));
            }

            game.LetGo();
            game.PutHeroAt(zone.Centre + side * 6);
            game.Run(0.3f);
            yield return ($"{i * 45}°", frames);
        }
    }

    /// <summary>Most build circles have a tree, a rock or the shore on one side; later territories bring more of them.</summary>
    static TestGame Boot(string circle) => TestGame.Boot(Saves.Before(territory: circle == "build" ? 4 : 1) with { Coins = 0 });

    static IEnumerable<(int Index, Vector3 Side)> Sides() =>
        Enumerable.Range(0, 8).Select(i => (i, new Vector3(MathF.Sin(i * MathF.PI / 4), 0, -MathF.Cos(i * MathF.PI / 4))));

    /// <summary>A build circle that he can walk up to from every side, or the fight's circle.</summary>
    static Zone Circle(TestGame game, string circle)
    {
        AInteractable owner = circle == "build"
            ? Stage.FindAll<TurretObject>().Select(site => site.m_turretCurrenciesInteractable[0]).First(point => point.IsFocused && Sides().All(way =>
            {
                var start = point.Transform.Position + way.Side * (TurretSiteLayout.ZoneRadius + Approach);
                game.PutHeroAt(start);
                game.Step(2);
                return Vector3.Distance(game.Hero.Transform.Position, start) < 0.05f;
            }))
            : game.FightZone;
        var ring = owner.Owner.GetAllInChildren<UICanvas>().Single(canvas => canvas.Owner.Name == "Ring").Owner;
        var rim = ring.FindDescendant("Rim")!.Get<UIRect>()!;
        var pill = ring.FindDescendant(circle == "build" ? "Price" : "Caption")!.Get<UIRect>()!;
        var gauge = owner switch
        {
            CurrenciesUnlockerInteractable point => point.m_visual.m_interactFill!,
            BeginTerritoryWavesInteractable fight => fight.m_fillingCircleImage,
            _ => throw new ArgumentException(circle),
        };
        var trigger = owner.m_interactionZone;
        var rimRadius = rim.Size.X / 2 * rim.Transform.WorldScale.X;
        var look = rim.Owner.Get<UIShape>()!;
        return new(trigger, trigger.Transform.Position, rimRadius, rim, gauge, look, look.OutlineColor, pill);
    }

    static Vector2 Screen(Vector3 world) => Camera.Main!.WorldToScreen(world).XY();

    static Vector2[] RimOnScreen(UIRect rim) =>
    [
        .. Enumerable.Range(0, 128).Select(i => Screen(rim.Transform.ToWorld(
            new(rim.Centre + rim.Size / 2 * new Vector2(MathF.Cos(i * MathF.Tau / 128), MathF.Sin(i * MathF.Tau / 128)), 0)))),
    ];

    static Vector2[] CornersOnScreen(UIRect rect) =>
    [
        .. ((Vector2[])[rect.Min, new(rect.Max.X, rect.Min.Y), rect.Max, new(rect.Min.X, rect.Max.Y)])
            .Select(corner => Screen(rect.Transform.ToWorld(new(corner, 0)))),
    ];

    static (float, bool) FromRim(Vector2[] outline, Vector2 point) => (DistanceToOutline(outline, point), IsInside(outline, point));

    static float DistanceToOutline(Vector2[] outline, Vector2 point) => Enumerable.Range(0, outline.Length).Min(i =>
    {
        var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
        var along = Math.Clamp(Vector2.Dot(point - a, b - a) / (b - a).LengthSquared(), 0, 1);
        return Vector2.Distance(point, a + along * (b - a));
    });

    static bool IsInside(Vector2[] outline, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            var (a, b) = (outline[i], outline[j]);
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }

        return inside;
    }
}
