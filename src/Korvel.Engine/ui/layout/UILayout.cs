namespace Korvel.Engine;

/// <summary>Places and sizes elements in every frame in which its canvas is shown.</summary>
public abstract class UILayout : UIElement
{
    /// <summary>Lays out now, for code that cannot wait for the end of the frame.</summary>
    public abstract void Arrange();

    protected override void OnEnable() => Runtime.Use<UISystem>().Add(this);

    protected override void OnDisable() => Runtime.Use<UISystem>().Remove(this);
}
