namespace Korvel.Engine;

/// <summary>A round hole as wide as its rectangle, in the dimmer of an ancestor or of one of an ancestor's children.</summary>
public sealed class UIHole : UIElement
{
    UIDimmer? dimmer;

    /// <summary>The share of the radius over which the edge fades.</summary>
    public float Softness { get; set; } = 0.3f;

    protected override void OnEnable()
    {
        for (var above = Transform.Parent; above is not null && dimmer is null; above = above.Parent)
        {
            foreach (var child in above.ChildSpan)
                dimmer ??= child.Owner.Get<UIDimmer>();
        }

        dimmer?.Holes.Add(this);
    }

    protected override void OnDisable()
    {
        dimmer?.Holes.Remove(this);
        dimmer = null;
    }
}
