namespace Korvel;

/// <summary>A formula from a level to a number, for trying out a table's growth.</summary>
public struct Scaling
{
    public Action? onValueChanged;
    public float baseValue;
    public float linear;
    public float exponential;
    public float logarithmic;

    public readonly float Compute(int level) =>
        linear * (level - 1) + baseValue * MathF.Pow(exponential, level - 1) * MathF.Pow(MathF.Log2(level + 1), logarithmic);

    public readonly void OnValueChanged() => onValueChanged?.Invoke();
}
