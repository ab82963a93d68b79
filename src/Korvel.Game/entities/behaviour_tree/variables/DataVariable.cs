namespace Korvel.BehaviourTree;

/// <summary>A node's input or output. This untyped kind only names a key of the store.</summary>
public class DataVariable
{
    internal bool m_useTarget = true;
    internal string m_targetKey = "";
    Node? m_linkedNode;

    /// <summary>Whether the value lives in the store, under <see cref="targetKey"/>.</summary>
    public bool useTarget => m_useTarget;

    public string targetKey => m_targetKey;
    public Node? linkedNode => m_linkedNode;

    protected Datas Store => m_linkedNode!.datas;

    /// <summary>A variable that points at a key of the store.</summary>
    public static TVariable At<TVariable>(string key) where TVariable : DataVariable, new() =>
        new() { m_useTarget = true, m_targetKey = key };

    public virtual object? GetRawValue() => m_useTarget ? Store.GetDataVariable(m_targetKey).GetRawValue() : null;

    public void SetLinkedNode(Node? node) => m_linkedNode = node;

    internal DataVariable CopyFor(Node? node)
    {
        var copy = (DataVariable)MemberwiseClone();
        copy.SetLinkedNode(node);
        return copy;
    }
}

/// <summary>A variable that holds a value of its own, unless it is pointed at a key.</summary>
public abstract class DataVariable<T> : DataVariable
{
    T m_value = default!;

    protected DataVariable() => m_useTarget = false;

    public T Value
    {
        get => m_useTarget ? Store.GetData<T>(m_targetKey) : m_value;
        set
        {
            if (!m_useTarget)
            {
                m_value = value;
                return;
            }

            if (!Store.HasData<DataVariable<T>>(m_targetKey))
                Store.SetData(m_targetKey, (DataVariable)Activator.CreateInstance(GetType())!);
            Store.GetDataVariable<DataVariable<T>>(m_targetKey)!.Value = value;
        }
    }

    public override object? GetRawValue() => Value;
}
