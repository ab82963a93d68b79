namespace Korvel.Playtest;

/// <summary>Answers the screens like any player, and goes wherever it is told.</summary>
public sealed class GuidedPlayer(TestGame game, Func<Sight, Vector3?> goal) : ScriptedPlayer(game, seed: 0)
{
    protected override Vector3? ChooseGoal() => goal(Sight);
}
