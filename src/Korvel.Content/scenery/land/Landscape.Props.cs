namespace Korvel.Content;

// What grows and stands.
sealed partial class Landscape
{
    /// <summary>How far north of its foot a tree or a column covers the ground, as the camera sees it.</summary>
    const float HiddenBehind = 1.8f;

    const int TriesForEach = 14;

    public void Stand(MeshBuilder model, Vector3 at, float radius, float yaw = 0, float scale = 1)
    {
        standing.Add(model, at, yaw, scale);
        Reserve(at, radius);
    }

    /// <summary>Repeats a model along a line, turned with its x along it.</summary>
    public void Row(MeshBuilder model, Vector3 from, Vector3 to, int count, float radius)
    {
        float yaw = MathF.Atan2(from.Z - to.Z, to.X - from.X) * Maths.ToDegrees;
        for (int i = 0; i < count; i++)
            Stand(model, Vector3.Lerp(from, to, (i + 0.5f) / count), radius, yaw);
    }

    /// <summary>Joins lengths of a fence or a wall, which run along x, to follow a shore between two values of z.</summary>
    public void Border(MeshBuilder model, float length, Func<float, float, Vector3> shore, float from, float to,
        float beyond = 0.25f)
    {
        for (float z = from; z < to;)
        {
            var start = shore(z, beyond);
            var along = Vector3.Normalize(shore(z + length * 0.9f, beyond) - start) * length;
            Row(model, start, start + along, count: 1, radius: 0.3f);
            z += along.Z;
        }
    }

    /// <summary>Sets tall things all along the edge of the walkable ground, where an upright screen still shows them.</summary>
    public void Fringe(float radius, float gap, params ReadOnlySpan<MeshBuilder> models)
    {
        foreach (var shore in (ReadOnlySpan<Func<float, float, Vector3>>)[West, East])
        {
            for (float z = 1; z < Length; z += 0.3f)
            {
                if (TryStand(models[dice.Range(0, models.Length)], shore(z, radius * dice.Range(0.7f, 0.95f)), radius))
                    z += gap * dice.Range(0.7f, 1.3f);
            }
        }
    }

    /// <summary>Scatters tall things over the rim, where they can hide nobody.</summary>
    public void Grove(MeshBuilder model, int count, float radius)
    {
        for (int tries = count * TriesForEach * 2; tries > 0 && count > 0; tries--)
        {
            if (TryStand(model, AnyPoint(), radius))
                count--;
        }
    }

    /// <summary>Scatters things low enough to walk over, in clumps, anywhere but on the road and the zones.</summary>
    public void Strew(MeshBuilder model, int clumps, int each = 1, float radius = 0.15f, float turn = 180)
    {
        foreach (var at in Clumps(clumps, each, radius))
            cover.Add(model, at + Vector3.UnitY * 0.024f, dice.Range(-turn, turn), dice.Range(0.75f, 1.25f));
    }

    /// <summary>Rows of a low crop on strips of bare earth.</summary>
    public void Field(MeshBuilder plant, Vector3 centre, int rows, float length, float yaw, Color earth, float spacing = 0.42f)
    {
        const float RowGap = 0.72f;
        var (along, across) = (Heading(yaw / 360 + 0.25f), Heading(yaw / 360));
        var beds = NewCoat();
        for (int row = 0; row < rows; row++)
        {
            for (float x = -length / 2; x <= length / 2; x += spacing)
            {
                var at = centre + across * (row - (rows - 1) / 2f) * RowGap + along * x;
                if (!IsOffRoad(at, 0.55f) || !IsAshore(at, 0.5f) || !IsFree(at, 0.1f))
                    continue;
                beds.Slab(at, new(spacing + 0.01f, 0.56f), earth, yaw).Slab(at, new(spacing + 0.3f, 0.34f), earth, yaw);
                cover.Add(plant, at, dice.Range(0, 360f), dice.Range(0.85f, 1.15f));
                Reserve(at, spacing * 0.7f - 0.11f);
            }
        }
    }

    /// <summary>Flowers that come with the conquest.</summary>
    public void Bloom(MeshBuilder[] flowers, int clumps, int each)
    {
        const float DriftDepth = 9;
        var drifts = Clumps(clumps, each, radius: 0.13f)
            .Select((at, i) => (At: at, Flower: flowers[i / each % flowers.Length]))
            .GroupBy(plant => new Vector3(0, 0, (MathF.Floor(plant.At.Z / DriftDepth) + 0.5f) * DriftDepth));
        foreach (var drift in drifts)
        {
            var mesh = new MeshBuilder();
            foreach (var (at, flower) in drift)
                mesh.Add(flower, at - drift.Key, new(0, dice.Range(0, 360f), 0), new(dice.Range(0.75f, 1.2f)));
            Ours.Add(new(mesh.Build(), drift.Key, CastsShadow: false));
        }
    }

    /// <summary>Places where something of the enemy's stands until ours takes its place.</summary>
    public void Contest(Mesh theirs, Mesh ours, params ReadOnlySpan<Vector3> places)
    {
        foreach (var at in places)
        {
            Theirs.Add(new(theirs, at));
            Ours.Add(new(ours, at));
            Reserve(at, 0.65f);
        }
    }

    /// <summary>Traces of the enemy's camp where our turrets will stand, and the marks of its master along the road.</summary>
    public void Encamp()
    {
        foreach (var site in Territory.TurretSites.Where(site => Territory.Shelters.All(shelter => IsApart(shelter, site))))
        {
            Theirs.Add(new(Camp.ColdFire, site.Turret, dice.Range(0, 360f), CastsShadow: false));
            Theirs.Add(new(Camp.Spoils, site.Zone, dice.Range(0, 360f), CastsShadow: false));
        }

        for (int i = 6, side = 1; i < road.Length - 3; i += 6, side = -side)
        {
            var at = Across(i, side * (HalfRoad + 0.55f), 0);
            if (IsFree(at, 0.3f) && Vector3.Distance(at, Territory.ConquerZone) > 3)
                Contest(Camp.EnemyWaymark, Camp.OurWaymark, at);
        }

        static bool IsApart(ShelterLayout shelter, TurretSiteLayout site) => Vector3.Distance(shelter.Position, site.Turret) > 3;
    }

    bool TryStand(MeshBuilder model, Vector3 at, float radius)
    {
        float scale = dice.Range(0.8f, 1.1f), reach = radius * scale;
        bool fits = IsOnRim(at, reach * 0.7f) && IsOnRim(at + Vector3.UnitZ * HiddenBehind * MathF.Min(reach, 1), reach * 0.7f)
            && IsAshore(at, reach * 0.45f) && IsBetweenFrontiers(at, reach) && IsFree(at, reach * 0.75f)
            && Territory.Shelters.All(shelter => Vector3.Distance(shelter.Position, at) > ShelterLayout.Radius + reach * 0.6f);
        if (fits)
            Stand(model, at, reach * 0.75f, dice.Range(0, 360f), scale);
        return fits;
    }

    bool IsOnRim(Vector3 point, float margin) =>
        point.Z < -HiddenBehind - margin
        || point.X < Territory.WestEdgeAt(point.Z) - margin || point.X > Territory.EastEdgeAt(point.Z) + margin;

    List<Vector3> Clumps(int clumps, int each, float radius)
    {
        List<Vector3> places = [];
        bool Fits(Vector3 at) => IsBetweenFrontiers(at, radius) && IsOffRoad(at, radius + 0.1f) && IsAshore(at, radius + 0.2f)
            && IsFree(at, radius);
        for (int tries = clumps * TriesForEach; tries > 0 && clumps > 0; tries--)
        {
            var centre = AnyPoint();
            if (!Fits(centre))
                continue;

            clumps--;
            for (int i = 0; i < each; i++)
            {
                var at = i == 0 ? centre : Near(centre, radius * 2.4f * MathF.Sqrt(each));
                if (i > 0 && !Fits(at))
                    continue;
                places.Add(at);
                Reserve(at, radius * 0.7f);
            }
        }
        return places;
    }
}
