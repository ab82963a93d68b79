namespace Korvel.Engine;

/// <summary>Lets the pointer hit its object's canvas exactly while it is enabled.</summary>
public sealed class UIPointerGate : Component
{
    protected override void OnEnable() => SetTakesPointer(true);

    protected override void OnDisable() => SetTakesPointer(false);

    void SetTakesPointer(bool takes)
    {
        if (Owner.Get<UICanvas>() is { } canvas)
            canvas.TakesPointer = takes;
    }
}
