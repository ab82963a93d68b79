/*
 * Keeps the physics space in step with the frame phases. Preparation takes the game's changes and
 * shows the true poses, simulation solves and announces touches, and interpolation shows blended
 * poses. Contacts are noted by the finder while the world steps, overlaps by a search around each
 * trigger afterwards. Both ledgers hold their notices back until the bodies have their new poses.
 */
namespace Korvel.Engine;

/// <summary>Runs the physics steps: moves the bodies, then tells the game what touches what.</summary>
sealed class PhysicsSystem : RuntimeSystem
{
    readonly TouchLedger contacts = new(TellOfContact);
    readonly TouchLedger overlaps = new(TellOfOverlap);
    /// <summary>
    /// Triggers have no solid, so the solver never sees them and they are searched for separately
    /// in each step.
    /// </summary>
    readonly List<CollisionShape> triggers = [];
    readonly ContactFinder finder;
    int lastSerial;

    public PhysicsSystem()
    {
        finder = new ContactFinder(Space.World, Matrix, contacts);
        Space.World.BroadPhaseFilter = finder;
        Space.World.NarrowPhaseFilter = finder;

        On(FramePhase.PhysicsPreparation, BeginStep);
        On(FramePhase.PhysicsSimulation, Simulate);
        On(FramePhase.Interpolation, Interpolate);
    }

    public PhysicsSpace Space { get; } = new();

    public CollisionMatrix Matrix { get; } = new();

    public void Add(CollisionShape shape)
    {
        // Serials start at 1 and are not reused: a shape that leaves as 7 may return as 9, which
        // lets the ledgers tell its old touches from new ones.
        shape.Serial = ++lastSerial;
        if (shape.Solid is { } solid)
            Space.Add(solid);
        else
            triggers.Add(shape);
    }

    public void Remove(CollisionShape shape)
    {
        // Zero marks the shape as gone, so a ledger drops a beginning that it has not yet told.
        shape.Serial = 0;
        if (shape.Solid is { } solid)
            Space.Remove(solid);
        else
            triggers.Remove(shape);
    }

    protected internal override void Shutdown() => Space.Dispose();

    void BeginStep()
    {
        // All orders are taken before any pose is shown: showing a body moves the transforms of those below it.
        Space.FollowTransforms();
        foreach (var mover in Space.Movers)
            mover.Track.BeginStep();
    }

    void Simulate()
    {
        // Takes in what changed since the step began and builds missing bodies, which the loop
        // below relies on.
        Space.FollowTransforms();
        foreach (var mover in Space.Movers)
            mover.BeforeSolving(Clock.PhysicsStep);
        Space.World.Step(Clock.PhysicsStep, multiThread: false);
        // Must come before AfterSolving, which copies the solver's positions into the tracks and
        // transforms.
        finder.KeepWalkersOutOfWalls();
        foreach (var mover in Space.Movers)
            mover.AfterSolving();

        // Listeners are called only by Announce, so they can switch triggers on or off without
        // disturbing this loop.
        foreach (var trigger in triggers)
            FindOverlaps(trigger);
        overlaps.Announce();
        contacts.Announce();
    }

    void FindOverlaps(CollisionShape trigger)
    {
        var volume = trigger.MeasureVolume();
        foreach (var solid in Space.Near(volume, Matrix.PartnersOf(trigger.Owner.Layer)))
        {
            // Equal bodies are either two pieces of scenery or two shapes of one thing.
            if (solid.Shape.Body != trigger.Body && volume.Overlaps(solid.InWorld))
                overlaps.Note(trigger, solid.Shape);
        }
    }

    void Interpolate()
    {
        // Showing a parent moves its children's transforms, which would then pass for orders, so
        // this pass must finish first.
        foreach (var mover in Space.Movers)
            mover.Track.TakeOrders();
        foreach (var mover in Space.Movers)
            mover.Track.Show(mover.IsInterpolated ? Clock.PhysicsBlend : 1);
    }

    static void TellOfOverlap(Component component, CollisionShape other, bool begins)
    {
        // A listener called earlier may have destroyed this component, which then hears nothing
        // more, not even an end.
        if (component is not ITriggerListener listener || !component.Exists())
            return;

        if (begins)
            listener.OnOverlapBegin(other);
        else
            listener.OnOverlapEnd(other);
    }

    static void TellOfContact(Component component, CollisionShape other, bool begins)
    {
        if (component is not IContactListener listener || !component.Exists())
            return;

        if (begins)
            listener.OnContactBegin(other);
        else
            listener.OnContactEnd(other);
    }
}
