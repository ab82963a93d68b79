namespace Korvel.Engine;

/// <summary>Authored data that lives outside any scene.</summary>
public abstract class DataAsset
{
    public string Name { get; set; } = "";

    public override string ToString() => $"{GetType().Name} {Name}";
}
