namespace Korvel;

public class LevelConfig
{
    /// <summary>The soft currency that it takes to reach this level.</summary>
    public ulong cost;
}

public class PlayerLevelConfig : LevelConfig
{
    public int health;

    /// <summary>In percent.</summary>
    public float criticalRate;

    public int phalangeHealth;
    public int phalangeSize;
    public Template<PlayerVisual>? playerVisual;
}

public class WeaponLevelConfig : LevelConfig
{
    public int damage;

    /// <summary>Shots a second.</summary>
    public float fireRate;
}

public class PlayerWeaponLevelConfig : WeaponLevelConfig
{
    public Template<Weapon>? weapon;
}

public class TurretLevelConfig : WeaponLevelConfig
{
    public Template<TurretVisual> turretVisual = null!;
}
