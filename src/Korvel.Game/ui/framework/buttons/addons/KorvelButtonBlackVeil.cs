/*
 * Switches a button between its usable and greyed looks. The button calls OnInteractableChange,
 * and ChangeBlackVeil turns that into one flag that drives the palette, the veilable parts and the
 * two object arrays.
 */
namespace Korvel.UI;

/// <summary>Greys its button while that cannot be used.</summary>
public class KorvelButtonBlackVeil : AKorvelButtonAddon
{
    public bool forceBlackVeilInvisible;

    internal ColorChangerManager? m_colorChangerManager;
    internal ABlackVeilableComponent[] m_blackVeilableArray = [];
    internal SceneObject[] m_blackVeilObjectArray = [];
    internal SceneObject[] m_activeObjectArray = [];
    internal bool m_disableActiveObjectArrayWhenBV = false;
    internal bool m_debugGrayScaleActive = false;

    public override void SetKorvelBtn()
    {
        // The base call comes first because it finds the button that the next line registers with.
        base.SetKorvelBtn();
        m_korvelBtn.SetBlackVeilAddon(this);
        m_colorChangerManager ??= Owner.GetInChildren<ColorChangerManager>();
    }

    public override void OnInteractableChange(bool _interactable) => ChangeBlackVeil(_interactable);

    public void ChangeBlackVeil(bool _interactable)
    {
        // Affects the look only: with forceBlackVeilInvisible set, a button that is not
        // interactable still shows its normal colours.
        bool looksUsable = _interactable || forceBlackVeilInvisible;
        m_colorChangerManager?.UpdateColors(looksUsable);
        foreach (var part in m_blackVeilableArray)
            part.SetBlackVeilMode(!looksUsable);
        m_blackVeilObjectArray.SetAllActive(!looksUsable);
        // These objects are shown in the opposite state to the veil objects, and are left alone
        // unless the option is on.
        if (m_disableActiveObjectArrayWhenBV)
            m_activeObjectArray.SetAllActive(looksUsable);
    }

    /// <summary>Authoring aid.</summary>
    public void FillBlackVeilArrays() =>
        m_blackVeilableArray = [.. Owner.GetAllInChildren<ABlackVeilableComponent>(includeInactive: true)];
}
