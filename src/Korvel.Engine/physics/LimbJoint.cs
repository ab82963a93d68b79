using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Korvel.Engine;

/// <summary>
/// Hangs the <see cref="Body"/> of its object on another, pivoting at the object's origin. It holds while neither body is
/// kinematic, and its limits count from the pose in which they went limp.
/// </summary>
public sealed class LimbJoint : Component
{
    BallSocket? socket;

    public required Body Parent { get; init; }

    /// <summary>The direction in which the limb points, in its own space.</summary>
    public Vector3 Axis { get; init; } = -Vector3.UnitY;

    /// <summary>Degrees by which the limb can swing away from its axis.</summary>
    public float Swing { get; init; } = 60;

    /// <summary>Degrees by which the limb can turn about its axis, either way.</summary>
    public float Twist { get; init; } = 20;

    internal void Connect(RigidBody limb)
    {
        if (socket is { IsValid: true } || Parent.Mover?.Simulated is not { } parent)
            return;

        var axis = Vector3.Normalize(Vector3.Transform(Axis, Transform.Rotation));
        socket = limb.World.CreateConstraint<BallSocket>(parent, limb);
        socket.Initialize(Transform.Position);
        limb.World.CreateConstraint<ConeLimit>(parent, limb).Initialize(axis, AngularLimit.FromDegree(0, Swing));
        limb.World.CreateConstraint<TwistAngle>(parent, limb).Initialize(axis, axis, AngularLimit.FromDegree(-Twist, Twist));
    }
}
