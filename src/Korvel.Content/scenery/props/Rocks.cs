/*
 * Makes rocks, dunes and islets from lathe profiles and rough blobs. Peak and Islet hand a smooth
 * profile and a seed to Rugged, which shifts its points at random but alike for the same seed.
 * Dune bends its profile by a formula instead: height leans it toward +x, and the square of x
 * curves both ends toward +z.
 */
using static Korvel.Content.LandColors;

namespace Korvel.Content;

static class Rocks
{
    public static MeshBuilder Pebble(Color color, float radius = 0.15f) => new MeshBuilder()
        .Lathe([(radius, 0, color), (radius * 0.65f, radius * 0.6f, color.Darker(0.06f)), (0, radius * 0.7f, color)],
            sides: 5, scale: new(1.25f, 1, 0.9f));

    public static MeshBuilder Boulder(Color color) => new MeshBuilder()
        .Blob(new(0, 0.25f, 0), 0.62f, color, stretch: new(1.1f, 0.95f, 0.9f), roughness: 0.2f, seed: 11)
        .Blob(new(0.55f, 0.08f, -0.3f), 0.34f, color.Darker(0.06f), roughness: 0.2f, seed: 12)
        .Sunlit(0.08f);

    /// <summary>A crag under a cap of snow, about 2 in radius.</summary>
    public static MeshBuilder Peak(int seed) => Rugged(seed, 0.22f, new MeshBuilder().Lathe(
        [(2.1f, -1.4f, Granite), (1.9f, 0.2f, Granite.Darker(0.15f)), (1.4f, 1.4f, Granite.Darker(0.05f)), (0.95f, 2.5f, Granite),
            (0.5f, 3.3f, Snow), (0, 4.2f, Snow)], sides: 7));

    /// <summary>A drift of sand with a sharp, curved crest.</summary>
    public static MeshBuilder Dune() => new MeshBuilder()
        .Lathe([(1.5f, 0, DuneSand), (1, 0.32f, DuneSand), (0.45f, 0.7f, DuneCrest), (0, 0.85f, DuneCrest)], sides: 9)
        .Warp(point => new(point.X + point.Y * 0.5f, point.Y, point.Z * 0.8f + point.X * point.X * 0.14f));

    /// <summary>A flat-topped rock in the sea, as high as the land.</summary>
    public static MeshBuilder Islet(float radius, Color rock, Color top, int seed) => Rugged(seed, 0.2f, new MeshBuilder().Lathe(
        [(radius + 0.9f, Coast.SeaLevel - 0.3f, rock), (radius + 0.4f, -0.7f, rock.Darker(0.18f)),
        (radius + 0.12f, -0.2f, rock.Darker(0.05f)),
            (radius, 0, top.Darker(0.14f)), (0, 0, top)], sides: 11));

    static MeshBuilder Rugged(int seed, float amount, MeshBuilder rock)
    {
        var dice = new Dice(seed);
        // Faces that meet at a corner each ask for the same point. The first answer is kept here
        // and given again, since fresh draws would tear them apart.
        Dictionary<Vector3, Vector3> moved = [];
        float Nudge() => dice.Range(-amount, amount);
        // Points at or below y 0 move only sideways, which keeps an islet's top, at exactly 0,
        // level. Higher points also shift up or down by as much as 1.5 times the amount, 0.33 for
        // a peak.
        return rock.Warp(point => moved.TryGetValue(point, out var known)
            ? known
            : moved[point] = point + new Vector3(Nudge(), point.Y > 0 ? 1.5f * Nudge() : 0, Nudge()));
    }
}
