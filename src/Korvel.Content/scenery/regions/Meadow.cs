/*
 * Gives the home region its colours and two unlike coasts and, in Dress, lays it out on a
 * Landscape. Ground, road and plaza come first, then houses, mill and jetties at fixed places,
 * then trees, fields and flowers, and last the islets and boats. Builders such as the cottage and
 * the orange tree are made once and placed several times. A builder changes in place, so a further
 * shape added to one would show in its later uses.
 */
using static Korvel.Content.LandColors;

namespace Korvel.Content;

/// <summary>Home: a white village among orchards, sheep and daisies, with a jetty in its bay.</summary>
sealed class Meadow : Region
{
    public override Color Dry => Color.Hex(0xD2B674);
    public override Color Lush => Color.Hex(0x80BF5E);
    public override Color Rock => Limestone;
    public override CoastMark[] WestCoast =>
        [new(4, 3.6f), new(9, 5.2f), new(14, 4.2f), new(19, 2.4f, 1), new(23, 1.8f, 1), new(27, 2.2f)];
    /// <summary>
    /// The second value drops to 0.3 from z 17.5 to 21.5, which makes the bay. The shorter jetty at
    /// 20.5 and the skiff at 18.6 belong to it, so move them along with these marks.
    /// </summary>
    public override CoastMark[] EastCoast =>
        [new(4, 4.4f), new(10, 4.8f), new(14, 2.4f), new(17.5f, 0.3f), new(21.5f, 0.3f), new(25, 2.2f)];

    public override void Dress(Landscape land)
    {
        land.Patches(Turf.Dark, count: 22, size: 1.5f);
        land.Patches(Turf.Light, count: 24, size: 1.1f);
        land.LayRoad(Track, verge: Turf.Dark);
        land.Ruts(Track.Darker(0.1f));
        land.RoadStones(Track.Darker(0.08f), count: 46, size: 0.17f);

        land.Plaza(land.At(0, 0.4f), rings: 3, Chalk);
        // Jetties are built along +x, so the turn of 90 points this one out to sea in front,
        // toward -z.
        land.Stand(Village.Jetty(planks: 13), land.At(0, -2.3f), 0.7f, yaw: 90);
        // Thirteen planks make a jetty about 5.2 long, far more than its radius of 0.7 covers;
        // this second circle takes in z -2.2 to -5.
        land.Reserve(land.At(0, -3.6f), 1.4f);

        var cottage = Village.Cottage(Palette.Linen, Palette.Terracotta);
        land.Stand(cottage, land.West(11.6f, 1.7f), 1.5f, yaw: -20);
        land.Stand(cottage, land.East(8, 1.4f), 1.5f, yaw: 15);
        land.Stand(Village.DomedHouse(Palette.Linen, Palette.SkyBlue), land.West(8, 1.25f), 1.4f, yaw: -10);
        land.Stand(Village.DomedHouse(Palette.Linen, Palette.SkyBlue), land.West(5, 2), 1.2f, scale: 0.8f);
        // Kept in a variable because the sails hang from the same point, at mill plus hub. The
        // mill is stood without turn or scale, so the hub's offset fits as it is.
        var mill = land.East(12.4f, 1.4f);
        land.Stand(Village.Windmill(), mill, 1.6f);
        land.Moving.Add(new(Village.WindmillSails(), mill + Village.WindmillHub, Sway: Sway.Milling, Pitch: 22));
        land.Stand(Village.Jetty(planks: 10), land.East(20.5f, 0.3f), 0.7f);
        land.Stand(Village.Amphorae(), land.West(6.3f, 0.6f), 0.5f);
        land.Stand(Village.Haystack(), land.East(9.9f, 3.4f), 0.6f);
        land.Border(Village.Fence(), Village.FenceLength, land.East, from: 1, to: 5.5f);
        land.Border(Village.Fence(), Village.FenceLength, land.West, from: 14.5f, to: 21);
        land.Contest(Camp.EnemyBanner, Camp.OurBanner, land.East(15.4f, 0.5f), land.East(23.2f, 0.45f), land.West(26, 0.6f));

        // Only the orange tree is given a fruit colour; without one, Round adds no fruit.
        var (almond, orange, bush) = (Trees.Round(Blossom), Trees.Round(Leaf, fruit: Orange), Plants.Shrub(Leaf, 0.45f));
        land.Stand(almond, land.East(25.4f, 0.85f), 0.8f, scale: 0.9f);
        land.Stand(orange, land.East(27.8f, 0.9f), 0.8f, scale: 0.85f);
        land.Stand(orange, land.West(28.2f, 0.9f), 0.8f, scale: 0.85f);
        land.Fringe(radius: 1, gap: 2.5f, almond, orange);
        land.Fringe(radius: 0.5f, gap: 2, Village.Sheep(), bush);
        land.Grove(almond, count: 2, radius: 1);
        land.Grove(orange, count: 6, radius: 1);
        land.Grove(Village.Sheep(), count: 5, radius: 0.5f);

        var wheat = Plants.Tuft(Straw, Straw.Lighter(0.4f), 0.42f);
        land.Field(wheat, land.At(-3.2f, 9.8f), rows: 3, length: 2, yaw: 0, Straw.Darker(0.25f), spacing: 0.28f);
        land.Field(Plants.Cabbage(), land.At(2.3f, 20.2f), rows: 3, length: 2.2f, yaw: 0, Loam, spacing: 0.5f);
        land.Strew(Plants.Shrub(Turf.Deep), clumps: 14, radius: 0.4f);
        land.Bloom([Plants.Flower(Petal), Plants.Flower(Blossom), Plants.Flower(Lavender)], clumps: 40, each: 5);
        land.Strew(Rocks.Pebble(Limestone), clumps: 10, each: 2);
        // The turn is kept small because the blades of Grass face one way, toward the camera.
        land.Strew(Plants.Grass(Turf.Deep), clumps: 70, each: 3, turn: 15);
        land.Strew(Plants.Grass(Turf.Bright), clumps: 40, each: 2, turn: 15);
        land.LineRoad(Plants.Rosette(Turf.Deep, 0.26f, 5), share: 0.3f);

        land.Stand(Village.Lighthouse(), land.Islet(14, 17, 1.7f, Lush), 1);
        land.Stand(Trees.Round(Blossom), land.Islet(-14, 24, 1.4f, Lush), 1);
        land.Float(Boats.Skiff, 6.6f, 18.6f, yaw: 70);
        land.Float(Boats.Fisher, 11, 25, yaw: -40);
        land.Float(Boats.Skiff, 1.6f, -8, yaw: 170);
        land.Blockade(-14.5f, 14, yaw: 160);
    }
}
