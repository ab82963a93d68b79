/*
 * Finds the Territory among its owner's parents and subscribes to its conquest, which it hands to
 * an overridable handler that does nothing here.
 */
namespace Korvel;

/// <summary>An object that follows its territory's conquered state.</summary>
public class TerritoryPart : Component
{
    internal Territory? m_linkedTerritory;

    public virtual void Reset() => RefreshZonePart();

    protected override void OnAuthor() => Reset();

    protected override void OnCreate()
    {
        // A link that already exists is kept; the parents are searched only without one.
        if (!m_linkedTerritory.Exists())
            RefreshZonePart();
        if (m_linkedTerritory.Exists())
            m_linkedTerritory.onTerritoryConquered += OnTerritoryCaptured;
    }

    protected virtual void RefreshZonePart() => m_linkedTerritory = Owner.GetInParents<Territory>();

    protected virtual void OnTerritoryCaptured(bool instant)
    {
    }
}
