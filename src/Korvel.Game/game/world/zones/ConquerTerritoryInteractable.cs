/*
 * Shows a zone that, once used, removes itself and conquers the front territory. Interact calls
 * ReplaceZone, which turns off the zone and its visuals, shakes the camera and runs a callback
 * that waits 0.4 seconds before ConquerFront.
 */
namespace Korvel;

/// <summary>The conquer zone: shown after the last wave, it takes the territory and opens the next fight.</summary>
public class ConquerTerritoryInteractable : AFillingInteractable
{
    internal UIShape m_circleImage = null!;
    internal TextLabel m_conquerText = null!;
    internal SceneObject m_canvasContainer = null!;
    internal Color m_allyColor = Color.White;

    public void ShowZone() => SetShown(true);

    public void HideZone() => SetShown(false);

    /// <summary>Takes the zone away for good.</summary>
    public void ReplaceZone(bool instant, Action? onZoneReplaced = null)
    {
        // ShowZone does not undo this: it activates the zone's owner but leaves this component
        // disabled.
        m_interactionZone.Enabled = false;
        m_canvasContainer.SetActive(false);
        m_conquerText.Owner.SetActive(false);
        m_circleImage.Owner.SetActive(false);
        m_fillingCircleImage.Owner.SetActive(false);
        CameraManager.Instance.Shake(ShakePreset.Subtle);
        onZoneReplaced?.Invoke();
    }

    public override void Interact(InteractData data) => ReplaceZone(instant: false, () => Tweens.Delay(0.4f, ConquerFront));

    public override void OnActorInteractEnd(InteractData data)
    {
        base.OnActorInteractEnd(data);
        // The ring stays full after use, where the fight zone empties it.
        m_fillingCircleImage.FillAmount = 1;
    }

    private static void ConquerFront()
    {
        var map = GameManager.Instance.map;
        map.GetNextTerritoryToConquer()?.Conquer();
        // The front is looked up again after Conquer, so the fight zone opened belongs to
        // whichever territory is next by then. With none left, nothing opens.
        map.GetNextTerritoryToConquer()?.ActivateWaveInteractable();
    }

    private void SetShown(bool shown)
    {
        m_canvasContainer.SetActive(shown);
        m_interactionZone.Owner.SetActive(shown);
    }
}
