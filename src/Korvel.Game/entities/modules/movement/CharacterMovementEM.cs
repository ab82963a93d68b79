/*
 * Moves the hero by setting his body's velocity in each physics step, aimed at a spot with
 * walkable ground. OnPhysicsStep first restores a valid position, then stops, glides out or speeds
 * up, and passes the direction to ProcessMove. That tests the target with CanWalk, tries a
 * resolver if it is blocked and hands the result to MoveTo. targetSpeed carries the easing from
 * step to step, and m_lastValidPos is both the place to fall back to and the base of the measured
 * velocity.
 */
using Korvel.UI;

namespace Korvel;

/// <summary>The hero's movement: eased up and down, and only over walkable ground.</summary>
public class CharacterMovementEM : AMovementEM
{
    public enum PositionResolver { Grid, Circle }

    public enum PositionCheckType { SingleRaycast, CircularRaycasts }

    internal Body m_rigidbody = null!;
    internal float m_acceleration = 0.125f;
    internal float m_deceleration = 0.3f;
    internal bool m_normalizeInput = false;
    internal float m_maxGroundDist = 2.5f;
    internal PositionResolver m_positionResolver = PositionResolver.Grid;
    internal int m_circleResolverAttempts = 16;
    internal PositionCheckType m_positionCheckType = PositionCheckType.SingleRaycast;
    internal float m_circularCastRadius = 0.4f;
    internal int m_circularCastAmount = 8;

    bool m_isMoving;
    Vector3 m_lastDirection;
    Vector3 m_lastValidPos;
    Vector3 m_currentSpeed;

    public float targetSpeed { get; private set; }
    public float maxSpeed => GameConfig.current.characterController.maxPlayerSpeed;
    public Body rb => m_rigidbody;

    /// <summary>
    /// Unless normalized, the length of the input counts: ProcessMove turns a half push into half
    /// speed.
    /// </summary>
    public override void SetInput(Vector3 input) => base.SetInput(m_normalizeInput ? input.Flat().Normalized() : input.Flat());

    public override Vector3 GetVelocity() => m_currentSpeed;

    public override float GetMaxSpeed() => maxSpeed;

    public override bool IsMoving() => m_isMoving;

    public override void AllowMovement(bool allow)
    {
        base.AllowMovement(allow);
        if (!allow)
            ResetVelocity();
    }

    public override void ApplyKnockback(Vector3 velocity)
    {
        // The body's velocity is overwritten below; what lasts of this call is targetSpeed at
        // zero, so walking speed builds up anew.
        ResetVelocity();
        m_knockbackVel = velocity;
        rb.Velocity = velocity;
    }

    public virtual void SetTargetSpeed(float speed) => targetSpeed = Math.Clamp(speed, 0, maxSpeed);

    public virtual void ResetVelocity()
    {
        // The vertical speed is kept, so a stopped hero still falls.
        rb.Velocity = new Vector3(0, rb.Velocity.Y, 0) + (m_allowedToMove ? m_knockbackVel : Vector3.Zero);
        SetTargetSpeed(0);
    }

    /// <summary>
    /// Velocity is distance over step time: 0.1 units in a step of 0.02 seconds makes 5 units per
    /// second. The body's own Y replaces the computed one, so the target's height is ignored.
    /// </summary>
    public virtual void MoveTo(Vector3 position) =>
        rb.Velocity = ((position - rb.Position) / Clock.PhysicsStep) with { Y = rb.Velocity.Y } + m_knockbackVel;

    public virtual bool CanWalk(Vector3 position)
    {
        if (!HasGroundUnder(position))
            return false;
        if (m_positionCheckType == PositionCheckType.SingleRaycast)
            return true;

        for (var ray = 0; ray < m_circularCastAmount; ray++)
        {
            // With 8 rays, ray 1 stands at 45 degrees, about 0.28 along both x and z from the
            // centre; one miss rejects the spot.
            var (sin, cos) = MathF.SinCos(ray * MathF.Tau / m_circularCastAmount);
            if (!HasGroundUnder(position + new Vector3(cos, 0, sin) * m_circularCastRadius))
                return false;
        }
        return true;
    }

    public virtual void CorrectPosition()
    {
        if (CanWalk(rb.Position))
        {
            m_lastValidPos = rb.Position;
            return;
        }

        rb.Velocity = Vector3.Zero;
        rb.Position = m_lastValidPos;
    }

    public virtual void ProcessMove(Vector3 direction)
    {
        var strength = MathF.Min(direction.Length(), 1);
        if (strength == 0)
            return;

        var offset = direction.Normalized() * (strength * Clock.PhysicsStep * targetSpeed);
        var target = rb.Position + offset;
        if (!CanWalk(target))
        {
            target = m_positionResolver == PositionResolver.Circle ? ApplyCircleResolver(offset) : ApplyGridResolver(offset);
            if (Vector3.DistanceSquared(target, rb.Position) < ZeroSquared)
            {
                ResetVelocity();
                return;
            }
        }
        MoveTo(target);
    }

    /// <summary>Slides a blocked step along the world's z axis, or else along x.</summary>
    public virtual Vector3 ApplyGridResolver(Vector3 offset)
    {
        // A step along x alone has no z part, so alongZ is the current place; if that is walkable
        // it is returned, and ProcessMove stops the hero.
        var alongZ = rb.Position + new Vector3(0, 0, offset.Z);
        var alongX = rb.Position + new Vector3(offset.X, 0, 0);
        return CanWalk(alongZ) ? alongZ : CanWalk(alongX) ? alongX : rb.Position;
    }

    /// <summary>Fans a blocked step out to both sides; the further it turns, the shorter it gets.</summary>
    public virtual Vector3 ApplyCircleResolver(Vector3 offset)
    {
        var attempts = m_circleResolverAttempts;
        for (var i = 0; i < attempts; i++)
        {
            var fromMiddle = i % 2 == 0 ? i / 2 : -(i + 1) / 2;
            // With 16 attempts, fromMiddle runs 0, -1, 1, -2 and so on, which gives 6, -6, 18, -18
            // and at last 90 and -90 degrees.
            var angle = float.Lerp(-90, 90, Maths.Clamp01((attempts / 2 + fromMiddle) / (attempts - 1f)));
            var turned = Rotations.Euler(0, angle, 0).Turn(offset);
            var candidate = rb.Position + turned * Maths.Clamp01(Vector3.Dot(turned.Normalized(), offset.Normalized()));
            if (CanWalk(candidate))
                return candidate;
        }
        return rb.Position + offset;
    }

    public virtual void TeleportTo(Vector3 position, bool wrapCamera, Action? onTeleportationDone = null)
    {
        // Taken before the body moves, as the camera is told the distance jumped. The new place
        // needs walkable ground, or the next CorrectPosition puts the hero back.
        var jump = position - rb.Position;
        rb.Position = position;
        if (wrapCamera && CameraManager.Instance?.activeCamera?.vcam is { } camera)
        {
            camera.NotifyJump(jump);
            camera.Cut();
        }
        onTeleportationDone?.Invoke();
    }

    protected override void Reset()
    {
        base.Reset();
        m_rigidbody = Require<Body>();
        m_rigidbody.Frozen |= FrozenAxes.Rotation;
        m_rigidbody.Interpolated = true;
    }

    protected override void OnCreate()
    {
        WinPopup.onWinPopupClose += OnWinPopupClose;
    }

    protected override void OnPhysicsStep()
    {
        CorrectPosition();
        if (!m_allowedToMove)
        {
            ResetVelocity();
            m_isMoving = false;
            return;
        }

        if (m_input.LengthSquared() < ZeroSquared)
        {
            Glide();
        }
        else
        {
            // Closes a share of the gap: at 0.125 and a maximum of 8, a start from rest gives 1,
            // then 1.875.
            SetTargetSpeed(float.Lerp(targetSpeed, maxSpeed, Maths.Clamp01(m_acceleration)));
            ProcessMove(m_input);
            m_lastDirection = m_input;
        }
        m_isMoving = rb.Velocity.Flat().LengthSquared() > StillSquared;
    }

    /// <summary>
    /// CorrectPosition noted m_lastValidPos at the start of the last physics step, so this is the
    /// way really made since then, not the speed asked for.
    /// </summary>
    protected override void OnAfterFrame() => m_currentSpeed = (rb.Position - m_lastValidPos) / Clock.PhysicsStep;

    internal static void OnWinPopupClose()
    {
        GameManager.Instance.map.player.movement!.AllowMovement(true);
        InputManager.joystick.StartInput();
    }

    void Glide()
    {
        // Direction and speed both shrink: at 0.3, with a direction no longer than 1, each step
        // covers 0.7 times 0.7, or 0.49, of the one before.
        var kept = 1 - Maths.Clamp01(m_deceleration);
        m_lastDirection *= kept;
        SetTargetSpeed(targetSpeed * kept);
        if (m_lastDirection.LengthSquared() < ZeroSquared)
            ResetVelocity();
        else
            ProcessMove(m_lastDirection);
    }

    /// <summary>
    /// The ray starts one unit above the spot, so a length of 2.5 finds ground from 1 above it to
    /// 1.5 below.
    /// </summary>
    bool HasGroundUnder(Vector3 position) => PhysicsQueries.CastRay(
        position + Vector3.UnitY, -Vector3.UnitY, m_maxGroundDist, GameConfig.current.characterController.walkableLayer);
}
