using static Korvel.Content.Palette;

namespace Korvel.Content;

/// <summary>Pieces that the human figures share. Limbs and eyes are those of the right side.</summary>
static class Figure
{
    /// <summary>How far heads are tipped back, in degrees, so that a camera high above still sees a face.</summary>
    const float ChinUp = -14;

    /// <summary>A head whose shapes are drawn about the neck.</summary>
    public static MeshBuilder OnNeck(this MeshBuilder head, Vector3 neck) => new MeshBuilder().Add(head, neck, new(ChinUp, 0, 0));

    /// <summary>Recolours the faces of one colour that do not look forward, which closes a hood or helmet around a face.</summary>
    public static MeshBuilder CoverBack(this MeshBuilder head, Color face, Color cover) =>
        head.PaintFaces((_, normal, color) => color == face && normal.Z < 0.4f ? cover : color);

    /// <summary>Two scowling eyes on a surface that faces forward.</summary>
    public static MeshBuilder Scowl(this MeshBuilder head, Vector3 at, float size, Color color, float yaw = 0)
    {
        Vector2[] eye = [new(-size, -size * 0.5f), new(-size, 0), new(size, size), new(size * 0.8f, -size * 0.5f)];
        return head.Mirrored(side => side.Mark(eye, color, at, new(0, yaw, 0)));
    }

    public static MeshBuilder Eyes(this MeshBuilder head, Vector3 at, float size) =>
        head.Mirrored(side => side.Mark(Polygon.Oval(size * 0.7f, size), Black, at));

    /// <summary>A leg in one piece, from the hip to a boot on the ground.</summary>
    public static MeshBuilder Leg(Vector3 hip, float radius, Color leg, Color boot) => new MeshBuilder()
        .Beam(hip with { Y = radius }, hip, radius, leg)
        .Taper(new(radius * 1.9f, radius * 3), new(radius * 1.7f, radius * 1.9f), radius * 1.5f, boot,
            new(hip.X, 0, radius * 0.35f));

    /// <summary>An arm in one piece, ending in a fist.</summary>
    public static MeshBuilder Arm(Vector3 shoulder, Vector3 fist, float radius, Color sleeve, Color hand) => new MeshBuilder()
        .Beam(shoulder, fist, radius * 1.15f, sleeve, endRadius: radius * 0.9f)
        .Box(new(radius * 1.9f), hand, fist);

    /// <summary>A horsehair crest in the plane of x and y: an arch about the origin, between two angles from straight up.</summary>
    public static MeshBuilder Crest(
        float inner, float outer, float from, float to, float thickness, Color color, Color edge, int steps = 4)
    {
        Vector2 On(float radius, int step) =>
            Rotations.Euler(0, 0, -float.Lerp(from, to, (float)step / steps)).Turn(Vector3.UnitY * radius).XY();
        Vector2[] outline = [.. Enumerable.Range(0, steps + 1).Select(step => On(outer, step)), On(inner, steps), On(inner, 0)];
        return new MeshBuilder().Extrude(outline, thickness, color, edge: edge);
    }

    /// <summary>A spear along z, gripped at the origin.</summary>
    public static MeshBuilder Spear(float behind, float ahead, float thickness, Color shaft, Color blade) => new MeshBuilder()
        .Beam(new(0, 0, -behind), new(0, 0, ahead), thickness, shaft)
        .Lathe([(0, 0, blade), (thickness * 3.2f, thickness * 2.6f, blade), (0, thickness * 10, blade)],
            at: new(0, 0, ahead - thickness), turn: new(90, 0, 0), sides: 4);
}
