namespace Korvel.Content;

/// <summary>A built character, with the size of its body for colliders and health bars.</summary>
public sealed record CharacterModel : RiggedModel
{
    internal CharacterModel(RiggedModel model, float height, float radius) : base(model) => (Height, Radius) = (height, radius);

    public float Height { get; }
    public float Radius { get; }
}
