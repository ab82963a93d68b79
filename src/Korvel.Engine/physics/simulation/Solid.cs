using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Korvel.Engine;

/// <summary>A solid shape as the solver sees it. It rides on its body's <see cref="Mover"/>, or else stands by itself.</summary>
sealed class Solid(CollisionShape shape) : RigidBodyShape
{
    Volume onBody;
    int measuredVersion;

    public CollisionShape Shape => shape;

    public Volume InWorld { get; private set; }

    public int LayerBit => 1 << shape.Owner.Layer;

    /// <summary>The solver's body of a solid that stands by itself.</summary>
    public RigidBody? Stand { get; private set; }

    public bool WasMoved => measuredVersion != shape.Transform.Version;

    /// <summary>Whether turning its body about the vertical changes nothing.</summary>
    public bool IsRoundAboutUp
    {
        get
        {
            var axis = Vector3.Transform(onBody.Core, onBody.Rotation);
            return onBody.IsRound && new Vector4(axis.X, axis.Z, onBody.Center.X, onBody.Center.Z).LengthSquared() < 1e-6f;
        }
    }

    public void Measure()
    {
        InWorld = shape.MeasureVolume();
        measuredVersion = shape.Transform.Version;
    }

    public void AttachTo(RigidBody body)
    {
        onBody = InWorld.SeenFrom(body.Position, body.Orientation);
        body.AddShape(this, MassInertiaUpdateMode.Preserve);
    }

    public void FollowBody() => InWorld = onBody.PlacedAt(RigidBody.Position, RigidBody.Orientation);

    public void StandIn(Jitter2.World world)
    {
        Withdraw();
        Measure();
        Stand = world.CreateRigidBody();
        Stand.MotionType = MotionType.Static;
        Stand.Friction = 0;
        Stand.Position = InWorld.Center;
        AttachTo(Stand);
    }

    /// <summary>Puts a standing solid where its transform has been moved, turned or scaled.</summary>
    public void FollowTransform()
    {
        Measure();
        onBody = InWorld with { Center = Vector3.Zero };
        RigidBody.Position = InWorld.Center;
        RigidBody.World.DynamicTree.Update(this);
    }

    public void Withdraw()
    {
        RigidBody?.RemoveShape(this, MassInertiaUpdateMode.Preserve);
        Stand?.World.Remove(Stand);
        Stand = null;
    }

    public override void SupportMap(in JVector direction, out JVector result) => onBody.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => point = onBody.Center;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box) =>
        box = onBody.PlacedAt(position, orientation).Box;
}
