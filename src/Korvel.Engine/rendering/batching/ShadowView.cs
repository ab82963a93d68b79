namespace Korvel.Engine;

/// <summary>The sun's view of what a camera sees near the ground, from the world to a cube that runs from -1 to 1.</summary>
public readonly record struct ShadowView(Matrix4x4 Matrix, float TexelSize, float Depth)
{
    /// <summary>The side of the shadow map, in texels.</summary>
    public const int Resolution = 1024;

    /// <summary>The heights between which surfaces are sure to receive shadows.</summary>
    internal const float Floor = -2, Ceiling = 4;

    const float Reach = 70;
    const float SizeStep = 4;
    const float TallestCaster = 30;

    /// <summary>
    /// The size changes only in steps and the position only by whole texels, so that the edges of shadows
    /// hold still while the camera moves.
    /// </summary>
    public static ShadowView Fit(Camera camera, Vector3 sunDirection)
    {
        // Lined up with the world's axes, the map fits a camera that looks along one of them most tightly.
        var up = MathF.Abs(sunDirection.Z) > 0.99f ? Vector3.UnitY : Vector3.UnitZ;
        var toSun = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, sunDirection, up);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var corner = 0; corner < 4; corner++)
        {
            var near = camera.ViewportToWorld(new(corner & 1, corner >> 1, camera.Near));
            var far = camera.ViewportToWorld(new(corner & 1, corner >> 1, MathF.Min(camera.Far, Reach)));
            foreach (var height in (ReadOnlySpan<float>)[Floor, Ceiling])
            {
                var along = far.Y < near.Y ? Math.Clamp((height - near.Y) / (far.Y - near.Y), 0, 1) : 1;
                var point = Vector3.Transform(Vector3.Lerp(near, far, along), toSun);
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }
        }

        var size = (Vector2.Round((max - min).AsVector2() / SizeStep) + Vector2.One) * SizeStep;
        var texel = size / Resolution;
        var centre = Vector2.Round((min + max).AsVector2() / 2 / texel) * texel;
        var depth = max.Z - min.Z + 2 * TallestCaster;
        var matrix = toSun
            * Matrix4x4.CreateTranslation(-new Vector3(centre, (min.Z + max.Z) / 2))
            * Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 2 / depth);
        return new(matrix, MathF.Max(texel.X, texel.Y), depth);
    }
}
