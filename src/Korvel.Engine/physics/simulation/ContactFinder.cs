using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Korvel.Engine;

/// <summary>Decides which nearby solids collide, and notes those that touch.</summary>
sealed class ContactFinder(World world, CollisionMatrix matrix, TouchLedger contacts) : IBroadPhaseFilter, INarrowPhaseFilter
{
    /// <summary>Anything lower than this above a walker's feet is floor.</summary>
    const float AnkleHeight = 0.1f;

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((Solid)proxyA, (Solid)proxyB);
        if ((matrix.PartnersOf(a.Shape.Owner.Layer) & b.LayerBit) == 0 || (a.Stand is not null && b.Stand is not null))
            return false;
        if (Ignores(a, b) || Ignores(b, a))
            return false;
        if (!a.InWorld.IsRound || !b.InWorld.IsRound)
            return true;

        // A crowd is nearly all such pairs, and their closed form is far cheaper than the solver's general search.
        if (a.ShapeId < b.ShapeId)
            CollideRound(a, b);
        else
            CollideRound(b, a);
        return false;
    }

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal,
        ref float penetration)
    {
        contacts.Note(((Solid)shapeA).Shape, ((Solid)shapeB).Shape);
        return true;
    }

    static bool Ignores(Solid solid, Solid other)
    {
        if (solid.Shape.Body is not { Mover: { } mover } body)
            return false;

        return (mover.Joint is { } joint && joint.Parent == other.Shape.Body)
            || (body.IsFrozen(FrozenAxes.Height) && other.WorldBoundingBox.Max.Y < solid.WorldBoundingBox.Min.Y + AnkleHeight);
    }

    void CollideRound(Solid a, Solid b)
    {
        var (onA, onB) = a.InWorld.NearestCorePoints(b.InWorld);
        var distance = Vector3.Distance(onA, onB);
        if (distance > a.InWorld.Radius + b.InWorld.Radius)
            return;

        var normal = distance > 1e-4f ? (onB - onA) / distance : Vector3.UnitX;
        world.RegisterContact(
            a.ShapeId, b.ShapeId, a.RigidBody, b.RigidBody, onA + normal * a.InWorld.Radius, onB - normal * b.InWorld.Radius, normal);
        contacts.Note(a.Shape, b.Shape);
    }
}
