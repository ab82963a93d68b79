/*
 * Lays one territory's road as thin flat layers over the sampled points in road. Across turns a
 * sample number and a sideways offset into a point, and Strip joins such points into a ribbon;
 * stones and slabs go on top. The constructor calls BuildRoad once, after Region.Dress and
 * LayThreshold, so anything laid later is missing from the mesh. LineRoad differs in that its
 * models go into cover.
 */
namespace Korvel.Content;

// The road, which lies over all coats of the ground and under the zones.
sealed partial class Landscape
{
    const float HalfRoad = MapLayout.RoadWidth / 2;
    /// <summary>
    /// The steps of 0.003 decide which layer shows where two overlap, so this order must hold.
    /// </summary>
    const float VergeHeight = 0.028f, BedHeight = 0.031f, MarkHeight = 0.034f, StoneHeight = 0.037f, ThresholdHeight = 0.04f;

    readonly MeshBuilder roadBed = new(), roadTop = new();
    readonly List<Circle> roadStones = [];

    /// <param name="wander">How far the edges stray from the straight.</param>
    public void LayRoad(Color bed, Color verge, float wander = 0.12f)
    {
        // The result depends only on i and phase, so strips that share an edge meet exactly. It
        // stays within 1.6 times wander, or 0.192 by default, which leaves the verge at least 0.28
        // - 0.192 = 0.088 wide.
        float Stray(int i, float phase) => wander * (MathF.Sin(i * 0.9f + phase) + 0.6f * MathF.Sin(i * 2.1f + phase * 3));
        float Left(int i) => -HalfRoad + 0.1f + Stray(i, 0);
        float Right(int i) => HalfRoad - 0.1f + Stray(i, 2);

        Strip(roadBed, Left, Right, BedHeight, bed);
        Strip(roadBed, Left, i => Left(i) + 0.12f, MarkHeight, bed.Darker(0.1f));
        Strip(roadBed, i => Right(i) - 0.12f, Right, MarkHeight, bed.Darker(0.1f));
        Strip(roadBed, i => Left(i) - 0.28f + Stray(i, 4), Left, VergeHeight, verge);
        Strip(roadBed, Right, i => Right(i) + 0.28f + Stray(i, 5), VergeHeight, verge);
    }

    /// <summary>A round place, paved in rings, for the road to start from.</summary>
    public void Plaza(Vector3 centre, int rings, Color stone)
    {
        const float Ring = 0.6f, Joint = 0.035f;
        var top = centre + Vector3.UnitY * (ThresholdHeight + 0.003f);
        roadTop.Disc(centre + Vector3.UnitY * ThresholdHeight, (rings + 1) * Ring + 0.1f, stone.Darker(0.2f), sides: 24)
            .Disc(top, Ring - Joint, LandColors.Brick, sides: 8);
        for (int ring = 1; ring <= rings; ring++)
        {
            // Ring 1 has 10 stones reaching from 0.635 to 1.165, ring 2 has 16. The count grows
            // with the circumference, so the stones keep a similar size.
            var (count, inner, outer) = (6 * ring + 4, ring * Ring + Joint, (ring + 1) * Ring - Joint);
            for (int i = 0; i < count; i++)
            {
                var (from, to) = (Heading((i + 0.04f) / count), Heading((i + 0.96f) / count));
                roadTop.Face([top + from * inner, top + from * outer, top + to * outer, top + to * inner],
                    stone.Darker(dice.Range(0, 0.09f)));
            }
        }
        // Scattering that asks IsFree avoids only what is already reserved, so a plaza must come
        // before it.
        Reserve(centre, (rings + 1) * Ring);
    }

    /// <summary>Two broken lines that cart wheels have worn.</summary>
    public void Ruts(Color color)
    {
        foreach (float middle in (ReadOnlySpan<float>)[-0.62f, 0.62f])
        {
            // Where the sine falls below -0.75 the width is clamped to 0, which makes the breaks;
            // without the clamp the edges would cross. The phase taken from middle breaks the two
            // ruts at different places.
            float Half(int i) => MathF.Max(0, 0.06f + 0.08f * MathF.Sin(i * 0.55f + middle * 3));
            Strip(roadTop, i => middle - Half(i), i => middle + Half(i), MarkHeight, color);
        }
    }

    /// <summary>Flat stones trodden into the road.</summary>
    public void RoadStones(Color color, int count, float size)
    {
        for (int i = 0; i < count; i++)
        {
            var at = Across(dice.Range(1, road.Length - 1), dice.Range(-1.05f, 1.05f), StoneHeight);
            var stone = new Circle(Near(at, 0.3f), size * dice.Range(0.5f, 1.2f));
            // A stone that would overlap an earlier one, even from an earlier call, is dropped and
            // not retried, so count is an upper limit.
            if (roadStones.Any(other => Vector3.Distance(other.Centre, stone.Centre) < other.Radius + stone.Radius))
                continue;
            roadStones.Add(stone);
            roadTop.Disc(stone.Centre, stone.Radius, color.Darker(dice.Range(0, 0.06f)), sides: 6, dice.Value);
        }
    }

    /// <summary>Courses of paving stones, each set off against the last.</summary>
    public void RoadPaving(Color color, int across, float missing = 0)
    {
        const float Joint = 0.035f, Half = HalfRoad - 0.22f;
        float width = 2 * Half / across;
        for (int row = 1; row < road.Length; row++)
        {
            // Odd rows start half a stone outside the left edge, and the clipping below leaves
            // half stones at both ends. Stopping a joint short of Half keeps rounding errors in
            // left from starting one more, empty stone at the right edge.
            for (float left = -Half - row % 2 * width / 2; left < Half - Joint; left += width)
            {
                // The sine varies the chance from 0 to twice missing, so gaps gather in patches.
                // At 0.3 it peaks at 0.6, and corners stray by up to 0.06.
                if (dice.Value < missing * (1 + MathF.Sin(row * 0.45f + left)))
                    continue;
                var (from, to) = (MathF.Max(left, -Half) + Joint, MathF.Min(left + width, Half) - Joint);
                Vector3 Corner(float x, float share) => Near(
                    Vector3.Lerp(Across(row - 1, x, StoneHeight), Across(row, x, StoneHeight), share), missing * 0.2f);
                roadTop.Face(
                    [Corner(from, 0.05f), Corner(from, 0.95f), Corner(to, 0.95f), Corner(to, 0.05f)],
                        color.Darker(dice.Range(0, 0.09f)));
            }
        }
    }

    /// <summary>Low things along both edges of the road.</summary>
    public void LineRoad(MeshBuilder model, float share, float beyond = 0.15f)
    {
        // Half of i is the sample and its parity the side: 2 is sample 1 on the left, 3 the same
        // sample on the right. The first and last samples are left out.
        for (int i = 2; i < 2 * road.Length - 2; i++)
        {
            var at = Near(Across(i / 2, (i % 2 * 2 - 1) * (HalfRoad + beyond), 0), 0.14f);
            if (dice.Value < share && IsFree(at, 0.05f) && IsBetweenFrontiers(at, 0))
                cover.Add(model, at, dice.Range(0, 360f), dice.Range(0.7f, 1.15f));
        }
    }

    /// <summary>The footing of the frontier's walls, which stays when they sink and hides the seam between two lands.</summary>
    void LayThreshold()
    {
        if (Territory.IsHome)
            return;

        const int Slabs = 18;
        // The east edge serves for both sides, since the slabs are centred on x = 0.
        float half = EastCoast.EdgeAt(Territory.South), width = 2 * half / Slabs;
        roadTop.Slab(At(0, 0) + Vector3.UnitY * ThresholdHeight, new(2 * half, 0.8f), LandColors.Mortar);
        for (int i = 0; i < Slabs; i++)
        {
            var at = At((i + 0.5f) * width - half, 0) + Vector3.UnitY * (ThresholdHeight + 0.003f);
            roadTop.Slab(at, new(width - 0.08f, 0.68f), LandColors.Chalk.Darker(dice.Range(0, 0.1f)));
        }
    }

    /// <summary>
    /// Adds the bed into roadTop itself, so a second call would put the bed in twice.
    /// </summary>
    Mesh BuildRoad() => roadTop.Add(roadBed).Build();

    Vector3 Across(int sample, float offset, float height)
    {
        // At both ends the road is cut along x, parallel to the frontier, whatever its direction
        // there.
        var right = sample == 0 || sample == road.Length - 1 ? Vector3.UnitX : road[sample].Right;
        return road[sample].Position + right * offset + Vector3.UnitY * height;
    }

    /// <summary>
    /// Both functions are asked twice for inner samples, so they must give the same answer each
    /// time or the quads come apart.
    /// </summary>
    void Strip(MeshBuilder mesh, Func<int, float> left, Func<int, float> right, float height, Color color)
    {
        Vector3 Edge(int i, Func<int, float> offset) => Across(i, offset(i), height);
        for (int i = 1; i < road.Length; i++)
            mesh.Face([Edge(i - 1, left), Edge(i, left), Edge(i, right), Edge(i - 1, right)], color);
    }
}
