using System.Runtime.InteropServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.DataStructures;

namespace Korvel.Engine;

/// <summary>
/// The solver's world, and what is in it. Things leave it at once, but enter it only when it is next needed: switching a
/// ragdoll on changes each limb several times.
/// </summary>
sealed class PhysicsSpace : IDisposable
{
    readonly List<Mover> movers = [];
    readonly List<Solid> standing = [];
    readonly List<Solid> found = [];
    bool isSettled = true;
    int followedInFrame = -1;

    public World World { get; } = new() { SolveMode = SolveMode.Deterministic };

    /// <summary>Ancestors come before their descendants, so that posing them in order disturbs none already posed.</summary>
    public ReadOnlySpan<Mover> Movers => CollectionsMarshal.AsSpan(movers);

    public void Add(Solid solid)
    {
        solid.Shape.Body?.Solids.Add(solid);
        if (solid.Shape.Body?.Mover is { } mover)
            mover.Invalidate();
        else
            standing.Add(solid);
        Unsettle();
    }

    public void Remove(Solid solid)
    {
        solid.Shape.Body?.Solids.Remove(solid);
        if (solid.Shape.Body?.Mover is { } mover)
            mover.Invalidate();
        else
            standing.Remove(solid);
        solid.Withdraw();
    }

    public void SetSimulated(Body body, bool simulated)
    {
        if (simulated)
        {
            foreach (var solid in body.Solids)
                standing.Remove(solid);
            body.Mover = new Mover(body, this);
            var slot = movers.Count;
            while (slot > 0 && movers[slot - 1].Depth > body.Mover.Depth)
                slot--;
            movers.Insert(slot, body.Mover);
            Unsettle();
        }
        else
        {
            body.Mover!.Invalidate();
            movers.Remove(body.Mover);
            body.Mover = null;
            standing.AddRange(body.Solids);
        }
    }

    public void Unsettle() => isSettled = false;

    /// <summary>Brings the solver up to date with every transform.</summary>
    public void FollowTransforms()
    {
        followedInFrame = Clock.Frame;
        foreach (var mover in movers)
            mover.FollowTransform();
        foreach (var solid in standing)
        {
            if (solid.Stand is not null && solid.WasMoved)
                solid.FollowTransform();
        }

        Settle();
    }

    /// <summary>The solids on some layers that may overlap a volume. The answer lasts until the next call.</summary>
    public ReadOnlySpan<Solid> Near(in Volume volume, int mask)
    {
        if (followedInFrame != Clock.Frame)
            FollowTransforms();
        Settle();

        found.Clear();
        var collector = new Collector(found, mask);
        World.DynamicTree.Query(ref collector, volume.Box);
        return CollectionsMarshal.AsSpan(found);
    }

    public void Dispose() => World.Dispose();

    void Settle()
    {
        if (isSettled)
            return;

        foreach (var solid in standing)
        {
            if (solid.Stand is null)
                solid.StandIn(World);
        }

        foreach (var mover in movers)
        {
            if (mover.Simulated is null)
                mover.Build(World);
        }

        foreach (var mover in movers)
            mover.Joint?.Connect(mover.Simulated!);
        isSettled = true;
    }

    readonly struct Collector(List<Solid> found, int mask) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            var solid = (Solid)item;
            if ((solid.LayerBit & mask) != 0)
                found.Add(solid);
        }
    }
}
