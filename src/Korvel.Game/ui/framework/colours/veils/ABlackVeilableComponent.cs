namespace Korvel.UI;

/// <summary>A part of a button that knows its normal and its greyed look.</summary>
public abstract class ABlackVeilableComponent : Component
{
    private protected static readonly Color MidGrey = new(0.5f, 0.5f, 0.5f);

    internal bool m_debugGrayScaleActive;

    public abstract void SetBlackVeilMode(bool isBlackVeil);

    /// <summary>Authoring preview.</summary>
    public void TestGrayScale() => SetBlackVeilMode(m_debugGrayScaleActive);

    protected override void OnCreate()
    {
        m_debugGrayScaleActive = false;
        SetBlackVeilMode(false);
    }
}
