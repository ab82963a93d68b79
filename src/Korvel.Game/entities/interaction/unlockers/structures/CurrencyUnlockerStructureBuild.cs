/*
 * Builds a structure once it is paid for. A purchase records level 1, reveals the object with a
 * growing animation, builds it and raises the built event. A load reveals it at once and calls
 * BuildFromLoad, with no animation or event.
 */
namespace Korvel;

public class CurrencyUnlockerStructureBuild : ACurrencyUnlockerInteraction
{
    /// <summary>Hidden until the structure is built.</summary>
    internal SceneObject? m_visualStructureToBuildObject = null;
    internal SceneObject? m_buidableStructureObject = null;
    IBuildableStructure? m_structureToBuild;

    public IBuildableStructure? StructureToBuild => m_structureToBuild ??= m_buidableStructureObject?.Get<IBuildableStructure>();

    /// <summary>
    /// The upgrade unlocker calls this too when it restores a saved level.
    /// </summary>
    public void InitStructure() => m_visualStructureToBuildObject?.SetActive(true);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_currenciesUnlockerVisual.SetupTopIcon(isUpgrade: false);
        m_visualStructureToBuildObject?.SetActive(false);
    }

    protected override void OnUnlock()
    {
        // The record is linked some frames after creation, and unlocking before then would throw
        // here.
        currenciesUnlocker.linkedSavedInfos!.CurrentLevel = 1;
        InitStructure();
        m_visualStructureToBuildObject?.Transform.ScaleTo(1, 0.66f).From(Vector3.Zero).Ease(EaseKind.OutBack);
        StructureToBuild?.Build();
        VelmoraEvents.TowerBuilt(currenciesUnlocker.key);
    }

    protected override void OnUnlockFromLoad()
    {
        InitStructure();
        StructureToBuild?.BuildFromLoad();
    }

    protected override string InteractableSuffix() => "Build";
}
