/*
 * Interact opens the stats popup and leaving the zone closes it; any entity may use it, and the
 * empty overrides skip the UI and zone setup.
 */
namespace Korvel;

/// <summary>Shows a turret's stats while an actor is near.</summary>
public class StatsDisplayInteractable : AInteractable
{
    internal TurretStatDisplayPopup m_popup = null!;

    public override void Interact(InteractData data) => m_popup.SetVisible(true);

    public override void OnActorZoneExit(Entity entity) => m_popup.SetVisible(false);

    protected override void OnStart() => Init();

    protected override void InitUI() { }

    protected override void InitZone() { }

    protected override bool CanUse(Entity entity) => true;
}
