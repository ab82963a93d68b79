namespace Korvel;

/// <summary>One hit. A piercing shot hands the same record to each of its victims.</summary>
public sealed class DamageInfos(int damages, bool isCriticalHit, Vector3 direction, Entity? damageSourceEntity)
{
    public readonly int damages = damages;
    public readonly bool isCriticalHit = isCriticalHit;
    public readonly Entity? damageSourceEntity = damageSourceEntity;
    public readonly Vector3 direction = direction;
}
