/*
 * Maps each body part to a transform by searching the hierarchy for its name at authoring time, so
 * that later lookups only read the dictionary.
 */
namespace Korvel;

/// <summary>Finds the parts of a model to which things are attached.</summary>
public class HumanoidIk : Component
{
    public enum CharacterBodyPart { RightHand, LeftHand, Spine, RightFoot, LeftFoot }

    public class BodyPartsTransforms : SerializableDictionary<CharacterBodyPart, Transform?>;

    public BodyPartsTransforms bodypartsTransform = [];

    /// <summary>
    /// Null covers both a missing entry and a part that the search did not find.
    /// </summary>
    public Transform? GetTransform(CharacterBodyPart part) => bodypartsTransform.TryGetValue(part, out var found) ? found : null;

    protected override void OnAuthor()
    {
        foreach (var part in Enum.GetValues<CharacterBodyPart>())
            bodypartsTransform[part] = FindBelow(Transform, part.ToString());
    }

    static Transform? FindBelow(Transform parent, string text)
    {
        foreach (var child in parent.ChildSpan)
        {
            // Goes depth first: a match deep inside an earlier child wins over a later direct
            // child.
            if ((child.Owner.Name.Contains(text, StringComparison.OrdinalIgnoreCase) ? child : FindBelow(child, text)) is { } found)
                return found;
        }
        return null;
    }
}
