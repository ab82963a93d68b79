namespace Korvel.UI;

/// <summary>Gives the button on its object one thing to do.</summary>
public abstract class ADebugBtn : Component
{
    protected override void OnCreate() => Require<KorvelButton>().onClick += OnClick;

    protected abstract void OnClick();
}
