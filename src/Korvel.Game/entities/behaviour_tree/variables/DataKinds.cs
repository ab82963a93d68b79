/*
 * Closes the generic variable over each kind of value a node can hold. The conversions let a field
 * be declared with a plain value, such as a reach of 1, and let a result be wrapped before it is
 * stored. Each conversion makes a new variable that holds its own value, since the base
 * constructor turns m_useTarget off.
 */
namespace Korvel.BehaviourTree;

public sealed class DataBool : DataVariable<bool>
{
    public static implicit operator DataBool(bool value) => new() { Value = value };
}

public sealed class DataInt : DataVariable<int>
{
    public static implicit operator DataInt(int value) => new() { Value = value };
}

public sealed class DataString : DataVariable<string>
{
    public static implicit operator DataString(string value) => new() { Value = value };
}

public sealed class DataFloat : DataVariable<float>
{
    public static implicit operator DataFloat(float value) => new() { Value = value };
}

public sealed class DataVector2 : DataVariable<Vector2>
{
    public static implicit operator DataVector2(Vector2 value) => new() { Value = value };
}

public sealed class DataVector3 : DataVariable<Vector3>
{
    public static implicit operator DataVector3(Vector3 value) => new() { Value = value };
}

public sealed class DataTransform : DataVariable<Transform?>
{
    public static implicit operator DataTransform(Transform? value) => new() { Value = value };
}

public sealed class DataSceneObject : DataVariable<SceneObject?>
{
    public static implicit operator DataSceneObject(SceneObject? value) => new() { Value = value };
}

public sealed class DataEntity : DataVariable<Entity?>
{
    /// <summary>
    /// Assigning an entity to a DataEntity field therefore replaces the variable, with its key and
    /// linked node; assign to Value to write through them.
    /// </summary>
    public static implicit operator DataEntity(Entity? value) => new() { Value = value };
}

public sealed class DataAInteractable : DataVariable<AInteractable?>
{
    public static implicit operator DataAInteractable(AInteractable? value) => new() { Value = value };
}
