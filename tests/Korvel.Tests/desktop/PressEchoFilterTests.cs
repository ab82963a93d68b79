/*
 * Replays scripts of presses and releases through a new PressEchoFilter and checks which of them
 * it passes on, and in what order.
 */
using Korvel.Desktop;

namespace Korvel.Tests;

public class PressEchoFilterTests
{
    // Presses (v) and releases (^) at milliseconds; what reaches the game, in order.
    [Theory]
    [InlineData("v0 ^30", "v ^")]
    [InlineData("v0 ^30 v30.2 ^30.4", "v ^")]
    [InlineData("v0 ^30 v32 ^33 v1500 ^1530 v1531.7 ^1531.9", "v ^ v ^")]
    [InlineData("v0 ^30 v110 ^140", "v ^ v ^")]
    [InlineData("v5 ^5.1 v5.2 ^5.3 v200 ^230", "v ^ v ^")]
    public void One_press_and_release_is_one_click_however_often_the_desktop_tells_of_it(string told, string heard)
    {
        var echoes = new PressEchoFilter();
        var passed = new List<string>();
        foreach (var happening in told.Split(' '))
        {
            // The number after the mark is in milliseconds and the filter is given nanoseconds, so
            // v32 becomes a press at 32,000,000.
            var time = (ulong)(double.Parse(happening[1..], System.Globalization.CultureInfo.InvariantCulture) * 1_000_000);
            bool isPress = happening[0] == 'v';
            if (isPress ? echoes.Press(time) : echoes.Release(time))
                passed.Add(happening[..1]);
        }

        Assert.Equal(heard, string.Join(' ', passed));
    }
}
