using Korvel.Desktop;
using SDL;
using static SDL.SDL3;

namespace Korvel.Tests;

public unsafe class GameWindowTests
{
    // Through XInput2, a desktop with a window manager gives two presses for some clicks; scripts/one-click sees it, and asks
    // for XInput2 through the environment too.
    [Theory]
    [InlineData(null)]
    [InlineData("0")]
    [InlineData("1")]
    [InlineData("true")]
    public void The_window_hears_the_mouse_as_the_one_pointer_that_the_window_manager_sees(string? environment)
    {
        const string XInput2 = "SDL_VIDEO_X11_XINPUT2";
        var variables = SDL_GetEnvironment();
        if (environment is null)
            SDL_UnsetEnvironmentVariable(variables, XInput2);
        else
            SDL_SetEnvironmentVariable(variables, XInput2, environment, overwrite: true);
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "dummy"u8);
        try
        {
            Assert.Throws<LaunchException>(() => new GameWindow());
            Assert.False(SDL_GetHintBoolean(XInput2, default_value: true));
        }
        finally
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            SDL_ResetHints();
            SDL_UnsetEnvironmentVariable(variables, XInput2);
        }
    }
}
