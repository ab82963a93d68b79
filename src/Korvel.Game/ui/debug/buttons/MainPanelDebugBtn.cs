/*
 * Opens the MainPanel on a click, which ADebugBtn hooks up.
 */
namespace Korvel.UI;

public class MainPanelDebugBtn : ADebugBtn
{
    protected override void OnClick() => UIManager.Instance.OpenPanel<MainPanel>();
}
