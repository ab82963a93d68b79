/*
 * Checks each territory's landscape against the map on which the hero walks. One test gathers the
 * vertices of all its scenery in world space and looks for tall ones that would block or hide him.
 * The other compares the ends of neighbouring coasts, so that no gap shows between lands.
 */
using Korvel.Content;

namespace Korvel.Tests;

public class SceneryTests
{
    const float KneeHeight = 0.8f;

    /// <summary>The hero's middle comes no nearer to the shore than this.</summary>
    const float HeroRadius = 0.4f;

    /// <summary>How far north the line of sight to the hero runs for each metre that it falls.</summary>
    const float HiddenPerHeight = 0.6f;

    public static TheoryData<int> EveryTerritory => [.. MapLayout.Campaign.Territories.Select(territory => territory.Index)];

    [Theory, MemberData(nameof(EveryTerritory))]
    public void Nothing_tall_stands_where_the_hero_can_walk_or_between_him_and_the_camera(int index)
    {
        var land = Landscape.All[index];
        // Prop meshes are in their own space, so each vertex is turned by the prop's pitch and
        // yaw, then moved to its place.
        var props = land.Ours.Concat(land.Theirs).Concat(land.Moving).SelectMany(prop => prop.Mesh.Positions
            .Select(point => prop.At + Vector3.Transform(point, Rotations.Euler(new Vector3(prop.Pitch, prop.Yaw, 0)))));
        var points = land.Standing.Concat(land.Ground).SelectMany(mesh => mesh.Positions).Concat(props);
        var tall = points.Where(point => point.Y > KneeHeight).ToList();

        Assert.DoesNotContain(tall, IsWalkable);
        // Slides each point north to the ground it hides: one at height 2.8 is 2 above the knee,
        // so it is tested 1.2 further along Z.
        Assert.DoesNotContain(tall, point => IsWalkable(point + Vector3.UnitZ * (point.Y - KneeHeight) * HiddenPerHeight));

        // Asks all territories, since scenery of one land may stand in the way in its neighbour.
        static bool IsWalkable(Vector3 point) => MapLayout.Campaign.Territories.Any(ground => ground.Contains(point, margin: HeroRadius));
    }

    [Theory, MemberData(nameof(EveryTerritory))]
    public void The_coasts_meet_those_of_the_land_before(int index)
    {
        var land = Landscape.All[index];
        // The first land has none before it, so its two coasts must start at one shared point.
        var (west, east) = index == 0
            ? (land.EastCoast.Sections[0], land.WestCoast.Sections[0])
            : (Landscape.All[index - 1].WestCoast.Sections[^1], Landscape.All[index - 1].EastCoast.Sections[^1]);

        Assert.Equal(0, Vector3.Distance(west.Foot, land.WestCoast.Sections[0].Foot), 0.001f);
        Assert.Equal(0, Vector3.Distance(east.Foot, land.EastCoast.Sections[0].Foot), 0.001f);
    }
}
