/*
 * Hands an address to SDL for the desktop to open.
 */
using static SDL.SDL3;

namespace Korvel.Desktop;

sealed class SystemBrowser : IBrowser
{
    public bool Open(string address) => SDL_OpenURL(address);
}
