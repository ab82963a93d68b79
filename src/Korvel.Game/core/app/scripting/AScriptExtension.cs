namespace Korvel;

[Flags]
public enum ExecutionMethods
{
    None = 0,
    Create = 0x1,
    Load = 0x10,
    Start = 0x100,
    Update = 0x1000,
    PhysicsUpdate = 0x10000,
    Everything = 0x11111111,
}

/// <summary>A plug-in that a <see cref="ScriptExtensions{T}"/> finds by its class and calls in the phases it asks for.</summary>
public abstract class AScriptExtension
{
    /// <summary>The extension's place within each phase, lower first.</summary>
    public abstract int GetExecutionOrder();

    public abstract ExecutionMethods GetExecutionMethods();

    public virtual void Create() { }

    public virtual void Load() { }

    public virtual void Start() { }

    public virtual void Update() { }

    public virtual void PhysicsUpdate() { }
}
