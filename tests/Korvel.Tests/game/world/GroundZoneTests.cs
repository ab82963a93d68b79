using Korvel.Content;
using Korvel.Playtest;

namespace Korvel.Tests;

public class GroundZoneTests
{
    /// <summary>Standing still, the hero's boots reach about a quarter of a unit from his middle.</summary>
    const float Feet = 0.25f;

    [Theory]
    [InlineData("build", -Feet, true)]
    [InlineData("build", 0.1f, true)]
    [InlineData("build", Feet + 0.2f, false)]
    [InlineData("fight", 0.1f, true)]
    [InlineData("fight", Feet + 0.2f, false)]
    public void A_circle_fills_when_the_heros_feet_stand_on_its_ring(string circle, float beyondTheRing, bool fills)
    {
        using var game = TestGame.Boot(Saves.Before(territory: 1) with { Coins = 0 });
        var (centre, ring, gauge) = circle == "build" ? BuildCircle() : FightCircle(game);
        var drawnRadius = ring.Transform.WorldScale.X * GroundZones.Span / 2;

        // From the camera's side and from the road's, where his body covers the ring.
        foreach (var side in (Vector3[])[-Vector3.UnitZ, -Vector3.UnitX])
        {
            var feet = centre + side * (drawnRadius + beyondTheRing);
            game.PutHeroAt(feet);
            game.Run(0.4f);

            Assert.InRange(Vector3.Distance(feet, game.Hero.Transform.Position), 0, 0.05f);
            Assert.True(fills == gauge.FillAmount > 0, $"{circle} circle, from {side}: filled {gauge.FillAmount}");
            game.PutHeroAt(centre + side * 5);
            game.Run(0.2f);
        }
    }

    static (Vector3, SceneObject, UIFillable) BuildCircle()
    {
        var point = Stage.Find<TurretObject>()!.m_turretCurrenciesInteractable[0];
        return (point.Transform.Position, point.m_visual.Owner.FindDescendant("Ring")!, point.m_visual.m_interactFill!);
    }

    static (Vector3, SceneObject, UIFillable) FightCircle(TestGame game)
    {
        var zone = game.FightZone;
        return (zone.Transform.Position, zone.m_models.Owner.FindDescendant("Ring")!, zone.m_fillingCircleImage);
    }
}
