using Korvel.Tasking;

namespace Korvel;

/// <summary>Keeps a payment zone away until the first turret stands, so that a new player's few coins cannot go astray.</summary>
public class ShownAfterFirstTurret : Component
{
    protected override void OnCreate()
    {
        if (Tutorial.FirstTurret.HasSavedProgress)
            return;

        Owner.SetActive(false);
        TurretTutorialManager.onFirstTurretBought += Show;
    }

    private void Show()
    {
        Owner.SetActive(true);
        Transform.ScaleTo(1, 0.5f).From(Vector3.Zero).Ease(EaseKind.OutBack);
    }
}
