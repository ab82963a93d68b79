/*
 * Starts a territory's fight once its timed zone completes. OnStart gives the zone a predicate
 * that bars it while it is hidden or the actor moves. Interact opens the walls, announces the
 * fight, readies the wave manager, sends the first wave and hides the zone.
 */
using Korvel.Tasking;

namespace Korvel;

/// <summary>The fight zone: standing still in it opens the frontier and starts the territory's waves.</summary>
public class BeginTerritoryWavesInteractable : AFillingInteractable
{
    private const float PopSeconds = 0.2f;

    public static TaskableAction onStartedFightTasked = new();

    internal TerritoryWaveManager m_territoryWaveManager = null!;
    internal Transform m_models = null!;
    internal FrontierWalls m_frontierWalls = null!;
    internal bool m_isVisible = true;

    /// <summary>
    /// The flag turns true only when the growth is complete, so the zone cannot be used during the
    /// pop.
    /// </summary>
    public void ShowZone() => m_models.ScaleTo(Vector3.One, PopSeconds).Ease(EaseKind.OutBack).OnComplete(() => m_isVisible = true);

    public void HideZone()
    {
        // Cleared before the shrink, so that the zone cannot be triggered again while it
        // disappears.
        m_isVisible = false;
        m_models.ScaleTo(Vector3.Zero, PopSeconds).Ease(EaseKind.InBack);
    }

    public void OpenFrontiersInstant() => m_frontierWalls.Open(instant: true);

    public void ResetFrontiers() => m_frontierWalls.ResetWalls();

    public override void Interact(InteractData data)
    {
        m_frontierWalls.Open(instant: false);
        onStartedFightTasked.Invoke();
        VelmoraEvents.StartFight();
        // Init must come first: it subscribes to the removals by which a wave is found cleared.
        m_territoryWaveManager.Init();
        m_territoryWaveManager.StartNewWave();
        HideZone();
    }

    public override void OnActorInteractEnd(InteractData data)
    {
        base.OnActorInteractEnd(data);
        m_fillingCircleImage.FillAmount = 0;
    }

    protected override void OnStart()
    {
        ((TimeInteractionZone)m_interactionZone).interactPredicate += InteractPredicate;
        base.OnStart();
    }

    private bool InteractPredicate(Entity entity) => m_isVisible && !entity.movement!.IsMoving();
}
