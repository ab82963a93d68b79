/*
 * Ends the screen on one click, with no gain and no video.
 */
namespace Korvel.UI;

public class NextOnlyBtnGroup : ABtnGroup
{
    internal KorvelButton m_nextBtn = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_nextBtn.onClick += GoOn;
    }
}
