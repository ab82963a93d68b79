using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Korvel.Engine;

/// <summary>Decides which nearby solids collide and how, and notes those that touch.</summary>
sealed class ContactFinder(World world, CollisionMatrix matrix, TouchLedger contacts) : IBroadPhaseFilter, INarrowPhaseFilter
{
    /// <summary>Anything lower than this above a walker's feet is floor.</summary>
    const float AnkleHeight = 0.1f;

    const float DeepestInWall = 0.15f;

    readonly List<(Solid Walker, Solid Wall)> walkersAtWalls = [];

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((Solid)proxyA, (Solid)proxyB);
        if ((matrix.PartnersOf(a.Shape.Owner.Layer) & b.LayerBit) == 0 || (a.Stand is not null && b.Stand is not null))
            return false;
        if (Ignores(a, b) || Ignores(b, a))
            return false;

        if (!a.InWorld.IsRound || a.Stand is not null)
            (a, b) = (b, a);
        if (!a.InWorld.IsRound || !(b.InWorld.IsRound || KeepsLevel(a, b)))
            return true;

        Collide(a, b);
        return false;
    }

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal,
        ref float penetration)
    {
        var (a, b) = ((Solid)shapeA, (Solid)shapeB);
        if (KeepsLevel(a, b) && MathF.Abs(normal.Y) > 0.9f)
            return false;

        contacts.Note(a.Shape, b.Shape);
        return true;
    }

    /// <summary>The solver gives way a little to every push, so a deep crowd would press its first rank through a gate.</summary>
    public void KeepWalkersOutOfWalls()
    {
        // A walker in a corner is pushed out of one wall and then the other, in an order that the solver's must not decide.
        walkersAtWalls.Sort(static (one, other) => one.Walker.Shape.Serial != other.Walker.Shape.Serial
            ? one.Walker.Shape.Serial.CompareTo(other.Walker.Shape.Serial)
            : one.Wall.Shape.Serial.CompareTo(other.Wall.Shape.Serial));
        foreach (var (walker, wall) in walkersAtWalls)
        {
            walker.FollowBody();
            var (_, normal, depth) = Penetration.Of(walker.InWorld, wall.InWorld, level: true);
            if (depth > DeepestInWall)
                walker.RigidBody.Position -= (JVector)(normal.Flat() * (depth - DeepestInWall / 2));
        }

        walkersAtWalls.Clear();
    }

    static bool Ignores(Solid solid, Solid other)
    {
        if (solid.Shape.Body?.PassesThrough is { } ghost && ghost == other.Shape.Body)
            return true;
        if (solid.Shape.Body is not { Mover: { } mover } body)
            return false;

        return (mover.Joint is { } joint && joint.Parent == other.Shape.Body)
            || (body.IsFrozen(FrozenAxes.Height) && other.WorldBoundingBox.Max.Y < solid.WorldBoundingBox.Min.Y + AnkleHeight);
    }

    // The solver divides by zero when it is asked to part two such solids vertically.
    static bool KeepsLevel(Solid a, Solid b) => KeepsLevel(a) && KeepsLevel(b);

    static bool KeepsLevel(Solid solid) => solid.Stand is not null || solid.Shape.Body!.IsFrozen(FrozenAxes.Height);

    void Collide(Solid round, Solid other)
    {
        var level = KeepsLevel(round, other);
        if (level && other.Stand is not null)
            walkersAtWalls.Add((round, other));

        var (point, normal, depth) = Penetration.Of(round.InWorld, other.InWorld, level);
        if (depth < 0)
            return;

        contacts.Note(round.Shape, other.Shape);
        var otherPoint = point - normal * depth;
        if (round.ShapeId < other.ShapeId)
            world.RegisterContact(round.ShapeId, other.ShapeId, round.RigidBody, other.RigidBody, point, otherPoint, normal);
        else
            world.RegisterContact(other.ShapeId, round.ShapeId, other.RigidBody, round.RigidBody, otherPoint, point, -normal);
    }
}
