namespace Korvel.Playtest;

/// <summary>The save that quitting at one moment of a real campaign leaves.</summary>
/// <param name="Holdings">None while the game is still loading.</param>
public sealed record Moment(int Second, string Json, Holdings? Holdings)
{
    /// <summary>The sensible player plays from the very first launch, and the game saves as if closed after each second.</summary>
    public static List<Moment> Record(int seed, Func<Sight, bool> until)
    {
        using var game = TestGame.Launch(Saves.None, options: new() { Seed = seed });
        game.FrameLength = Trial.FrameLength;
        var run = new CampaignRun(game, new SensiblePlayer(game, seed)) { CountsSpendingAsProgress = true };
        List<Moment> moments = [];
        bool isLoaded;
        do
        {
            while (run.GameSeconds < moments.Count + 1)
                run.Step();

            isLoaded = LoadingManager.state == LoadingState.Loaded;
            var holdings = isLoaded ? Holdings.Of(game) : null;
            game.Quit();
            ObjectStream.TryReadText(game.Device.Storage.Read(GameDatas.defaultSaveFile), out var json);
            moments.Add(new(moments.Count + 1, json!, holdings));
        }
        while (!isLoaded || !until(run.Player.Sight));

        return moments;
    }
}
