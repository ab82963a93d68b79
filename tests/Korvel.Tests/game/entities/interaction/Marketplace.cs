/*
 * Boots a small game with four managers for each test and supplies the actors, stalls and coins
 * that the tests deriving from it work with. Open places a zone together with a Stall that writes
 * down the calls it receives, and Actor places somebody far away from it. Enter and Leave then go
 * through Move, which sets the position and runs frames until physics has caught up. A test reads
 * the outcome from the lists of its Stall.
 */
using Korvel.Content;
using Korvel.ExchangeTool;
using Korvel.Playtest;

namespace Korvel.Tests;

/// <summary>The managers that zones rely on, without a map, and short ways to put zones and actors at the origin.</summary>
public abstract class Marketplace : IDisposable
{
    /// <summary>
    /// Far beyond the radius of 2 that Open gives its zones.
    /// </summary>
    protected static readonly Vector3 Outside = new(50, 0, 0);

    /// <summary>
    /// Booted as the test object is created, before any test body runs, so the static helpers below
    /// find a running game to place things in.
    /// </summary>
    protected TestGame Game { get; } = TestGame.BootWith(
        typeof(AnalyticsManager), typeof(SoundManager), typeof(InteractableManager), typeof(ObjectExchangeManager));

    protected ulong Coins
    {
        get => Game.Datas.currencies[CurrencyType.SoftCurrency];
        set => Game.Datas.currencies[CurrencyType.SoftCurrency] = value;
    }

    public void Dispose() => Game.Dispose();

    protected static Entity Actor(EntityLayer layer = EntityLayer.Player, float speed = 1)
    {
        var root = new SceneObject("Actor") { Layer = Layers.Entity };
        root.Transform.Position = Outside;
        root.Add(new Body { IsKinematic = true });
        root.Add<CapsuleShape>();
        var entity = root.Add(new Entity { layer = layer });
        root.Add(new ActorEM { m_baseInteractionSpeed = speed });
        // A starting sum of 0 keeps Coins at what the test has set.
        root.Add(new PlayerInventoryEM { m_StartSoftCurrency = 0 });
        root.Add<Fidget>();
        Stage.Place(root);
        return entity;
    }

    protected static (TZone Zone, Stall Stall) Open<TZone>(Action<TZone>? author = null) where TZone : InteractionZone, new()
    {
        var root = new SceneObject("Stall");
        var zone = GroundZones.Trigger<TZone>(root, radius: 2);
        // Runs before the root is placed, so the zone enters the stage with the test's settings.
        author?.Invoke(zone);
        var stall = root.Add(new Stall { m_interactionZone = zone });
        Stage.Place(root);
        return (zone, stall);
    }

    /// <summary>Ends with the frame in which the physics step has noticed the move.</summary>
    protected void Move(Entity actor, Vector3 to)
    {
        actor.Transform.Position = to;
        // Runs one frame at least, and more while the blend is above 0.25, so the number of frames
        // a move takes is not fixed.
        do
            Game.Step();
        while (Clock.PhysicsBlend > 0.25f);
    }

    protected void Enter(Entity actor) => Move(actor, Vector3.Zero);

    protected void Leave(Entity actor) => Move(actor, Outside);

    /// <summary>Counts as moving while it is given an input, but stays where it is.</summary>
    sealed class Fidget : AMovementEM;

    /// <summary>Notes all that its zone tells it.</summary>
    protected class Stall : AInteractable
    {
        public List<string> Heard { get; } = [];

        public List<Entity> Served { get; } = [];

        public bool IsOpen { get; set; } = true;

        public override void OnActorZoneEnter(Entity entity) => Heard.Add("enter");

        public override void OnActorZoneExit(Entity entity) => Heard.Add("exit");

        public override void OnActorInteractStart(InteractData data) => Heard.Add("start");

        public override void OnActorInteractEnd(InteractData data) => Heard.Add(data.cancel ? "cancel" : "end");

        public override void Interact(InteractData data)
        {
            // Noted before the verdict, so a closed stall lists the visit in Heard and Served
            // although it cancels it.
            Heard.Add("interact");
            Served.Add(data.entity);
            data.cancel = !IsOpen;
        }

        protected override void OnCreate() => Init();

        protected override void InitUI() { }

        protected override void InitZone() { }

        /// <summary>
        /// A closed stall is still called by its zone; this answer steers the registry's lookups
        /// for an actor.
        /// </summary>
        protected override bool CanUse(Entity entity) => IsOpen;
    }
}
