/*
 * Builds flat ornaments for the ground. In Sun and Carpet, Coat turns a layer's number into a tiny
 * height, so the number and not the order of the calls decides what covers what. Pieces that share
 * a coat must not overlap, or they would flicker against each other. Ripples lies in a single
 * layer and needs no coats.
 */
using static Korvel.Content.LandColors;

namespace Korvel.Content;

/// <summary>Flat ornaments. None is a plain ring, which would be taken for a zone.</summary>
static class Mosaics
{
    public static MeshBuilder Sun(float half) => new MeshBuilder()
        .Figure(Polygon.Star(4, half * 0.26f, half * 0.12f), Chalk, Coat(4))
        .Figure(Polygon.Star(8, half * 0.68f, half * 0.34f), Brick, Coat(3))
        .Around(4, side =>
        {
            // Only the offset is multiplied by half, so a coat keeps its height whatever the size
            // of the sun.
            side.Slab(Coat(3) + new Vector3(0.58f, 0, 0.58f) * half, new(half * 0.16f), Verdigris, yaw: 45);
            for (int i = -3; i <= 3; i++)
                side.Slab(Coat(3) + new Vector3(i * 0.24f, 0, 0.86f) * half, new(half * 0.11f), Chalk);
        })
        .Slab(Coat(2), new(half * 1.5f), Chalk)
        .Slab(Coat(1), new(half * 1.92f), Verdigris)
        .Slab(Coat(0), new(half * 2.08f), Limestone.Darker(0.1f));

    public static MeshBuilder Carpet(Color field, Color pattern) => new MeshBuilder()
        .Slab(Coat(4), new(0.22f), Bone, yaw: 45)
        .Slab(Coat(3), new(0.5f), pattern, yaw: 45)
        .Mirrored(end => end.Slab(Coat(3) + Vector3.UnitX * 0.6f, new(0.14f, 0.9f), Bone))
        .Slab(Coat(2), new(1.6f, 0.9f), field)
        .Slab(Coat(1), new(1.8f, 1.1f), pattern);

    /// <summary>Three lines that the wind has drawn in sand.</summary>
    public static MeshBuilder Ripples()
    {
        const int Spans = 5;
        var ripples = new MeshBuilder();
        for (int line = -1; line <= 1; line++)
        {
            // The width follows half a sine, zero at i 0 and 5, so each line runs to a point at
            // both ends. Dividing by 2f puts the middle at 2.5; whole numbers would give 2 and
            // shift the line.
            Vector3 Point(int i, float side) => new(
                (i - Spans / 2f) * (line == 0 ? 0.38f : 0.27f) + line * 0.15f,
                0,
                line * 0.34f + 0.08f * MathF.Sin(i * 1.5f + line) + side * 0.09f * float.SinPi((float)i / Spans));
            for (int i = 0; i < Spans; i++)
            {
                ripples.Face([Point(i, -1), Point(i, 0), Point(i + 1, 0), Point(i + 1, -1)], DuneHollow.Darker(0.05f))
                    .Face([Point(i, 0), Point(i, 1), Point(i + 1, 1), Point(i + 1, 0)], DuneCrest);
            }
        }
        return ripples;
    }

    static Vector3 Coat(int number) => Vector3.UnitY * 0.0015f * number;
}
