namespace Korvel;

/// <summary>One way of reading the player, created and updated by the <see cref="InputManager"/>.</summary>
public class InputType : ModuleElement
{
    public override void Load() => loadingState = LoadingState.Loaded;

    /// <summary>Called every frame, once start-up is complete.</summary>
    public virtual void UpdateInput() { }
}
