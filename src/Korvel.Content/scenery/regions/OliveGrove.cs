/*
 * Supplies one region's palette and coast marks as overridden properties, and furnishes its ground
 * through Dress, which returns nothing and has its whole effect in the Landscape passed in. Dress
 * goes from the ground and road to things at chosen spots, then to counted scatterings, and last
 * to the islets and boats. Places come from land.West, land.East, land.At or land.Islet, so that a
 * thing's position depends on the same Landscape that receives it.
 */
using static Korvel.Content.LandColors;

namespace Korvel.Content;

/// <summary>Silver olives and dark cypresses on red earth, with lavender in rows behind dry stone walls.</summary>
sealed class OliveGrove : Region
{
    public override Color Dry => Color.Hex(0xDDBC78);
    public override Color Lush => Color.Hex(0xA4C662);
    public override Color Rock => RedRock;
    /// <summary>
    /// The body is an expression, so a new array is built at each read; a change made to one
    /// returned array does not show in the next. The first number rises along the list, here from 5
    /// to 27.
    /// </summary>
    public override CoastMark[] WestCoast => [new(5, 4), new(12, 5.6f), new(17, 5), new(22, 1.6f), new(27, 2.2f)];
    public override CoastMark[] EastCoast => [new(4, 1, 1), new(8, 0.6f, 1), new(13, 3), new(19, 4.4f), new(27, 2.6f)];

    public override void Dress(Landscape land)
    {
        land.Patches(Turf.Dark, count: 24, size: 1.5f);
        land.Patches(Turf.Light, count: 20, size: 1.1f);
        land.Patches(Clay, border: Turf.Light, (-6.4f, 7, 4, 9), (-6, 14.6f, 4.4f, 4), (8, 17, 4, 5));
        // Road and road stones share Track as their base. The road is 0.1 lighter than it and
        // these stones 0.02 darker, which keeps them apart from the surface even if Track itself
        // changes.
        land.LayRoad(Track.Lighter(0.1f), verge: Clay.Darker(0.06f));
        land.RoadStones(Track.Darker(0.02f), count: 90, size: 0.26f);
        land.RoadStones(Chalk, count: 40, size: 0.2f);

        land.Stand(Village.Cottage(Straw.Lighter(0.45f), Palette.Terracotta), land.East(17.5f, 1.9f), 1.7f, yaw: 20, scale: 1.15f);
        land.Stand(Village.Amphorae(), land.East(15.3f, 0.8f), 0.5f);
        land.Stand(Village.Amphorae(), land.West(11.4f, 0.6f), 0.5f);
        // land.West is handed over as a method, not called here, so Border can ask it for points
        // of its own between 2 and 10.
        land.Border(Village.DryWall(Limestone), Village.FenceLength, land.West, from: 2, to: 10);
        land.Border(Village.DryWall(Limestone), Village.FenceLength, land.East, from: 19.5f, to: 25);
        land.Contest(Camp.EnemyBanner, Camp.OurBanner, land.West(12.6f, 0.5f), land.East(10.6f, 0.6f), land.West(22, 0.6f),
            land.East(3, 0.5f));
        // The cypresses follow nearly the same stretch of the east side as the wall above: 20 to
        // 25.5 against 19.5 to 25. Move one and the other has to be moved with it.
        land.Row(Trees.Cypress(), land.East(20, 1.2f), land.East(25.5f, 1.2f), count: 4, radius: 0.5f);
        land.Stand(Trees.Olive(), land.West(15.8f, 1.2f), 0.8f, yaw: 70);
        land.Stand(Trees.Olive(), land.West(13.9f, 1.4f), 0.8f, yaw: 200, scale: 0.9f);
        land.Stand(Trees.Olive(), land.West(30.9f, 1.2f), 0.8f, scale: 0.8f);
        land.Stand(Trees.Olive(), land.East(30.9f, 1.2f), 0.8f, yaw: 120, scale: 0.8f);
        land.Row(Trees.Olive(), land.West(2.6f, 1.3f), land.West(11, 1.1f), count: 3, radius: 0.8f);
        land.Fringe(radius: 1, gap: 1.8f, Trees.Olive());
        land.Grove(Trees.Olive(), count: 9, radius: 1.3f);
        land.Grove(Trees.Cypress(), count: 6, radius: 0.55f);
        land.Grove(Rocks.Boulder(Limestone), count: 5, radius: 0.6f);
        land.Encamp();

        // One plant is built and shared by the five fields below, which differ in place, rows,
        // length and yaw.
        var lavender = Plants.Lavender();
        land.Field(lavender, land.At(-3.6f, 18), rows: 4, length: 2.8f, yaw: -20, Turf.Deep);
        land.Field(lavender, land.At(3.1f, 7.6f), rows: 5, length: 1.8f, yaw: 10, Turf.Deep);
        land.Field(lavender, land.At(3.4f, 29.6f), rows: 3, length: 2.4f, yaw: 0, Turf.Deep);
        land.Field(lavender, land.At(5.4f, 19.6f), rows: 3, length: 2, yaw: 25, Turf.Deep);
        land.Field(lavender, land.At(-2.6f, 11), rows: 3, length: 2, yaw: -10, Turf.Deep);
        land.Strew(Plants.Shrub(SilverLeaf), clumps: 14, radius: 0.4f);
        land.Bloom([Plants.Flower(Petal), Plants.Flower(Lavender)], clumps: 16, each: 4);
        land.Strew(Rocks.Pebble(Limestone), clumps: 14, each: 3);
        land.Strew(Plants.Grass(Turf.Deep), clumps: 70, each: 3, turn: 15);
        land.Strew(Plants.Grass(Turf.Bright), clumps: 40, each: 2, turn: 15);
        land.LineRoad(Rocks.Pebble(Limestone, 0.17f), share: 0.35f);

        // The returned position is kept because two trees stand on this islet. The olive goes 0.6
        // towards negative X and the cypress 1 towards positive X, so they are 1.6 apart on that
        // axis and move along with the islet.
        var islet = land.Islet(14.5f, 6, 1.9f, Lush);
        land.Stand(Trees.Olive(), islet - Vector3.UnitX * 0.6f, 1);
        land.Stand(Trees.Cypress(), islet + new Vector3(1, 0, 0.5f), 1);
        land.Stand(Trees.Cypress(), land.Islet(-15, 24, 1, Lush), 1);
        land.Float(Boats.Skiff, 8.2f, 6.5f, yaw: 20);
        land.Float(Boats.Fisher, -15, 10, yaw: 30);
        land.Blockade(15.5f, 21, yaw: 200);
    }
}
