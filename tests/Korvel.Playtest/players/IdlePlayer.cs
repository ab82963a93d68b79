namespace Korvel.Playtest;

/// <summary>Buys only what the tutorials force on it, starts each fight, and watches it from behind the base.</summary>
public sealed class IdlePlayer(TestGame game, int seed = 0) : ScriptedPlayer(game, seed)
{
    static readonly Vector3 HidingPlace = new(3.2f, 0, -2.5f);

    protected override Vector3? ChooseGoal() => Sight.IsFighting
        ? Sight.Base + HidingPlace
        : Sight.ConquerZone ?? Sight.FightZone ?? Sight.GuidedPayment?.Transform.Position;
}
