/*
 * Places islets, boats and boulders in the water off one territory. Rocks are gathered into
 * standing, which the constructor builds last, while boats become separate props, afloat at sea
 * level. Boats have to be placed before ScatterSeaRocks runs, since it avoids only the circles
 * reserved by then.
 */
namespace Korvel.Content;

// What lies off the coasts.
sealed partial class Landscape
{
    const int SeaRocks = 26;

    /// <returns>The middle of its flat top.</returns>
    public Vector3 Islet(float x, float z, float radius, Color top)
    {
        var at = At(x, z);
        standing.Add(Rocks.Islet(radius, Region.Rock, top, seed: (int)z), at);
        Reefs.Add(new(at, radius + 0.65f));
        return at;
    }

    /// <summary>Boulders at the foot of the cliffs, and stacks farther out.</summary>
    void ScatterSeaRocks()
    {
        var boulder = Rocks.Boulder(Region.Rock.Darker(0.08f));
        for (int i = 0; i < SeaRocks; i++)
        {
            // Even numbers go to the west coast, odd to the east. Every fifth rock stands 1.5 to 3
            // out from the foot; the rest touch it. Skipped spots are not retried, so SeaRocks is
            // an upper limit.
            var sections = (i % 2 == 0 ? WestCoast : EastCoast).Sections;
            var section = sections[dice.Range(0, sections.Length)];
            var (at, scale) = (section.Foot + section.Outward * (i % 5 == 0 ? dice.Range(1.5f, 3) : -0.1f), dice.Range(0.7f, 1.5f));
            if (section.Beach > 0.3f || !IsFree(at.Flat(), 0.5f))
                continue;
            standing.Add(boulder, at, dice.Range(0, 360f), scale);
            Reefs.Add(new(at.Flat(), scale * 0.6f));
        }
    }

    public void Float(Mesh boat, float x, float z, float yaw) => Moving.Add(Afloat(boat, x, z, yaw));

    /// <summary>An enemy ship, and ours that takes its mooring.</summary>
    public void Blockade(float x, float z, float yaw)
    {
        Theirs.Add(Afloat(Boats.EnemyGalley, x, z, yaw));
        Ours.Add(Afloat(Boats.OurGalley, x, z, yaw));
    }

    Prop Afloat(Mesh boat, float x, float z, float yaw)
    {
        // Half the length, as a circle, covers the hull at any yaw.
        Reserve(At(x, z), boat.Bounds.Size.Z / 2);
        return new(boat, At(x, z) + Vector3.UnitY * Coast.SeaLevel, yaw, Sway.Afloat);
    }
}
