namespace Korvel.Engine;

/// <summary>Shader values by name. A renderer's block overrides its material's values for that renderer alone.</summary>
public sealed class PropertyBlock
{
    // A handful of entries at most: a list is faster than a dictionary, and copies without allocating.
    readonly List<(string Name, Vector4 Value)> values = [];

    public bool IsEmpty => values.Count == 0;

    /// <summary>Grows with every change.</summary>
    public int Version { get; private set; }

    public bool Has(string name) => IndexOf(name) >= 0;

    public float GetFloat(string name, float fallback = 0) => GetVector(name, new(fallback)).X;

    public Color GetColor(string name, Color fallback = default) => Color.From(GetVector(name, fallback.ToVector()));

    public Vector4 GetVector(string name, Vector4 fallback = default) => IndexOf(name) is >= 0 and var i ? values[i].Value : fallback;

    public void SetFloat(string name, float value) => SetVector(name, new(value, 0, 0, 0));

    public void SetColor(string name, Color value) => SetVector(name, value.ToVector());

    public void SetVector(string name, Vector4 value)
    {
        if (IndexOf(name) is >= 0 and var i)
            values[i] = (name, value);
        else
            values.Add((name, value));
        Version++;
    }

    /// <summary>Makes this block hold exactly what the other holds.</summary>
    public void CopyFrom(PropertyBlock other)
    {
        values.Clear();
        values.AddRange(other.values);
        Version++;
    }

    int IndexOf(string name)
    {
        for (var i = 0; i < values.Count; i++)
        {
            if (values[i].Name == name)
                return i;
        }
        return -1;
    }
}
