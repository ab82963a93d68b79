/*
 * Listens to the animation player on its object, if there is one, and passes each known clip event
 * to the method of that name, which calls the subscribers.
 */
namespace Korvel;

/// <summary>Turns the named events of the clips playing on its object into callbacks.</summary>
public class AnimationEventRelay : Component
{
    public event Action? OnShootAE;
    public event Action? OnStepAE;
    public event Action? onRecoveryCompleteAE;

    public void ShootAE() => OnShootAE?.Invoke();

    public void OnStep() => OnStepAE?.Invoke();

    public void OnRecoveryComplete() => onRecoveryCompleteAE?.Invoke();

    protected override void OnCreate() => Get<AnimationPlayer>()?.EventRaised += Relay;

    void Relay(string clipEvent)
    {
        // Renaming one of these methods changes the event name that clips must carry; unknown
        // names are ignored.
        switch (clipEvent)
        {
            case nameof(ShootAE): ShootAE(); break;
            case nameof(OnStep): OnStep(); break;
            case nameof(OnRecoveryComplete): OnRecoveryComplete(); break;
        }
    }
}
