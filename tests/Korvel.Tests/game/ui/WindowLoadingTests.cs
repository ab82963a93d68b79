/*
 * Checks that a second Home, added beside the one from Boot, makes booting itself throw and name
 * the class.
 */
using static Korvel.Tests.TestWindows;

namespace Korvel.Tests;

public class WindowLoadingTests
{
    [Fact]
    public void A_second_window_of_one_class_fails_the_loading_and_is_named()
    {
        var fault = Assert.Throws<InvalidOperationException>(() => Boot(screen => screen.Window<Home>()));

        Assert.Contains("[Home]", fault.Message);
    }
}
