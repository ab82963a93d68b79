namespace Korvel.BehaviourTree;

/// <summary>Where a tool that builds trees lists this kind of node.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class NodeAttribute(string path) : Attribute
{
    public readonly string path = path;
}
