namespace Korvel.Engine;

/// <summary>
/// Shares a transform between the simulation and the game. It shows the poses of the last two steps, blended, and takes
/// whatever else it finds in the transform for an order. Position and rotation are told apart, so that turning an object does
/// not pull it back to where it was last shown.
/// </summary>
sealed class PoseTrack
{
    readonly Transform transform;
    Pose previous;
    Pose latest;
    Pose shown;
    int shownVersion;
    bool isStepping;

    public PoseTrack(Transform transform)
    {
        this.transform = transform;
        NoteShown();
        previous = latest = shown;
    }

    public Vector3 Position
    {
        get
        {
            TakeOrders();
            return latest.Position;
        }
    }

    public Quaternion Rotation
    {
        get
        {
            TakeOrders();
            return latest.Rotation;
        }
    }

    /// <summary>Set when the game has changed the position; whoever acts on it clears it.</summary>
    public bool WasMoved { get; set; }

    /// <summary>Set when the game has changed the rotation; whoever acts on it clears it.</summary>
    public bool WasTurned { get; set; }

    public void TakeOrders()
    {
        if (transform.Version == shownVersion)
            return;

        var before = shown;
        NoteShown();
        if (shown.Position != before.Position)
            (previous.Position, latest.Position, WasMoved) = (shown.Position, shown.Position, true);

        if (shown.Rotation != before.Rotation)
        {
            (latest.Rotation, WasTurned) = (shown.Rotation, true);
            if (!isStepping)
                previous.Rotation = shown.Rotation;
        }
    }

    public void JumpTo(Vector3 position)
    {
        TakeOrders();
        (previous.Position, latest.Position, WasMoved) = (position, position, true);
        Show(1);
    }

    /// <summary>Step handlers see the true pose, so that what they do does not depend on the frame rate.</summary>
    public void BeginStep()
    {
        (previous, isStepping) = (latest, true);
        Show(1);
    }

    public void EndStep(Vector3 position, Quaternion? rotation)
    {
        (latest, isStepping) = (new Pose(position, rotation ?? latest.Rotation), false);
        Show(1);
    }

    public void Show(float blend)
    {
        transform.Position = blend >= 1 ? latest.Position : Vector3.Lerp(previous.Position, latest.Position, blend);
        transform.Rotation = blend >= 1 ? latest.Rotation : Quaternion.Lerp(previous.Rotation, latest.Rotation, blend);
        NoteShown();
    }

    // Read back, as going through the parent's space rounds what was written.
    void NoteShown() => (shown, shownVersion) = (new Pose(transform.Position, transform.Rotation), transform.Version);

    record struct Pose(Vector3 Position, Quaternion Rotation);
}
