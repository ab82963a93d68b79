namespace Korvel;

/// <summary>The name by which an author knows a kind of attack effect.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AttackEffectAttribute(string name) : Attribute
{
    public readonly string name = name;
}
