/*
 * Paints flat shapes in coats and joins them with the land into one ground mesh. Each painting
 * method opens one or more coats, and a coat's place in the list sets its height, so the order of
 * calls decides what covers what. BuildGround reads the list, so painting has to be done before it
 * runs. Places passed to Reserve are kept from plants only if the plants are scattered afterwards.
 * The methods draw from the same dice, so an added call shifts the draws after it.
 */
namespace Korvel.Content;

// The land itself, and what is painted flat on it.
sealed partial class Landscape
{
    /// <summary>
    /// Coat i lies at (i + 1) thousandths. Strew sets its plants at 0.024, which is level with the
    /// 24th coat.
    /// </summary>
    const float CoatThickness = 0.001f;
    const int Columns = 5;

    readonly List<MeshBuilder> coats = [];

    /// <summary>Scatters rounded patches of one colour, in clumps.</summary>
    public void Patches(Color color, int count, float size)
    {
        var coat = NewCoat();
        for (int i = 0; i < count; i++)
        {
            var centre = AnyPoint();
            Blot(coat, centre, new Vector2(1.15f, 0.9f) * size * dice.Range(0.7f, 1.2f), color);
            Blot(coat, Near(centre, size * 1.6f), new Vector2(size * dice.Range(0.3f, 0.6f)), color);
        }
    }

    /// <summary>Rounded patches in chosen places, with lobes and a border.</summary>
    public void Patches(Color color, Color border, params ReadOnlySpan<(float X, float Z, float Width, float Depth)> places)
    {
        // Two coats put all borders beneath all fills, so overlapping lobes merge into one
        // outline. In a single coat, a later border would cut across an earlier fill.
        var (under, over) = (NewCoat(), NewCoat());
        foreach (var (x, z, width, depth) in places)
        {
            Blot(under, At(x, z), new(width / 2 + 0.22f, depth / 2 + 0.22f), border);
            Blot(over, At(x, z), new(width / 2, depth / 2), color);
            // One lobe for each full 7 of width times depth: 6 by 4 gets 3, and anything under 7
            // gets none.
            for (int i = 0; i < (int)(width * depth / 7); i++)
            {
                var lobe = At(x, z) + Heading(dice.Value) * new Vector3(width, 0, depth) * 0.48f;
                var radii = new Vector2(dice.Range(0.5f, 1));
                Blot(under, lobe, radii + new Vector2(0.2f), border);
                Blot(over, lobe, radii, color);
            }
        }
    }

    /// <summary>A pool, which belongs on the rim: nobody swims.</summary>
    public void Pool(Vector3 at, Vector2 size, Color water, Color bank)
    {
        Blot(NewCoat(), at, size / 2 + new Vector2(0.25f), bank);
        Blot(NewCoat(), at, size / 2, water.Lighter(0.45f));
        // Both sides of the pool must exceed 0.44, or these radii are no longer positive.
        Blot(NewCoat(), at, size / 2 - new Vector2(0.22f), water);
        Reserve(at, MathF.Min(size.X, size.Y) * 0.6f);
    }

    /// <summary>Repeats a flat pattern about 2 across all over the land; later coats cover it.</summary>
    public void Ripple(MeshBuilder pattern, int count)
    {
        var coat = NewCoat();
        List<Vector3> places = [];
        // The limit on tries ends the loop on crowded land, with fewer than count laid.
        for (int tries = count * 4; tries > 0 && places.Count < count; tries--)
        {
            var at = AnyPoint();
            if (IsAshore(at, 1.3f) && IsBetweenFrontiers(at, 0.3f) && IsOffRoad(at, 0)
                && places.All(other => Vector3.Distance(other, at) > 1.6f))
            {
                places.Add(at);
                coat.Add(pattern, at, new(0, dice.Range(-25f, -5), 0));
            }
        }
    }

    /// <summary>Lays a flat model, such as a mosaic, on the ground and keeps plants off it.</summary>
    public void Inlay(MeshBuilder model, Vector3 at, float radius, float yaw = 0)
    {
        // The lift equals four coats, so the next three coats pass beneath the model.
        NewCoat().Add(model, at + Vector3.UnitY * 0.004f, new(0, yaw, 0));
        Reserve(at, radius);
    }

    /// <summary>Lays square slabs over a rectangle; toward its edge they go missing, the more so the greater the decay.</summary>
    public void Pave(Vector3 centre, Vector2 size, float slab, Color color, Color other, float decay = 0)
    {
        var (joints, slabs) = (NewCoat(), NewCoat());
        var (columns, rows) = ((int)(size.X / slab), (int)(size.Y / slab));
        for (int i = 0; i < columns * rows; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var offset = new Vector2(column - (columns - 1) / 2f, row - (rows - 1) / 2f) * slab;
            var at = centre + offset.OnGround();
            // The squared term is 0 in the middle, nears 1 at the middle of a side and 2 in a
            // corner. With a decay of 0.5, a slab at 0.9 of the way to a side goes missing with a
            // chance of 0.5 * 0.81, about 0.4.
            if (dice.Value < decay * (offset / size * 2).LengthSquared() || !IsAshore(at, slab * 0.7f) || !IsOffRoad(at, -0.9f))
                continue;

            var shade = ((row + column) % 2 == 0 ? color : other).Darker(dice.Range(0, 0.06f));
            joints.Slab(at, new(slab), color.Darker(0.2f));
            slabs.Slab(at, new(slab - 0.07f), shade, yaw: dice.Range(-5f, 5f) * decay);
            // In decayed paving about a fifth of the slabs stay unreserved, so plants may come up
            // there.
            if (decay == 0 || dice.Value < 0.8f)
                Reserve(at, slab * 0.55f);
        }
    }

    MeshBuilder NewCoat()
    {
        coats.Add(new());
        return coats[^1];
    }

    void Blot(MeshBuilder coat, Vector3 centre, Vector2 radii, Color color)
    {
        Span<Vector3> outline = stackalloc Vector3[radii.X > 2 ? 28 : radii.X > 0.7f ? 16 : 10];
        var (first, second) = (dice.Range(0, 2f), dice.Range(0, 2f));
        for (int i = 0; i < outline.Length; i++)
        {
            float turns = (float)i / outline.Length;
            // Two and three whole waves fit in one turn, so the outline closes without a step. The
            // radius stays between 0.81 and 1.19 of its nominal size.
            float swell = 1 + 0.1f * float.SinPi(4 * turns + first) + 0.09f * float.SinPi(6 * turns + second);
            outline[i] = Ashore(centre + Heading(turns) * radii.OnGround() * swell);
        }

        centre = Ashore(centre);
        for (int i = 0; i < outline.Length; i++)
            coat.Triangle(centre, outline[i], outline[(i + 1) % outline.Length], color);
    }

    Vector3 Ashore(Vector3 point)
    {
        // The 3 allowed south of home stays short of the cape's tip at 4.5, where both edges meet
        // at x = 0 and Math.Clamp would throw because its minimum exceeds its maximum.
        float z = Math.Clamp(point.Z, Territory.South - (Territory.IsHome ? 3 : 0), Territory.North);
        return new(Math.Clamp(point.X, WestCoast.EdgeAt(z) + 0.25f, EastCoast.EdgeAt(z) - 0.25f), 0, z);
    }

    Mesh BuildGround()
    {
        // The top coat comes first, so that what it covers is never shaded.
        var ground = new MeshBuilder();
        for (int i = coats.Count - 1; i >= 0; i--)
            ground.Add(coats[i], at: Vector3.UnitY * CoatThickness * (i + 1));

        var (west, east) = (WestCoast.Sections, EastCoast.Sections);
        // Pairs the coasts' sections by index, so both need the same number at the same z. Using
        // their Edge points makes the land meet the slopes without a gap.
        Vector3 Corner(int row, int column) => Vector3.Lerp(west[row].Edge, east[row].Edge, (float)column / Columns);
        for (int row = 1; row < west.Length; row++)
        {
            for (int column = 1; column <= Columns; column++)
                ground.Face([Corner(row - 1, column - 1), Corner(row, column - 1), Corner(row, column), Corner(row - 1, column)],
                    Region.Soil);
        }

        WestCoast.AddSlopes(ground, Region.Soil, Region.Rock);
        EastCoast.AddSlopes(ground, Region.Soil, Region.Rock);
        return ground.Paint((point, color) => color.Darker(Mottle(point))).Build();
    }

    /// <summary>
    /// Ranges from -0.005 to 0.065. It depends on x and z alone, so coats match the land under them
    /// and neighbouring territories match at the frontier.
    /// </summary>
    static float Mottle(Vector3 point) =>
        0.03f + 0.035f * MathF.Sin(point.X * 0.6f + 2 * MathF.Sin(point.Z * 0.31f)) * MathF.Sin(point.Z * 0.5f + point.X * 0.2f);
}
