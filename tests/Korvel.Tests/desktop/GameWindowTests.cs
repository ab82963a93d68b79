using Korvel.Desktop;
using SDL;
using static SDL.SDL3;

namespace Korvel.Tests;

public class GameWindowTests
{
    // Through XInput2, a desktop with a window manager gives two presses for each click; scripts/one-click sees it.
    [Fact]
    public void The_window_hears_the_mouse_as_the_one_pointer_that_the_window_manager_sees()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "dummy"u8);
        try
        {
            Assert.Throws<LaunchException>(() => new GameWindow());
            Assert.Equal("0", SDL_GetHint("SDL_VIDEO_X11_XINPUT2"u8));
        }
        finally
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            SDL_ResetHints();
        }
    }
}
