namespace Korvel.Engine;

/// <summary>
/// The layers of an animated model, lowest first, with every name resolved to an index. One graph is shared by all
/// the players that run it. Its parameters and triggers are those that its states name.
/// </summary>
public sealed class MotionGraph
{
    readonly List<string> bones = [];
    readonly Dictionary<string, int> parameters = [];
    readonly List<float> initialValues = [];
    readonly Dictionary<string, int> triggers = [];

    public MotionGraph(params MotionLayer[] layers)
    {
        Layers = layers;
        States = [.. layers.Select(layer => layer.States.Select(state => new ResolvedState(state, layer, this)).ToArray())];
    }

    internal MotionLayer[] Layers { get; }
    internal ResolvedState[][] States { get; }
    internal IReadOnlyList<string> Bones => bones;
    internal IReadOnlyList<float> InitialValues => initialValues;

    internal bool TryFindParameter(string name, out int index) => parameters.TryGetValue(name, out index);

    /// <summary>The trigger's bit in a set of triggers; 0 for a name that no state waits for.</summary>
    internal int TriggerBit(string name) => triggers.GetValueOrDefault(name);

    internal int DeclareBone(string name)
    {
        if (!bones.Contains(name))
            bones.Add(name);
        return bones.IndexOf(name);
    }

    /// <returns>The parameter's index, or -1 without a name.</returns>
    internal int DeclareParameter(string? name, float initialValue = 0)
    {
        if (name is null)
            return -1;
        if (parameters.TryAdd(name, parameters.Count))
            initialValues.Add(initialValue);
        return parameters[name];
    }

    internal int DeclareTrigger(string name)
    {
        triggers.TryAdd(name, 1 << triggers.Count);
        return triggers[name];
    }
}
