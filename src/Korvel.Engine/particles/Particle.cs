/*
 * Holds one particle from its throw to its death. The constructor draws everything random, so
 * Advance and Submit only compute. A particle that follows the emitter keeps its position and
 * velocity in the emitter's space and is placed afresh at each Submit; any other is turned into
 * world space once, at birth. Advance changes the struct itself, so call it on the stored element,
 * not on a copy.
 */
namespace Korvel.Engine;

internal struct Particle
{
    const float JetSpread = 0.7f;

    readonly ParticleSpray spray;
    readonly Color color;
    readonly Vector3 axis;
    readonly float life, size, firstAngle, spin;
    Vector3 position, velocity;
    float age;

    public Particle(ParticleSpray spray, Transform emitter, Dice dice)
    {
        float Draw((float Min, float Max) range) => dice.Range(range.Min, range.Max);

        this.spray = spray;
        (color, axis) = (dice.Pick(spray.Colors), dice.OnSphere);
        (life, size) = (Draw(spray.Life), Draw(spray.Size));
        if (spray.Spin > 0)
            (firstAngle, spin) = (dice.Range(0f, 360f), dice.Range(-spray.Spin, spray.Spin));

        var (place, direction) = Launch(spray.Shape, dice);
        (position, velocity) = (spray.Centre + place * spray.Reach, direction * Draw(spray.Speed));
        if (!spray.FollowsEmitter)
            (position, velocity) = (emitter.Position + emitter.Rotation.Turn(position), emitter.Rotation.Turn(velocity));
        // Added after the turn, so a particle that does not follow rises along the world's Y
        // however the emitter is tilted.
        velocity.Y += Draw(spray.Lift);
    }

    /// <returns>Whether it is still alive.</returns>
    public bool Advance(float seconds)
    {
        velocity.Y -= spray.Gravity * seconds;
        // Exponential, so the loss does not depend on frame length: at a drag of 1, two half
        // seconds leave 37%, as one second does.
        velocity *= MathF.Exp(-spray.Drag * seconds);
        position += velocity * seconds;
        return (age += seconds) < life;
    }

    public readonly void Submit(DrawQueue queue, Transform emitter)
    {
        var scale = size * (spray.SizeOverLife?.Evaluate(age / life) ?? 1);
        var tint = color * (spray.ColorOverLife?.Evaluate(age / life) ?? Color.White);
        var space = spray.FollowsEmitter ? emitter.Rotation : Quaternion.Identity;
        var place = spray.FollowsEmitter ? emitter.Position + space.Turn(position) : position;
        var angle = firstAngle + spin * age;
        if (spray.Facing == ParticleFacing.Camera)
        {
            queue.AddBillboard(spray.Mesh, spray.Material, place, new(scale), angle, tint);
            return;
        }

        // Flight needs the emitter's rotation because a following particle's velocity is in the
        // emitter's space.
        var turn = spray.Facing switch
        {
            ParticleFacing.Tumbling => Rotations.About(axis, angle),
            ParticleFacing.Flight => space * Rotations.LookAlong(velocity),
            _ => Quaternion.Identity,
        };
        var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(turn);
        matrix.Translation = place;
        queue.Add(spray.Mesh, spray.Material, matrix, tint);
    }

    static (Vector3 Place, Vector3 Direction) Launch(SprayShape shape, Dice dice)
    {
        if (shape == SprayShape.Jet)
        {
            var place = new Vector3(dice.Range(-1f, 1f), dice.Range(-1f, 1f), dice.Range(-1f, 1f));
            return (place, (Vector3.UnitZ + dice.OnSphere * JetSpread).Normalized());
        }

        // The direction ignores Reach: with a Reach of (2, 0, 1), an outward of (0.6, 0, 0.8)
        // starts at (1.2, 0, 0.8) but flies along (0.6, 0, 0.8).
        var outward = shape == SprayShape.Ring ? dice.InCircle.Normalized().OnGround() : dice.InSphere;
        return (outward, outward.Normalized());
    }
}
