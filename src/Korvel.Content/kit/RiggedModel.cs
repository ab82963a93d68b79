namespace Korvel.Content;

/// <summary>The handles of one built <see cref="Rig"/>.</summary>
public record RiggedModel(
    AnimationPlayer Animation, MeshRenderer[] Renderers, RagdollLimb[] Limbs, IReadOnlyDictionary<string, Transform> Bones)
{
    public Transform Bone(string name) => Bones[name];
}

/// <summary>
/// A box in a bone's space, jointed at the bone's origin to an earlier limb. The pelvis is first; its parent is -1.
/// </summary>
public readonly record struct RagdollLimb(Transform Bone, int Parent, Vector3 Centre, Vector3 Size, float Mass);
