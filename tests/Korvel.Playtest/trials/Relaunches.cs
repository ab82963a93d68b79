using Korvel.Tasking;

namespace Korvel.Playtest;

/// <summary>Quits and relaunches all through the first two territories and the weapon's tutorial.</summary>
public static class Relaunches
{
    /// <param name="every">Seconds between the moments that are tried.</param>
    /// <param name="territories">How many conquests each relaunch is played on for.</param>
    public static IEnumerable<Trial> Trials(int seed, int every, int territories)
    {
        var moments = Moment.Record(seed, until: _ => Tutorial.UpgradeWeapon.IsFinished);
        HashSet<(Holdings?, string)> playedOn = [];

        // Counted from the end, so that a coarse sample has the tutorial in it.
        return moments.Where(moment => Math.Max(moments.Count - 1 - moment.Second, 0) % every == 0)
            .Select(moment => new Trial($"second {moment.Second}", () =>
            {
                using var game = Trial.Launch(moment.Json, seed + moment.Second);
                if (moment.Holdings is { } holdings)
                {
                    game.FinishLoading();
                    holdings.RequireKeptBy(game);
                }

                return playedOn.Add((moment.Holdings, string.Join(' ', game.Datas.taskSavesDictionary)))
                    ? $"nothing lost, {Trial.PlayOn(game, seed + moment.Second, territories)}"
                    : "nothing lost, the same progress as before";
            }));
    }
}
