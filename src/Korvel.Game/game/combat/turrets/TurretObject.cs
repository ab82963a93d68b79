namespace Korvel;

/// <summary>The pieces of one turret site, gathered for those who need to find them.</summary>
public class TurretObject : Component
{
    internal string m_key = "";
    public TurretUpgradeInfo turretUpgrades = null!;
    public int levelCap = -1;
    internal TurretStructureEM m_turretStructure = null!;

    /// <summary>One for each level, the build first.</summary>
    internal CurrenciesUnlockerInteractable[] m_turretCurrenciesInteractable = [];
}
