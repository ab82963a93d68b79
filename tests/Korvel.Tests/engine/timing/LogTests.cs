/*
 * Runs a runtime with Console.Error swapped for a StandardStream that takes or refuses text.
 * Frames must go on either way, and an open stream must get both the game's line and the handler's
 * failure.
 */
namespace Korvel.Tests;

/// <summary>The runtime's own log, on the process's standard error.</summary>
public sealed class LogTests : IDisposable
{
    /// <summary>
    /// Console.Error is process-wide, so it is kept here before the swap and put back by Dispose.
    /// </summary>
    readonly TextWriter standardError = Console.Error;

    public void Dispose() => Console.SetError(standardError);

    [Theory]
    [MemberData(nameof(StandardStream.States), MemberType = typeof(StandardStream))]
    public void A_line_that_cannot_be_written_is_dropped_and_the_game_goes_on(string standardErrorIs, Exception? refusal)
    {
        var written = new StandardStream(refusal);
        Console.SetError(written);
        using var runtime = Runtime.Start();
        var frames = 0;
        runtime.On(FramePhase.Frame, () => throw new InvalidOperationException("A handler failed"));
        runtime.On(FramePhase.AfterFrame, () => frames++);

        Runtime.Log("A line of the game's");
        runtime.Step(1 / 60f);
        runtime.Step(1 / 60f);

        Assert.True(frames == 2, $"with standard error {standardErrorIs}, {frames} of 2 frames ran");
        Assert.Equal(refusal is null, written.Text.Contains("A line of the game's") && written.Text.Contains("A handler failed"));
    }
}
