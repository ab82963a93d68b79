/*
 * Greys an image by tint or by material, as m_useCustomColorWhenBV chooses. The normal look is
 * plain white or no material, not whatever the image had before.
 */
namespace Korvel.UI;

public class BlackVeilableGreyScaleImage : ABlackVeilableComponent
{
    internal UIGraphic m_image = null!;
    internal bool m_useCustomColorWhenBV;
    internal Color m_customBVColor = MidGrey;

    public bool UseCustomColorWhenBV { get => m_useCustomColorWhenBV; set => m_useCustomColorWhenBV = value; }

    public override void SetBlackVeilMode(bool isBlackVeil)
    {
        if (m_useCustomColorWhenBV)
            m_image.Color = isBlackVeil ? m_customBVColor : Color.White;
        else
            m_image.Material = isBlackVeil ? GameAssets.current.ui.uiGrayScaleMat : null;
    }
}
