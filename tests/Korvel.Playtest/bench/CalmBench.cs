namespace Korvel.Playtest;

/// <summary>Between two fights, the hero walks up and down the road, out of sight of the base and back. He enters no zone.</summary>
static class CalmBench
{
    const int FramesPerRound = 480;

    public static void Measure(Figures figures)
    {
        // Online, the connection is probed every few seconds, and a request has to be allocated.
        using var game = TestGame.Boot(Saves.Before(territory: 3), game => game.Device.Network.IsReachable = false);
        Walk(game, rounds: 2);
        figures.Add("calmBytes", Walk(game, rounds: 5).BytesPerFrame, "allocated in a frame while the hero walks", atMost: 0);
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
