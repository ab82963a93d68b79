/*
 * Opts out of blocking clicks while it shows; Init does nothing.
 */
namespace Korvel.UI;

public class DebugPopup : AClosablePopup
{
    protected override bool BlocksClicksWhileShowing => false;

    public void Init() { }
}
