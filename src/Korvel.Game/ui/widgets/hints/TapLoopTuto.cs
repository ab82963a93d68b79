/*
 * Counts InputManager.touch.down as the player acting, which hides the hint.
 */
namespace Korvel.UI;

public class TapLoopTuto : ALoopTuto
{
    protected override IEnumerator<Wait> NoInputCR() => WatchCR(static () => InputManager.touch.down);
}
