/*
 * Opens the GamePanel on a click, which ADebugBtn hooks up.
 */
namespace Korvel.UI;

public class GamePanelDebugBtn : ADebugBtn
{
    protected override void OnClick() => UIManager.Instance.OpenPanel<GamePanel>();
}
