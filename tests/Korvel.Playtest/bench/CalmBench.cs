namespace Korvel.Playtest;

/// <summary>The hero walks in circles between two fights.</summary>
static class CalmBench
{
    const int FramesPerCircle = 120;

    public static void Measure(Figures figures)
    {
        using var game = TestGame.Boot(Saves.Before(territory: 3));
        Walk(game, circles: 5);
        figures.Add("calmBytes", Walk(game, circles: 10).BytesPerFrame, "allocated in a frame while the hero walks", atMost: 0);
    }

    static FrameMeter Walk(TestGame game, int circles)
    {
        var meter = new FrameMeter(() => game.Step());
        for (int frame = 0; frame < circles * FramesPerCircle; frame++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * frame / FramesPerCircle);
            game.Steer(new(cos, sin));
            meter.Run();
        }

        return meter;
    }
}
