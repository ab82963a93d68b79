using Korvel.Content;

namespace Korvel.Playtest;

/// <summary>
/// Between two fights, the hero walks up and down the road, out of sight of the base and back, by the turrets built beside it,
/// which the guide line to the next fight goes round wherever they stand across its way. He enters no zone.
/// </summary>
static class CalmBench
{
    const int FramesPerRound = 480;

    static TestSave Calm => Saves.Before(territory: 3).And(datas =>
    {
        foreach (var site in MapLayout.Campaign.Territories[2].TurretSites)
            datas.unlockableSavedInfosDictionary[site.Key] = new() { CurrentLevel = 1, State = UnlockableState.Unlocked };
    });

    public static void Measure(Figures figures)
    {
        using (var offline = TestGame.Boot(Calm, game => game.Device.Network.IsReachable = false))
        {
            var (meter, allThreads, _) = Measure(offline, page: null);
            figures.Add("calmBytes", meter.BytesPerFrame,
                $"allocated in a frame while the hero walks, offline; on all threads, {allThreads:0} bytes a frame", atMost: 0);
        }

        // The probe asks again 5 s of the game's time after each answer. The game runs faster than the page answers, so it asks
        // fewer times in the walk than a player would see in its 40 s.
        using var page = new LoopbackPage();
        using var online = TestGame.Boot(Calm, game => GoOnline(game, page.Address));
        var (onlineMeter, onlineAllThreads, answered) = Measure(online, page);
        if (answered == 0)
            throw new InvalidOperationException("The connectivity probe never fetched the page on this machine.");
        // Online, the probe's own request, every few seconds, is all that the game's thread allocates: told apiece, not held to 0.
        var perProbe = onlineMeter.BytesPerFrame * onlineMeter.Frames / answered;
        figures.Add("calmOnlineBytes", onlineMeter.BytesPerFrame,
            $"the same online, the probe answered {answered} times by a page on this machine, about {perProbe:0} bytes each on the game's thread; on all threads but the page's, {onlineAllThreads:0} bytes a frame");
    }

    /// <summary>A walk after another, and what the whole process allocated in it, less the page's answers.</summary>
    static (FrameMeter Meter, double AllThreadsPerFrame, long Answered) Measure(TestGame game, LoopbackPage? page)
    {
        Walk(game, rounds: 2);
        var (answered, served) = (page?.Answered ?? 0, page?.AllocatedBytes ?? 0);
        long before = GC.GetTotalAllocatedBytes(precise: true);
        var meter = Walk(game, rounds: 5);
        long bytes = GC.GetTotalAllocatedBytes(precise: true) - before - ((page?.AllocatedBytes ?? 0) - served);
        return (meter, (double)bytes / meter.Frames, (page?.Answered ?? 0) - answered);
    }

    /// <summary>The real network, with the probe sent to a page on this machine.</summary>
    static void GoOnline(TestGame game, string address)
    {
        var recording = game.Device.ToPlatform();
        new Platform
        {
            Application = recording.Application,
            Storage = recording.Storage,
            Network = new HttpNetwork(offline: false),
            Browser = recording.Browser,
            Haptics = recording.Haptics,
            Notifications = recording.Notifications,
            Analytics = recording.Analytics,
            FolderLock = recording.FolderLock,
        }.Install();
        game.Config.app.connectivityProbeAddress = address;
    }

    static FrameMeter Walk(TestGame game, int rounds)
    {
        var road = game.Map.GetLastTerritoryConquered(0)!.Spline;
        var meter = new FrameMeter(() => game.Step());
        for (int frame = 0; frame < rounds * FramesPerRound; frame++)
        {
            var goal = road.Evaluate(0.59f - 0.18f * MathF.Cos(MathF.Tau * frame / FramesPerRound)).Position;
            game.Steer((goal - game.Hero.Transform.Position).XZ().Limited(1));
            meter.Run();
        }

        return meter;
    }
}
