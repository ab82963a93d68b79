namespace Korvel.Content;

/// <summary>The look of things that are thrown and shot.</summary>
static class Flight
{
    public static InkedMesh Inked(MeshBuilder weapon) => new(weapon.Build(), 0.03f, Palette.Navy);

    /// <summary>A missile along +z, with a short streak behind it so that the eye can follow it.</summary>
    public static MeshRenderer Build(SceneObject root, InkedMesh mesh, Color trail)
    {
        root.AddChild("Streak").Add(new Trail
        {
            Duration = 0.14f, HeadWidth = 0.2f, HeadColor = trail.WithAlpha(0.7f), TailColor = trail.WithAlpha(0),
        });
        return mesh.AddTo(root);
    }

    /// <summary>A fletched bolt along z, its middle at the origin.</summary>
    public static MeshBuilder Bolt(float length, float thickness, Color head)
    {
        var (tail, vane) = (-length / 2, thickness * 4);
        return Figure.Spear(length / 2, length / 2 - thickness * 4, thickness, Palette.Linen, head)
            .Mirrored(side => side.Sheet(
                [
                    new(0, 0, tail + vane * 2), new(vane, vane / 2, tail + vane * 0.7f),
                    new(vane, vane / 2, tail - vane * 0.3f), new(0, 0, tail),
                ],
                Palette.Blue));
    }
}
