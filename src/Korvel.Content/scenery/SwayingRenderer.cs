namespace Korvel.Content;

/// <summary>An endless motion about a mesh's own z.</summary>
/// <param name="Roll">Degrees to each side.</param>
/// <param name="Heave">Metres up and down.</param>
/// <param name="Spin">Degrees a second.</param>
sealed record Sway(float Roll = 0, float Heave = 0, float Spin = 0)
{
    public static readonly Sway Afloat = new(Roll: 4, Heave: 0.06f);
    public static readonly Sway Milling = new(Spin: 28);
}

/// <summary>Draws a mesh in motion without moving its object, so that the motion costs nothing while nothing is drawn.</summary>
sealed class SwayingRenderer(Mesh mesh, Sway sway) : Renderer
{
    protected override void Submit(DrawQueue queue)
    {
        var world = Transform.WorldMatrix;
        float phase = Clock.Time * 1.3f + world.Translation.Z;
        var motion = Matrix4x4.CreateRotationZ((sway.Roll * MathF.Sin(phase) + sway.Spin * Clock.Time) * Maths.ToRadians);
        motion.Translation = Vector3.UnitY * sway.Heave * MathF.Cos(phase * 1.2f);
        queue.Add(mesh, Material, motion * world, Color.White);
    }
}
