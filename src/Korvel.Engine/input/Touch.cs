namespace Korvel.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Still,
    Ended,

    /// <summary>Taken away, for instance with the window's focus: an end that is not a tap.</summary>
    Cancelled,
}

/// <summary>A finger in one frame. Positions are pixels from the bottom left.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    public bool IsDown => Phase is not (TouchPhase.Ended or TouchPhase.Cancelled);
}
