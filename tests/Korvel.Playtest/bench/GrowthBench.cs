namespace Korvel.Playtest;

/// <summary>
/// The campaign's last wave, lost again and again by a player who starts the fight and leaves it to the turrets. The first
/// tries fill the pools to what the wave needs; after that, each fight should leave behind nothing at all.
/// </summary>
static class GrowthBench
{
    const int Tries = 12;

    // The pools come close to full in the first tries; from then until the last, all that grows is counted.
    const int FirstCounted = 6;

    public static void Measure(Figures figures, byte[] lastWaveSave)
    {
        using var game = TestGame.Boot(Saves.None, game => game.Device.Storage.Replace(GameDatas.defaultSaveFile, lastWaveSave));
        var wave = (game.Datas.currentTerritoryIndex, game.Datas.currentWaveIndex);
        List<Footprint> tries = [];
        Action counting = () => tries.Add(Footprint.Take(game));
        BeginTerritoryWavesInteractable.onStartedFightTasked += counting;
        try
        {
            var run = new CampaignRun(game, new IdlePlayer(game)) { SecondsAllowedWithoutProgress = 3600 };
            while (tries.Count < Tries)
            {
                run.Step();
                if ((game.Datas.currentTerritoryIndex, game.Datas.currentWaveIndex) != wave)
                    throw new InvalidOperationException("The turrets cleared the last wave without the hero.");
            }
        }
        finally
        {
            BeginTerritoryWavesInteractable.onStartedFightTasked -= counting;
        }

        var (first, last) = (tries[FirstCounted], tries[^1]);
        string byPart = string.Join(", ", last.Parts.Select(part => $"{part.Key} {part.Value - first.Parts.GetValueOrDefault(part.Key):+0;-0;0}"));
        figures.Add("objectGrowth", last.ObjectCount - first.ObjectCount,
            $"scene objects gained from the start of try {FirstCounted + 1} at the last wave to try {Tries}, every one counted: {byPart}; {Gained(first.Objects, last.Objects)}; at each start {string.Join(' ', tries.Select(census => census.ObjectCount))}",
            atMost: 0);
        figures.Add("tweenGrowth", last.Tweens - first.Tweens, $"live tweens gained over the same tries; {last.Tweens} at the last start", atMost: 0);
        figures.Add("routineGrowth", last.Routines - first.Routines, $"running routines gained; {last.Routines} at the last start", atMost: 0);
        figures.Add("handlerGrowth", last.HandlerCount - first.HandlerCount,
            $"handlers gained on the static events; {last.HandlerCount} at the last start; {Gained(first.Handlers, last.Handlers)}", atMost: 0);
    }

    static string Gained(Dictionary<string, int> earlier, Dictionary<string, int> later) =>
        Footprint.Gains(earlier, later).ToList() is { Count: > 0 } gains ? $"more of {string.Join(", ", gains.Take(6))}" : "nothing more of any";
}
