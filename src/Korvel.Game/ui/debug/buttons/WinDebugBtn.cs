/*
 * Opens the WinPanel on a click, then calls Init on it.
 */
namespace Korvel.UI;

public class WinDebugBtn : ADebugBtn
{
    protected override void OnClick() => UIManager.Instance.OpenPanel<WinPanel>().Init();
}
