namespace Korvel.BehaviourTree;

/// <summary>The variables that a tree's nodes share, by key. Reading a missing key, or adding one twice, is an error.</summary>
public class Datas
{
    bool m_builtData;

    /// <summary>On an authored store, the latest live one made from it, for inspection.</summary>
    public Datas? datasInstance;

    internal List<string> m_variablesKeys = [];
    internal List<DataVariable> m_variables = [];
    readonly Dictionary<string, DataVariable> m_datas = [];

    public Datas() { }

    /// <summary>Takes the other's authored keys and the very same variables, unbuilt.</summary>
    public Datas(Datas other) => (m_variablesKeys, m_variables) = ([.. other.m_variablesKeys], [.. other.m_variables]);

    public bool builtData => m_builtData;
    public Dictionary<string, DataVariable> datasDictionary => m_datas;

    public void BuildDatas()
    {
        foreach (var (key, variable) in m_variablesKeys.Zip(m_variables))
            AddData(key, variable);
        m_builtData = true;
    }

    public void SetData(string key, DataVariable variable) => m_datas[key] = variable;

    public void AddData(string key, DataVariable variable) => m_datas.Add(key, variable);

    public void AddDatas(Datas other)
    {
        foreach (var (key, variable) in other.m_datas)
            AddData(key, variable);
    }

    public bool RemoveData(string key) => m_datas.Remove(key);

    public bool HasData(string key) => m_datas.ContainsKey(key);

    public bool HasData<TVariable>(string key) where TVariable : DataVariable => m_datas.GetValueOrDefault(key) is TVariable;

    public DataVariable GetDataVariable(string key) => m_datas[key];

    public TVariable? GetDataVariable<TVariable>(string key) where TVariable : DataVariable => m_datas[key] as TVariable;

    public TValue GetData<TValue>(string key) => ((DataVariable<TValue>)m_datas[key]).Value;

    /// <summary>An unbuilt copy, through which one runner cannot change what another reads.</summary>
    internal Datas WithOwnVariables() => new(this) { m_variables = m_variables.ConvertAll(variable => variable.CopyFor(null)) };
}
