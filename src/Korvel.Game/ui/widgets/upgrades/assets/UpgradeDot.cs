/*
 * Switches a dot between off and on, either by swapping two objects or by applying a colour
 * preset. Both can happen at once or as the callback of a punch-scale animation.
 */
namespace Korvel.UI;

/// <summary>One dot of an <see cref="UpgradeDotGaugeDisplay"/>.</summary>
public class UpgradeDot : Component
{
    internal UIRectAnimation m_rectAnimation = null!;

    /// <summary>What shows while the dot is off, and what shows while it is on.</summary>
    internal SceneObject[] m_offOnObjectArray = [];

    internal AColorChanger m_colorChanger = null!;

    public void SetHighlightObjectActive(bool _active)
    {
        m_rectAnimation.ResetAllOneShotAnimation();
        // Entry 0 shows while off and entry 1 while on, so the array needs two entries before this
        // is called.
        m_offOnObjectArray[0].SetActive(!_active);
        m_offOnObjectArray[1].SetActive(_active);
    }

    public void SetColorPreset(ColorChangerPreset? _preset)
    {
        m_rectAnimation.ResetAllOneShotAnimation();
        m_colorChanger.UpdateColors(_preset);
    }

    public void Bounce() => m_rectAnimation.DoPunchScale();

    public void BounceThenChangeHighlightedObjectActive(bool _active) =>
        m_rectAnimation.DoPunchScale(() => SetHighlightObjectActive(_active));

    public void BounceThenChangePresetColor(ColorChangerPreset? _preset) => m_rectAnimation.DoPunchScale(() => SetColorPreset(_preset));
}
