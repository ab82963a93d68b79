/*
 * Runs two series of trials, relaunches and damaged saves, through one shared assertion.
 */
using Korvel.Playtest;

namespace Korvel.Tests;

public class TrialTests
{
    [Fact]
    public void Relaunching_through_the_early_game_loses_nothing_and_play_goes_on() =>
        AssertPass(Relaunches.Trials(seed: 1, every: 45, territories: 1));

    [Fact]
    public void Spoilt_saves_of_a_real_campaign_can_be_played_on() =>
        AssertPass(DamagedSaves.Trials(Enumerable.Range(1, 5), territories: 1));

    static void AssertPass(IEnumerable<Trial> trials)
    {
        var error = new StringWriter();
        // Arguments are evaluated in order, so the message already holds what RunAll wrote to
        // error.
        Assert.True(Trial.RunAll(trials, TextWriter.Null, error) == 0, error.ToString());
    }
}
