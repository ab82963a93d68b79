namespace Korvel;

/// <summary>A link in a chain of things that an attack does.</summary>
public abstract class AAttackEffect : DataAsset
{
    public readonly record struct AttackParameters(
        Entity? attacker,
        Entity? target,
        Vector3 attackerInitialPos = default,
        Vector3 targetInitialPos = default,
        Vector3 currentPos = default,
        Vector3 currentDir = default);

    public abstract void Apply(AttackParameters parameters);
}
