/*
 * Gives the desert its colours and coasts and, in Dress, lays it out on a Landscape. Patches, pool
 * and road come first, then the pieces with a fixed place, then fringes and groves that are given
 * only a gap or a count. Inlays, small plants and the things at sea close the list. Fixed places
 * along the shores are chosen to suit the coast marks, so after changing a mark, look at the
 * pieces near it.
 */
using static Korvel.Content.LandColors;

namespace Korvel.Content;

/// <summary>Rippled sand, palms and a pyramid; the conquest turns its hollows into oases.</summary>
sealed class Dunes : Region
{
    public override Color Dry => Color.Hex(0xDDB878);
    public override Color Lush => Color.Hex(0x8CC468);
    public override Color Rock => Sandstone;
    public override Color Soil => DuneSand;
    public override CoastMark[] WestCoast => [new(4, 3.4f, 1), new(9, 3.6f, 1), new(15, 0.8f, 1), new(21, 3.6f, 1), new(28, 2.6f)];
    /// <summary>
    /// The second values peak at 6 and 6.6 between z 9 and 14, and the pyramid, with its radius of
    /// 2.8, stands in that stretch at z 12.6.
    /// </summary>
    public override CoastMark[] EastCoast => [new(4, 3.6f), new(9, 6), new(14, 6.6f), new(21, 1.8f, 1), new(27, 2, 1)];

    public override void Dress(Landscape land)
    {
        land.Patches(DuneHollow, count: 14, size: 1.6f);
        land.Patches(DuneCrest, count: 18, size: 1.3f);
        land.Ripple(Mosaics.Ripples(), count: 46);
        land.Patches(Turf.Plain, border: Turf.Dark,
            (-5, 6, 5.5f, 7), (2, 15.6f, 5.6f, 6), (-3.6f, 23.4f, 6.5f, 6), (5.6f, 20.6f, 4.4f, 5.5f), (4.4f, 4, 4, 3.6f),
            (-4, 30.4f, 4, 3), (5.6f, 28, 3, 3));
        // Each of these lies within one of the larger patches above, and its border is that
        // patch's own colour, so the bright heart blends outward. Move such a pair together: the
        // one at 2.6, 16.4 belongs to the one at 2, 15.6.
        land.Patches(Turf.Light, border: Turf.Plain, (2.6f, 16.4f, 2.6f, 2), (-4, 24.6f, 2.6f, 2), (-3.4f, 5, 1.6f, 2.4f));
        land.Pool(land.West(6.4f, 1.4f), new(2.2f, 3.4f), Pond, bank: Turf.Deep);
        land.LayRoad(Clay.Darker(0.04f), verge: DuneCrest, wander: 0.16f);
        land.RoadPaving(Clay.Lighter(0.2f), across: 3, missing: 0.55f);

        land.Stand(Antiquities.Pyramid(), land.East(12.6f, 2.7f), 2.8f, yaw: 8);
        land.Stand(Antiquities.Obelisk(), land.East(8.2f, 0.7f), 0.6f);
        land.Stand(Antiquities.Obelisk(), land.West(19.6f, 0.7f), 0.6f);
        land.Stand(Village.DomedHouse(DuneCrest, Verdigris), land.West(22.6f, 1.7f), 1.4f, yaw: -20);
        land.Stand(Village.Amphorae(), land.West(24.6f, 0.7f), 0.5f);
        // The first two pieces are the enemy's and ours; the four places after them share that
        // pair.
        land.Contest(Camp.EnemyBanner, Camp.OurBanner, land.West(13.6f, 0.7f), land.East(20.2f, 0.7f), land.East(26, 0.6f),
            land.East(3, 0.5f));
        land.Stand(Trees.Palm(), land.West(3.6f, 1), 0.5f, yaw: 160);
        land.Stand(Trees.Palm(), land.West(8.4f, 2.3f), 0.5f, yaw: 100);
        land.Stand(Trees.Palm(), land.East(5.6f, 1.1f), 0.5f);
        land.Fringe(radius: 1.4f, gap: 3, Trees.Palm());
        land.Fringe(radius: 0.5f, gap: 2.5f, Plants.Cactus(), Rocks.Boulder(RedRock));
        land.Grove(Rocks.Dune(), count: 4, radius: 1.7f);
        land.Grove(Trees.Palm(), count: 5, radius: 1.4f);
        land.Grove(Plants.Cactus(), count: 4, radius: 0.5f);
        land.Grove(Rocks.Boulder(RedRock), count: 7, radius: 0.6f);
        land.Encamp();

        land.Inlay(Antiquities.Ribcage(), land.At(-4.3f, 10.6f), 1.1f, yaw: 35);
        land.Inlay(Mosaics.Carpet(Verdigris, Brick), land.At(2.3f, 10.2f), 0.9f, yaw: 70);
        land.Inlay(Mosaics.Carpet(Heather.Darker(0.2f), Straw), land.At(3.6f, 29.6f), 0.9f, yaw: -15);
        land.Inlay(Antiquities.Ribcage(), land.At(-2.9f, 28), 1.1f, yaw: -60);
        land.Strew(Plants.Agave(), clumps: 18, radius: 0.35f);
        land.Strew(Plants.Cushion(SilverLeaf, Blossom, 0.17f), clumps: 9, each: 3);
        land.Bloom([Plants.Flower(Heather), Plants.Flower(Petal)], clumps: 10, each: 3);
        land.Strew(Rocks.Pebble(RedRock), clumps: 16, each: 3);
        land.Strew(Plants.Grass(Turf.Deep), clumps: 50, each: 3, turn: 15);

        // Islet returns the place to stand things on. Both palms are set from it, the smaller one
        // 0.7 toward -x, so they follow if the islet is moved.
        var bank = land.Islet(-14.5f, 14, 1.8f, DuneSand);
        land.Stand(Trees.Palm(), bank, 1);
        land.Stand(Trees.Palm(), bank - Vector3.UnitX * 0.7f, 1, yaw: 190, scale: 0.75f);
        land.Stand(Antiquities.Obelisk(), land.Islet(16, 25, 1.1f, DuneSand), 1);
        land.Float(Boats.Fisher, 15.5f, 8, yaw: -30);
        // Kept 10 further along z than the islet on the same side, which lies at 14.
        land.Blockade(-16, 24, yaw: 150);
    }
}
