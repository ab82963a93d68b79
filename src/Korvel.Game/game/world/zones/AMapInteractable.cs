namespace Korvel;

/// <summary>A fixture of the map: ready before the first frame, with nothing to set up and open to every actor of its zone.</summary>
public abstract class AMapInteractable : AInteractable
{
    protected override void InitUI() { }

    protected override void InitZone() { }

    protected override bool CanUse(Entity entity) => true;

    protected override void OnStart() => Init();
}
