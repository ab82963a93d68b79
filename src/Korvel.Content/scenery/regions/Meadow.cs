using static Korvel.Content.LandColors;

namespace Korvel.Content;

/// <summary>Home: a white village among orchards, sheep and daisies, with a jetty in its bay.</summary>
sealed class Meadow : Region
{
    public override Color Dry => Color.Hex(0xD2B674);
    public override Color Lush => Color.Hex(0x7DC05A);
    public override Color Rock => Limestone;
    public override CoastMark[] WestCoast => [new(4, 3.6f), new(9, 5.2f), new(14, 4.2f), new(19, 1.2f), new(23, 0.6f, 1), new(27, 1.6f)];
    public override CoastMark[] EastCoast => [new(4, 4.4f), new(10, 4.8f), new(14, 2.4f), new(18, 0.4f, 1), new(23, 0.4f, 1), new(27, 2.2f)];

    public override void Dress(Landscape land)
    {
        land.Patches(Turf.Dark, count: 22, size: 1.5f);
        land.Patches(Turf.Light, count: 24, size: 1.1f);
        land.LayRoad(Track, verge: Turf.Bright);
        land.Ruts(Track.Darker(0.07f));
        land.RoadStones(Track.Lighter(0.35f), count: 46, size: 0.17f);

        var cottage = Village.Cottage(Palette.Linen, Palette.Terracotta);
        land.Stand(cottage, land.West(12.2f, 1.6f), 1.5f, yaw: -20);
        land.Stand(cottage, land.East(7.5f, 1.7f), 1.5f, yaw: 15);
        land.Stand(Village.DomedHouse(Palette.Linen, Palette.SkyBlue), land.West(8.4f, 1.6f), 1.4f, yaw: -10);
        land.Stand(Village.DomedHouse(Palette.Linen, Palette.SkyBlue), land.West(5, 2), 1.2f, scale: 0.8f);
        var mill = land.East(12.4f, 1.6f);
        land.Stand(Village.Windmill(), mill, 1.6f);
        land.Moving.Add(new(Village.WindmillSails(), mill + Village.WindmillHub, Sway: Sway.Milling));
        land.Stand(Village.Jetty(planks: 10), land.East(20.5f, 0.3f), 0.7f);
        land.Stand(Village.Amphorae(), land.West(10.3f, 0.6f), 0.5f);
        land.Stand(Village.Haystack(), land.East(9.9f, 3.4f), 0.6f);
        land.Border(Village.Fence(), Village.FenceLength, land.East, from: 1, to: 5.5f);
        land.Border(Village.Fence(), Village.FenceLength, land.West, from: 14.5f, to: 21);
        land.Contest(Camp.EnemyBanner, Camp.OurBanner, land.East(15.4f, 0.5f), land.East(25.5f, 0.6f), land.West(27, 0.6f));

        land.Grove(Trees.Round(Blossom), count: 5, radius: 1);
        land.Grove(Trees.Round(Leaf, fruit: Orange), count: 10, radius: 1);
        land.Grove(Village.Sheep(), count: 7, radius: 0.5f);
        land.Grove(Plants.Shrub(Leaf, 0.45f), count: 14, radius: 0.5f);

        land.Field(Plants.Tuft(Straw.Darker(0.15f), Straw.Lighter(0.3f), 0.42f), land.At(-4, 9.4f), rows: 4, length: 3, yaw: 15, Straw.Darker(0.2f), 0.3f);
        land.Field(Plants.Cushion(Leaf, Leaf.Lighter(0.4f), 0.19f), land.At(2.7f, 20.4f), rows: 3, length: 2.2f, yaw: 0, Loam);
        land.Strew(Plants.Shrub(Turf.Deep), clumps: 14, radius: 0.4f);
        land.Bloom([Plants.Flower(Petal), Plants.Flower(Blossom), Plants.Flower(Petal)], clumps: 28, each: 5);
        land.Strew(Rocks.Pebble(Limestone), clumps: 10, each: 2);
        land.Strew(Plants.Grass(Turf.Deep), clumps: 70, each: 3, turn: 15);
        land.Strew(Plants.Grass(Turf.Bright), clumps: 40, each: 2, turn: 15);
        land.LineRoad(Plants.Rosette(Turf.Deep, 0.26f, 5), share: 0.3f);

        land.Stand(Village.Lighthouse(), land.Islet(14, 17, 1.7f, Lush), 1);
        land.Stand(Trees.Round(Blossom), land.Islet(-14, 24, 1.4f, Lush), 1);
        land.SeaRocks(22);
        land.Float(Boats.Skiff, 7.4f, 22.4f, yaw: 70);
        land.Float(Boats.Fisher, 11, 25, yaw: -40);
        land.Blockade(-14.5f, 14, yaw: 160);
    }
}
