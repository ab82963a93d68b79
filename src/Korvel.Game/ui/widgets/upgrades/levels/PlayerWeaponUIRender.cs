/*
 * Two static events bring the hero's and the weapon's level configs, and each config picks by
 * index the one model of its array to show. The popup's open and close events switch the main
 * object on and off. While that object is active, a hero config also triggers a random animation,
 * and a weapon config a spin.
 */
namespace Korvel.UI;

/// <summary>The 3D preview of the hero and his weapon, which runs only while the upgrade popup is open.</summary>
public class PlayerWeaponUIRender : Component
{
    const float SpinDegrees = 1800;
    const float SpinDuration = 1.5f;

    internal SceneObject m_mainObject = null!;
    internal AnimationPlayer[] m_animatorArray = [];
    internal int m_animCount = 5;
    internal SceneObject[] m_weaponObjectArray = [];
    internal Transform m_weaponContainer = null!;

    PlayerUpgradePopup m_popup = null!;
    int m_playerIndex;
    int m_weaponIndex;
    Tween? m_spin;

    protected override void OnCreate()
    {
        Hide();
        m_popup = UIManager.Instance.GetPopup<PlayerUpgradePopup>();
        UpgradeInfoPlayerStatsDisplay.onPlayerLevelInit += OnPlayerLevelInit;
        UpgradeInfoWeaponStatsDisplay.onWeaponLevelInit += OnWeaponLevelInit;
        m_popup.onWindowOpened += Show;
        m_popup.onWindowClosed += Hide;
    }

    protected override void OnDestroy()
    {
        m_popup.onWindowOpened -= Show;
        m_popup.onWindowClosed -= Hide;
    }

    void Show() => m_mainObject.SetActive(true);

    void Hide() => m_mainObject.SetActive(false);

    void OnPlayerLevelInit(PlayerLevelConfig config)
    {
        m_playerIndex = config.playerVisual?.Prototype.skinIndex ?? m_playerIndex;
        foreach (var (index, animator) in m_animatorArray.Index())
            animator.Owner.SetActive(index == m_playerIndex);
        // The model chosen above is kept for the next opening; only the animation is skipped while
        // hidden.
        if (!m_mainObject.IsActive)
            return;

        m_animatorArray[m_playerIndex].Set("index", Chance.Range(0, m_animCount));
        m_animatorArray[m_playerIndex].Trigger("Up");
    }

    void OnWeaponLevelInit(PlayerWeaponLevelConfig config)
    {
        // Levels count from 1 and the array from 0, so level 3 shows entry 2. A config without a
        // weapon keeps the previous index.
        m_weaponIndex = config.weapon?.Prototype.level - 1 ?? m_weaponIndex;
        foreach (var (index, weapon) in m_weaponObjectArray.Index())
            weapon.SetActive(index == m_weaponIndex);
        if (!m_mainObject.IsActive)
            return;

        var shown = m_weaponObjectArray[m_weaponIndex].Transform;
        // Ends a spin that is still running, so that a quick second purchase does not leave two
        // tweens turning a weapon.
        m_spin?.Complete();
        m_spin = shown.SpinTo(shown.LocalAngles with { Y = SpinDegrees }, SpinDuration).Ease(EaseKind.OutCirc);
    }
}
