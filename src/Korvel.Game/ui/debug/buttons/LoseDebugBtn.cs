/*
 * Opens the LosePopup on a click, which ADebugBtn hooks up.
 */
namespace Korvel.UI;

public class LoseDebugBtn : ADebugBtn
{
    protected override void OnClick() => UIManager.Instance.OpenPopup<LosePopup>(0, false);
}
