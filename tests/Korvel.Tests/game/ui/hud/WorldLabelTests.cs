/*
 * Checks how prices, rings, panels and icons that stand in the world share the screen with the
 * hero and the HUD. A test boots a game from a prepared save, puts the hero somewhere, runs the
 * game for a while, and then either collects quads into a UIDrawList or projects elements through
 * the main camera. The helpers at the end link the two: CentreOf gives a world position,
 * QuadsAround turns it into quad indices, and ScreenRect and Bounds give screen rectangles. Draw
 * lists have to be collected after the hero has moved and the game has run, since they hold one
 * moment's drawing.
 */
using Korvel.Content;
using Korvel.Playtest;

namespace Korvel.Tests;

/// <summary>The words and numbers that stand in the world, as the screen shows them over what else is there.</summary>
public class WorldLabelTests
{
    [Theory]
    [InlineData(0, -0.8f)]
    [InlineData(0.6f, -0.4f)]
    [InlineData(0, 0)]
    public void A_price_is_drawn_over_the_hero_and_his_bars_wherever_he_stands_in_its_circle(float x, float z)
    {
        using var game = TestGame.Boot(Saves.Before(territory: 1));
        var payment = game.Map.GetLastTerritoryConquered(0)!.Owner.GetAllInChildren<CurrenciesUnlockerInteractable>().First(Sight.IsForSale);
        game.PutHeroAt(payment.Transform.Position + new Vector3(x, 0, z));
        // The hero is hurt before the game runs because his health bars must be among the drawn
        // quads: bars.Max() below throws on an empty sequence.
        game.Hero.health!.TakeDamages(new DamageInfos(5, isCriticalHit: false, Vector3.UnitZ, null));
        game.Run(1);

        var list = new UIDrawList();
        list.CollectWorld(Camera.Main!);
        var price = QuadsAround(list, CentreOf(payment.m_visual.m_lockedVisualsHolder), within: 0.3f);
        var bars = game.Hero.Owner.GetAllInChildren<EntityHealthbar>().SelectMany(bar => QuadsAround(list, CentreOf(bar.Owner), 0.05f));

        Assert.NotEmpty(price);
        // Quad indices follow drawing order, so the lowest price quad must come after the highest
        // bar quad. Prices at 40 to 43 pass over bars at 30 to 35; a single price quad at 33 would
        // fail.
        Assert.True(price.Min() > bars.Max());
        // Order alone is not enough: a depth-tested price could still lose to hero geometry nearer
        // the camera.
        Assert.All(price, quad => Assert.False(BatchOf(list, quad).DepthTested));
    }

    [Fact]
    public void A_turrets_level_panel_floats_over_its_own_site_and_over_no_other_circle()
    {
        using var game = TestGame.Boot(Saves.Before(territory: 5));
        // Depth-tested world canvases are taken as the ground circles. They are gathered once,
        // before the loop opens a panel.
        var rings = Stage.FindAll<UICanvas>().FindAll(canvas => canvas is { Space: CanvasSpace.World, DepthTested: true });
        List<string> covered = [];
        foreach (var site in Stage.FindAll<TurretObject>())
        {
            var popup = site.m_turretStructure.m_statDisplayPopup;
            // The popup's parent is switched on by hand, so the panel can be measured whatever
            // state the save leaves its site in.
            popup.Owner.Transform.Parent!.Owner.SetActive(true);
            game.PutHeroAt(site.m_turretCurrenciesInteractable[1].Transform.Position);
            popup.SetVisible(true);
            game.Run(0.6f);

            var panel = ScreenRect(popup.Owner);
            // A site's own circles are exempt, and so are circles off the screen. The rest are
            // compared as screen rectangles, and a hit is named after the ring's grandparent.
            covered.AddRange(rings.Where(ring => !ring.Transform.IsUnder(site.Transform) && Sight.IsOnScreen(ring.Transform.Position)
                && panel.Overlaps(ScreenRect(ring.Owner))).Select(ring => $"{site.m_key} over {ring.Transform.Parent!.Parent!.Owner.Name}"));
            // Hidden again before the next site, so that one panel is up at a time.
            popup.SetVisible(false);
        }

        Assert.Empty(covered);
    }

    /// <summary>He stops in the middle of the build circle, where the guide's marker stands; the next level's circle then appears.</summary>
    [Fact]
    public void A_hero_who_has_just_built_sees_the_next_levels_circle_and_its_price_whole_and_clear_of_the_controls()
    {
        using var game = TestGame.Boot(Saves.Before(territory: 6).And(datas =>
        {
            // Sets the same progress on all campaign sites before boot, so that a next circle can
            // appear without a build being played out.
            foreach (var site in MapLayout.Campaign.TurretSites)
                datas.unlockableSavedInfosDictionary[site.Key] = new() { CurrentLevel = 1, State = UnlockableState.Locked };
        }));
        var joystick = ScreenRectOf(Stage.Find<Joystick>()!.background);
        List<string> hidden = [];
        foreach (var site in Stage.FindAll<TurretObject>())
        {
            // The hero stands where the first circle is, while the circle under test is whichever
            // one then has focus; Assert.Single fails if none or several do.
            game.PutHeroAt(site.m_turretCurrenciesInteractable[0].Transform.Position);
            game.Run(0.5f);
            // An element with no area to report becomes a default Rect of zero size instead of
            // being dropped.
            Rect[] hud = [.. Stage.FindAll<UIKeepClear>().Select(element => element.TryGetArea(out var area) ? area : default)];
            var next = Assert.Single(site.m_turretCurrenciesInteractable, point => point.IsFocused);
            var ring = next.Owner.GetAllInChildren<UICanvas>().Single(canvas => canvas.Owner.Name == "Ring").Owner;
            // The ring is sampled as a disc, because the corners of its rectangle show nothing;
            // the price is sampled over its whole rectangle.
            var seen = PointsOf(ring, round: true).Concat(PointsOf(next.m_visual.m_lockedVisualsHolder, round: false)).ToList();
            if (seen.Exists(point => point.X < 0 || point.Y < 0 || point.X > Display.Width || point.Y > Display.Height))
                hidden.Add($"{site.m_key} off the screen");
            // The joystick counts as a circle: its centre is the middle of its rectangle and its
            // radius half the width, so a point in a corner of that rectangle is not under it.
            if (seen.Exists(point => Vector2.Distance(point, joystick.Min + joystick.Size / 2) < joystick.Width / 2))
                hidden.Add($"{site.m_key} under the joystick");
            // A point is tested as a rectangle of zero size, which lets Overlaps do the work.
            if (seen.Exists(point => hud.Any(area => area.Overlaps(new(point, Vector2.Zero)))))
                hidden.Add($"{site.m_key} under the controls");
        }

        Assert.Empty(hidden);
        // Without this count, a map with no turret sites would leave the list empty and pass.
        Assert.Equal(MapLayout.Campaign.TurretSites.Count(), Stage.FindAll<TurretObject>().Count);
    }

    /// <summary>Points all over an element as the screen shows it: a disc for a round one.</summary>
    static IEnumerable<Vector2> PointsOf(SceneObject element, bool round)
    {
        var rect = UIRect.Of(element);
        // An eighth is exact in binary, so u and v land on 1 and the far edges are included: 9 by
        // 9, or 81 points before the disc is cut out.
        for (float u = 0; u <= 1; u += 0.125f)
        {
            for (float v = 0; v <= 1; v += 0.125f)
            {
                // Measured in the unit square, so the shape follows the element's proportions. The
                // corner (0, 0) lies about 0.71 from the middle and is skipped; (0, 0.5) lies
                // exactly 0.5 away and is kept.
                if (round && Vector2.Distance(new(u, v), new(0.5f)) > 0.5f)
                    continue;
                var point = Camera.Main!.WorldToScreen(rect.Transform.ToWorld(new(Vector2.Lerp(rect.Min, rect.Max, new Vector2(u, v)), 0)));
                yield return new(point.X, point.Y);
            }
        }
    }

    /// <summary>
    /// Two opposite corners are enough for an upright element. Min and Abs put them in order if an
    /// axis flips: (100, 300) and (200, 100) give a rectangle at (100, 100) of size (100, 200).
    /// </summary>
    static Rect ScreenRectOf(UIRect rect)
    {
        Vector2[] corners = [rect.LocalToScreen(rect.Min), rect.LocalToScreen(rect.Max)];
        return new(Vector2.Min(corners[0], corners[1]), Vector2.Abs(corners[1] - corners[0]));
    }

    [Fact]
    public void The_icon_and_the_word_of_a_circle_fade_out_rather_than_slide_under_the_coin_counter()
    {
        using var game = TestGame.Boot(Saves.Before(territory: 2));
        var zone = game.Front.m_beginTerritoryWavesInteractable.Owner;
        var ground = zone.GetAllInChildren<UICanvas>().Single(canvas => canvas.Owner.Name == "Ground").Transform;
        // Text labels and whatever lies under the Ground canvas are left out, which leaves the
        // standing graphics to follow.
        var marks = zone.GetAllInChildren<UIGraphic>().FindAll(mark => mark is not TextLabel && !mark.Transform.IsUnder(ground));
        var list = new UIDrawList();
        List<string> under = [];
        var (shown, faded) = (0, 0);
        // Walks through 32 positions, from 4 to 19.5 units away, which carries the circle up the
        // screen towards the counter.
        for (float away = 4; away < 20; away += 0.5f)
        {
            game.PutHeroAt(zone.Transform.Position - new Vector3(2, 0, away));
            game.Run(0.2f);
            list.CollectWorld(Camera.Main!);
            Rect[] hud = [.. Stage.FindAll<UIKeepClear>().Select(element => element.TryGetArea(out var area) ? area : default)];
            foreach (var quad in marks.SelectMany(mark => QuadsAround(list, CentreOf(mark.Owner), within: 0.02f)))
            {
                // A quad owns four consecutive vertices, so quad 3 is read from vertices 12 to 15.
                var corners = list.Vertices.Slice(4 * quad, 4).ToArray();
                // The top byte of the packed colour is its alpha, and the first corner speaks for
                // the whole quad. Any alpha above zero counts as seen, so a mark must be fully
                // gone before it reaches the HUD.
                bool isSeen = corners[0].Color >> 24 > 0;
                (shown, faded) = (shown + (isSeen ? 1 : 0), faded + (isSeen ? 0 : 1));
                if (isSeen && hud.Any(Bounds(corners.Select(corner => Camera.Main!.WorldToScreen(corner.Position))).Overlaps))
                    under.Add($"{away} from the circle");
            }
        }

        Assert.Empty(under);
        // Both counts must be above zero: with nothing shown or nothing faded, the walk would not
        // have tested the change from one to the other.
        Assert.True(shown > 0 && faded > 0);
    }

    /// <summary>
    /// A circle up by the coin counter, as the hero walks away below it: the price must not fade out of a circle that is still
    /// there to be seen, with no coins in the counter or with some.
    /// </summary>
    [Theory]
    [InlineData(0ul)]
    [InlineData(40ul)]
    public void A_payment_circle_is_never_seen_without_its_price(ulong coins)
    {
        using var game = TestGame.Boot(Saves.Before(territory: 4) with { Coins = coins });
        var payment = game.Map.GetLastTerritoryConquered(0)!.Owner.GetAllInChildren<CurrenciesUnlockerInteractable>().First(Sight.IsForSale);
        var (price, disc) = (payment.m_visual.m_lockedVisualsHolder, payment.m_visual.Owner.FindDescendant("Disc")!);
        // The disc's own alpha is the divisor below, so a ring at full strength reads 1 however
        // transparent its design is. A disc of 0.4 drawn at 0.2 reads 0.5.
        var solid = disc.Get<UIShape>()!.Color.A;
        var list = new UIDrawList();
        List<string> priceless = [];
        var faded = 0;
        for (float away = 8; away < 20; away += 0.25f)
        {
            game.PutHeroAt(payment.Transform.Position - new Vector3(4, 0, away));
            game.Run(0.1f);
            list.CollectWorld(Camera.Main!);
            var (ring, owed) = (AlphaAround(list, disc, within: 0.02f) / solid, AlphaAround(list, price, within: 0.3f));
            // A ring at 0.05 or less counts as gone, and the price may trail by up to 0.05. With
            // the ring at 0.60, a price at 0.56 passes and one at 0.50 is recorded.
            if (ring > 0.05f && owed < ring - 0.05f)
                priceless.Add($"{away}: the ring at {ring:0.00}, its price at {owed:0.00}");
            faded += ring < 0.95f ? 1 : 0;
        }

        Assert.Empty(priceless);
        Assert.True(faded > 0, "the circle never came near the counter");
    }

    /// <summary>
    /// Takes the strongest alpha among the quads near the element, scaled to 0 to 1. DefaultIfEmpty
    /// makes an element that is not drawn read 0, where Max would otherwise throw.
    /// </summary>
    static float AlphaAround(UIDrawList list, SceneObject element, float within) =>
        QuadsAround(list, CentreOf(element), within).Select(quad => (list.Vertices[4 * quad].Color >> 24) / 255f).DefaultIfEmpty(0).Max();

    /// <summary>The screen is drawn in four passes: the world, the joystick, the world's labels, and the other screens.</summary>
    [Fact]
    public void The_joystick_lies_over_the_ground_and_under_a_price_and_the_coin_counter()
    {
        using var game = TestGame.Boot(Saves.Before(territory: 1));
        var payment = game.Map.GetLastTerritoryConquered(0)!.Owner.GetAllInChildren<CurrenciesUnlockerInteractable>().First(Sight.IsForSale);
        var (price, ground) = (payment.m_visual.m_lockedVisualsHolder, payment.m_visual.m_interactFill!.Owner);
        var (joystick, purse) = (Stage.Find<Joystick>()!.background.Owner, Stage.FindAll<UIKeepClear>().Single(element => element.Owner.Name == "Purse").Owner);
        game.PutHeroAt(payment.Transform.Position + 5 * Vector3.UnitZ);
        game.Run(0.5f);
        var list = new UIDrawList();

        // The four collections share one list, and Draws reads whatever it holds at that moment,
        // so each assertion must directly follow its collection. The checks also rely on a
        // collection replacing the last one: the ground found here must be absent from the labels
        // pass.
        list.CollectWorld(Camera.Main!, labels: false);
        Assert.Equal((false, true), (Draws(price, within: 0.3f), Draws(ground, 0.05f)));
        list.CollectScreen(underWorldLabels: true);
        Assert.Equal((true, false), (Draws(joystick, within: 1), Draws(purse, 1)));
        list.CollectWorld(Camera.Main!, labels: true);
        Assert.Equal((true, false), (Draws(price, 0.3f), Draws(ground, 0.05f)));
        list.CollectScreen();
        Assert.Equal((false, true), (Draws(joystick, 1), Draws(purse, 1)));

        bool Draws(SceneObject element, float within) => QuadsAround(list, CentreOf(element), within).Count > 0;
    }

    /// <summary>
    /// All four corners are projected, because perspective can turn a rectangle into an uneven
    /// shape; the result is the upright box around it.
    /// </summary>
    static Rect ScreenRect(SceneObject element)
    {
        var rect = UIRect.Of(element);
        Vector2[] corners = [rect.Min, rect.Max, new(rect.Min.X, rect.Max.Y), new(rect.Max.X, rect.Min.Y)];
        return Bounds(corners.Select(corner => Camera.Main!.WorldToScreen(rect.Transform.ToWorld(new(corner, 0)))));
    }

    /// <summary>
    /// Depth is ignored. The sequence is walked four times and must not be empty, or Min throws.
    /// </summary>
    static Rect Bounds(IEnumerable<Vector3> points)
    {
        var (min, max) = (new Vector2(points.Min(point => point.X), points.Min(point => point.Y)),
            new Vector2(points.Max(point => point.X), points.Max(point => point.Y)));
        return new(min, max - min);
    }

    static Vector3 CentreOf(SceneObject element)
    {
        var rect = UIRect.Of(element);
        return Vector3.Transform(new Vector3(rect.Centre, 0), rect.Transform.WorldMatrix);
    }

    /// <summary>
    /// Finds quads by place, since a draw list does not say which element a quad came from. The
    /// four corners are averaged, and the quad is kept if that middle lies closer than the given
    /// distance. Indices come back in ascending drawing order, which the order checks need.
    /// </summary>
    static List<int> QuadsAround(UIDrawList list, Vector3 point, float within)
    {
        var corners = list.Vertices.ToArray();
        return [.. Enumerable.Range(0, corners.Length / 4).Where(quad =>
            Vector3.Distance(corners.Skip(4 * quad).Take(4).Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position) / 4, point) < within)];
    }

    /// <summary>
    /// Batches are taken to be in order of their first quad, so the last one starting at or before
    /// the quad holds it: with starts at 0, 12 and 30, quad 15 belongs to the second.
    /// </summary>
    static UIBatch BatchOf(UIDrawList list, int quad) =>
        list.Batches.ToArray().Last(batch => batch.FirstQuad <= quad);
}
