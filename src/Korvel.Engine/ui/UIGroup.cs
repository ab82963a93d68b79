namespace Korvel.Engine;

/// <summary>Fades, disables or lets the pointer through everything on and below its object.</summary>
public sealed class UIGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the controls inside can be used.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through everything inside.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>What all the groups on and above a transform come to.</summary>
    internal static (float Alpha, bool Interactable, bool BlocksPointer) Around(Transform? transform)
    {
        var (alpha, interactable, blocks) = (1f, true, true);
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform.Owner.Get<UIGroup>() is not { Enabled: true } group)
                continue;
            alpha *= group.Alpha;
            interactable &= group.Interactable;
            blocks &= group.BlocksPointer;
        }

        return (alpha, interactable, blocks);
    }
}
