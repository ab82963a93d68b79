/*
 * Hands out the indicators and the stat button, and opens the upgrade popup from that button.
 */
namespace Korvel.UI;

/// <summary>What lies over the world during play, under every popup.</summary>
public sealed class GamePanel : AUIPanel
{
    internal TargetIndicator m_playerBaseTargetIndicator = null!;
    internal TargetIndicator m_playerInteractionIndicator = null!;
    internal KorvelButton m_playerStatBtn = null!;

    public KorvelButton PlayerStatButton => m_playerStatBtn;
    public TargetIndicator PlayerBaseTargetIndicator => m_playerBaseTargetIndicator;
    public TargetIndicator PlayerInteractionIndicator => m_playerInteractionIndicator;

    protected override bool BlocksClicksWhileShowing => false;

    public void Init() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The answer is null when the popup is active or queued already, and Init is then skipped.
        // For a popup that has just been queued, Init runs now, ahead of its showing.
        m_playerStatBtn.onClick += () => UIManager.Instance.OpenPopup<PlayerUpgradePopup>(0, false)?.Init();
    }
}
