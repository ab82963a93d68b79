namespace Korvel.UI;

/// <summary>Where the hero's and the weapon's levels are bought. Its displays also announce the saved levels at start-up.</summary>
public sealed class PlayerUpgradePopup : AClosablePopup
{
    internal UpgradeInfoDisplay[] m_upgradesInfoDisplay = [];
    internal KorvelButton m_upgradeWeaponBtn = null!;

    public KorvelButton UpgradeWeaponBtn => m_upgradeWeaponBtn;

    protected override bool BlocksClicksWhileShowing => false;

    public void Init()
    {
        foreach (var display in m_upgradesInfoDisplay)
            display.UpdateAspect();
    }

    public override void OnLoad()
    {
        base.OnLoad();
        foreach (var display in m_upgradesInfoDisplay)
            display.Load();
    }
}
