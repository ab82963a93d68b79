namespace Korvel.Content;

/// <summary>The visible edge of one side of a territory, and the cliffs and beaches that fall from it to the sea.</summary>
sealed class Coast
{
    public const float SeaLevel = -1.3f;

    /// <summary>The rim at every frontier, where two territories' coasts must meet.</summary>
    public const float FrontierRim = 2;

    const float Step = 0.8f;
    const float SouthCape = 4.5f, NorthCape = 20;

    readonly TerritoryLayout territory;
    readonly CoastMark[] marks;
    readonly int side;
    readonly float south, north;

    /// <param name="side">-1 for the west, 1 for the east.</param>
    /// <param name="isLast">Whether the land ends in a cape to the north.</param>
    public Coast(TerritoryLayout territory, int side, CoastMark[] marks, bool isLast)
    {
        (this.territory, this.side) = (territory, side);
        this.marks = [new(0, FrontierRim, territory.IsHome ? 1 : 0), .. marks, new(territory.North - territory.South, FrontierRim)];
        south = territory.South - (territory.IsHome ? SouthCape : 0);
        north = territory.North + (isLast ? NorthCape : 0);

        var dice = new Dice(territory.Index * 2 + side);
        int spans = (int)((north - south) / Step);
        Sections = new Section[spans + 1];
        for (int i = 0; i <= spans; i++)
            Sections[i] = Cut(float.Lerp(south, north, (float)i / spans), i % spans == 0 ? null : dice);
    }

    /// <summary>A cut through the coast, from the top down to the water.</summary>
    public readonly record struct Section(Vector3 Edge, Vector3 Lip, Vector3 Ledge, Vector3 Foot, Vector3 Outward, float Beach);

    /// <summary>From south to north.</summary>
    public Section[] Sections { get; }

    public float EdgeAt(float z)
    {
        float walkable = side < 0 ? territory.WestEdgeAt(z) : territory.EastEdgeAt(z);
        float intoCape = MathF.Max(Maths.InverseLerp(territory.South, south, z), Maths.InverseLerp(territory.North, north, z));
        return (walkable + side * MarkAt(z).Rim) * MathF.Sqrt(1 - intoCape * intoCape);
    }

    public void AddSlopes(MeshBuilder land, Color soil, Color rock)
    {
        var dice = new Dice(territory.Index);
        for (int i = 1; i < Sections.Length; i++)
        {
            var (from, to) = side < 0 ? (Sections[i - 1], Sections[i]) : (Sections[i], Sections[i - 1]);
            bool sandy = from.Beach + to.Beach > 1;
            Color Face(Color sand, float shade) => sandy ? sand : rock.Darker(shade + dice.Range(0, 0.12f));

            land.Face([from.Edge, from.Lip, to.Lip, to.Edge], soil.Darker(0.14f))
                .Triangle(from.Lip, from.Ledge, to.Ledge, Face(LandColors.BeachSand, 0))
                .Triangle(from.Lip, to.Ledge, to.Lip, Face(LandColors.BeachSand, 0))
                .Triangle(from.Ledge, from.Foot, to.Foot, Face(LandColors.WetSand, 0.14f))
                .Triangle(from.Ledge, to.Foot, to.Ledge, Face(LandColors.WetSand, 0.14f));
        }
    }

    CoastMark MarkAt(float z)
    {
        z -= territory.South;
        int next = 1;
        while (next < marks.Length - 1 && marks[next].Z < z)
            next++;
        var (from, to) = (marks[next - 1], marks[next]);
        float share = Maths.Smooth(Maths.InverseLerp(from.Z, to.Z, z));
        return new(z, float.Lerp(from.Rim, to.Rim, share), float.Lerp(from.Beach, to.Beach, share));
    }

    /// <param name="dice">None at a frontier, where the neighbour makes the same cut.</param>
    Section Cut(float z, Dice? dice)
    {
        float beach = MarkAt(z).Beach;
        float Rough(float amount) => (dice?.Range(-amount, amount) ?? 0) * (1 - 0.75f * beach);

        var edge = new Vector3(EdgeAt(z), 0, z);
        var outward = edge.X == 0 ? Vector3.UnitZ * MathF.Sign(z - territory.South)
            : dice is null ? Vector3.UnitX * side
            : Vector3.Normalize(new(side * 2, 0, side * (EdgeAt(z - 1) - EdgeAt(z + 1))));
        edge.X += Rough(0.16f);
        Vector3 Out(float distance, float height) => edge + outward * distance + Vector3.UnitY * height;

        return new(
            edge,
            Out(0.12f, -0.18f),
            Out(float.Lerp(0.5f, 1.5f, beach) + Rough(0.28f), float.Lerp(-0.6f, -1, beach) + Rough(0.2f)),
            Out(float.Lerp(0.95f, 2, beach) + Rough(0.2f), SeaLevel),
            outward,
            beach);
    }
}
