namespace Korvel.UI;

public class BlackVeilableFontAsset : ABlackVeilableComponent
{
    internal TextLabel m_text = null!;

    /// <summary>The normal material, then the greyed one. With only the greyed one, the text's own is the normal one.</summary>
    internal List<FontMaterial> m_activeAndBlackVeilFontAssetMatList = [];

    public override void SetBlackVeilMode(bool isBlackVeil)
    {
        if (m_activeAndBlackVeilFontAssetMatList.Count == 1)
            m_activeAndBlackVeilFontAssetMatList.Insert(0, m_text.Font);
        m_text.Font = m_activeAndBlackVeilFontAssetMatList[isBlackVeil ? 1 : 0];
    }
}
