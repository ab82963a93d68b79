/*
 * Swaps a graphic between two stored colours; creation already applies m_activeColor, overwriting
 * whatever colour the graphic had.
 */
namespace Korvel.UI;

public class BlackVeilableCustomColor : ABlackVeilableComponent
{
    internal UIGraphic m_image = null!;
    internal Color m_activeColor = default;
    internal Color m_bvColor = MidGrey;

    public override void SetBlackVeilMode(bool isBlackVeil) => m_image.Color = isBlackVeil ? m_bvColor : m_activeColor;
}
