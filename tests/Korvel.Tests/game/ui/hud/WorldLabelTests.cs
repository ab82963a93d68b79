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
        game.Hero.health!.TakeDamages(new DamageInfos(5, isCriticalHit: false, Vector3.UnitZ, null));
        game.Run(1);

        var list = new UIDrawList();
        list.CollectWorld(Camera.Main!);
        var price = QuadsAround(list, CentreOf(payment.m_visual.m_lockedVisualsHolder), within: 0.3f);
        var bars = game.Hero.Owner.GetAllInChildren<EntityHealthbar>().SelectMany(bar => QuadsAround(list, CentreOf(bar.Owner), 0.05f));

        Assert.NotEmpty(price);
        Assert.True(price.Min() > bars.Max());
        Assert.All(price, quad => Assert.False(BatchOf(list, quad).DepthTested));
    }

    [Fact]
    public void A_turrets_level_panel_floats_over_its_own_site_and_over_no_other_circle()
    {
        using var game = TestGame.Boot(Saves.Before(territory: 5));
        var rings = Stage.FindAll<UICanvas>().FindAll(canvas => canvas is { Space: CanvasSpace.World, DepthTested: true });
        List<string> covered = [];
        foreach (var site in Stage.FindAll<TurretObject>())
        {
            var popup = site.m_turretStructure.m_statDisplayPopup;
            popup.Owner.Transform.Parent!.Owner.SetActive(true);
            game.PutHeroAt(site.m_turretCurrenciesInteractable[1].Transform.Position);
            popup.SetVisible(true);
            game.Run(0.6f);

            var panel = ScreenRect(popup.Owner);
            covered.AddRange(rings.Where(ring => !ring.Transform.IsUnder(site.Transform) && Sight.IsOnScreen(ring.Transform.Position)
                && panel.Overlaps(ScreenRect(ring.Owner))).Select(ring => $"{site.m_key} over {ring.Transform.Parent!.Parent!.Owner.Name}"));
            popup.SetVisible(false);
        }

        Assert.Empty(covered);
    }

    [Fact]
    public void The_icon_and_the_word_of_a_circle_fade_out_rather_than_slide_under_the_coin_counter()
    {
        using var game = TestGame.Boot(Saves.Before(territory: 2));
        var zone = game.Front.m_beginTerritoryWavesInteractable.Owner;
        var ground = zone.GetAllInChildren<UICanvas>().Single(canvas => canvas.Owner.Name == "Ground").Transform;
        var marks = zone.GetAllInChildren<UIGraphic>().FindAll(mark => mark is not TextLabel && !mark.Transform.IsUnder(ground));
        var list = new UIDrawList();
        List<string> under = [];
        var (shown, faded) = (0, 0);
        for (float away = 4; away < 20; away += 0.5f)
        {
            game.PutHeroAt(zone.Transform.Position - new Vector3(2, 0, away));
            game.Run(0.2f);
            list.CollectWorld(Camera.Main!);
            Rect[] hud = [.. Stage.FindAll<UIKeepClear>().Select(element => element.TryGetArea(out var area) ? area : default)];
            foreach (var quad in marks.SelectMany(mark => QuadsAround(list, CentreOf(mark.Owner), within: 0.02f)))
            {
                var corners = list.Vertices.Slice(4 * quad, 4).ToArray();
                bool isSeen = corners[0].Color >> 24 > 0;
                (shown, faded) = (shown + (isSeen ? 1 : 0), faded + (isSeen ? 0 : 1));
                if (isSeen && hud.Any(Bounds(corners.Select(corner => Camera.Main!.WorldToScreen(corner.Position))).Overlaps))
                    under.Add($"{away} from the circle");
            }
        }

        Assert.Empty(under);
        Assert.True(shown > 0 && faded > 0);
    }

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

    static Rect ScreenRect(SceneObject element)
    {
        var rect = UIRect.Of(element);
        Vector2[] corners = [rect.Min, rect.Max, new(rect.Min.X, rect.Max.Y), new(rect.Max.X, rect.Min.Y)];
        return Bounds(corners.Select(corner => Camera.Main!.WorldToScreen(rect.Transform.ToWorld(new(corner, 0)))));
    }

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

    static List<int> QuadsAround(UIDrawList list, Vector3 point, float within)
    {
        var corners = list.Vertices.ToArray();
        return [.. Enumerable.Range(0, corners.Length / 4).Where(quad =>
            Vector3.Distance(corners.Skip(4 * quad).Take(4).Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position) / 4, point) < within)];
    }

    static UIBatch BatchOf(UIDrawList list, int quad) =>
        list.Batches.ToArray().Last(batch => batch.FirstQuad <= quad);
}
