/*
 * A closable popup whose close button doubles as its continue button, without blocking clicks.
 */
namespace Korvel.UI;

/// <summary>The phalanx tutorial's explanation.</summary>
public sealed class StopMovingPopup : AClosablePopup
{
    public KorvelButton ContinueBTN => closeButton!;

    protected override bool BlocksClicksWhileShowing => false;

    public void Init() { }
}
