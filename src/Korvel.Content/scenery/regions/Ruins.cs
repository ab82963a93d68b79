/*
 * Builds the look of a ruined town: overridden properties give the colours and coast marks, and
 * Dress sends the Landscape its road, monuments, camp things, pavings and plants in turn. Dress
 * keeps nothing for itself, and its results are found in land. Several later steps depend by their
 * numbers on earlier ones, such as mosaics set near the middle of a paving, so moving one piece
 * may mean moving its neighbour.
 */
using static Korvel.Content.LandColors;

namespace Korvel.Content;

/// <summary>A marble town gone to seed: broken pavements, mosaics, colonnades and a roofless temple.</summary>
sealed class Ruins : Region
{
    public override Color Dry => Color.Hex(0xD4BB80);
    public override Color Lush => Color.Hex(0x72B76C);
    public override Color Rock => Chalk.Darker(0.06f);
    public override CoastMark[] WestCoast => [new(4, 4.2f), new(8, 6), new(12, 5.6f), new(18, 1.8f), new(23, 1, 1), new(29, 2)];
    public override CoastMark[] EastCoast => [new(4, 1.6f), new(8, 1.3f), new(14, 2), new(20, 4.6f), new(27, 3)];

    public override void Dress(Landscape land)
    {
        land.Patches(Turf.Dark, count: 26, size: 1.5f);
        land.Patches(Turf.Light, count: 20, size: 1.1f);
        land.LayRoad(Limestone.Darker(0.08f), verge: Turf.Deep, wander: 0.08f);
        // The paving comes after LayRoad, since it dresses the road laid there; Chalk slabs stand
        // out against the darkened Limestone beneath.
        land.RoadPaving(Chalk, across: 4, missing: 0.16f);

        land.Stand(Antiquities.Temple(), land.West(8.8f, 2.4f), 2.9f);
        land.Stand(Antiquities.Rotunda(), land.East(20.4f, 2.1f), 1.8f);
        land.Stand(Antiquities.Colonnade(), land.East(5.6f, 0.6f), 1.2f, yaw: 90);
        land.Stand(Antiquities.Colonnade(), land.West(19.5f, 0.7f), 1.2f, yaw: 86);
        land.Stand(Antiquities.Column(), land.West(3.6f, 0.6f), 0.5f);
        land.Stand(Antiquities.BrokenColumn(1.1f), land.East(8.4f, 0.6f), 0.5f);
        land.Stand(Antiquities.BrokenColumn(0.8f), land.West(13, 0.7f), 0.5f);
        land.Row(Antiquities.Column(), land.East(24, 0.7f), land.East(28, 0.7f), count: 2, radius: 0.5f);
        land.Contest(Camp.EnemyBanner, Camp.OurBanner, land.East(2.6f, 0.5f), land.East(16.5f, 0.6f), land.West(26, 0.6f));
        land.Contest(Camp.Stakes, Camp.OurBrazier, land.West(5.1f, 0.7f), land.East(10.6f, 0.7f));
        land.Fringe(radius: 0.55f, gap: 1.6f, Antiquities.BrokenColumn(1.4f), Antiquities.BrokenColumn(0.8f), Trees.Cypress());
        land.Grove(Trees.Round(Heather), count: 3, radius: 1);
        land.Grove(Trees.Cypress(), count: 6, radius: 0.55f);
        land.Grove(Antiquities.FallenColumn(), count: 5, radius: 0.9f);
        land.Grove(Plants.Shrub(DarkLeaf, 0.45f), count: 14, radius: 0.5f);
        land.Encamp();

        land.Pave(land.At(-2.2f, 15.6f), new(7, 7), slab: 0.8f, Chalk, Limestone, decay: 1);
        land.Pave(land.At(3, 25.6f), new(7, 8), slab: 0.8f, Chalk, Brick.Lighter(0.4f), decay: 1.1f);
        land.Pave(land.At(0, 6), new(9, 7), slab: 0.8f, Chalk, Limestone, decay: 0.9f);
        land.Pave(land.At(-4.4f, 30.2f), new(6, 6), slab: 0.8f, Chalk, Verdigris.Lighter(0.55f), decay: 1);
        // This mosaic lies 0.4 off on both axes from the paving at (-4.4, 30.2), and the next one
        // 0.3 and 1 off from that at (-2.2, 15.6), so they must follow if those pavings move. The
        // third is about 5 from the nearest paving's point. In the three calls the last argument
        // is 0.2 more than the number given to Sun.
        land.Inlay(Mosaics.Sun(0.9f), land.At(-4, 30.6f), 1.1f);
        land.Inlay(Mosaics.Sun(1.1f), land.At(-2.5f, 16.6f), 1.3f);
        land.Inlay(Mosaics.Sun(0.9f), land.At(4.4f, 20.6f), 1.1f);
        // A loose block, built once and strewn as copies of one shape. It narrows from 0.5 by 0.34
        // to 0.44 by 0.28, which draws each side in by 0.03.
        land.Strew(new MeshBuilder().Taper(new(0.5f, 0.34f), new(0.44f, 0.28f), 0.2f, Chalk), clumps: 14, each: 2, radius: 0.28f);
        land.Strew(Plants.Shrub(Turf.Deep), clumps: 12, radius: 0.4f);
        land.Bloom([Plants.Flower(Heather), Plants.Flower(Petal)], clumps: 18, each: 4);
        land.Strew(Plants.Rosette(Turf.Deep, 0.3f, leaves: 4), clumps: 22, radius: 0.2f);
        land.Strew(Plants.Grass(Turf.Deep), clumps: 70, each: 3, turn: 15);
        land.LineRoad(Plants.Rosette(Turf.Deep, 0.28f, 4), share: 0.35f, beyond: 0);

        land.Stand(Antiquities.Colonnade(), land.Islet(13.5f, 8, 1.7f, Lush), 1, yaw: 15);
        land.Stand(Antiquities.BrokenColumn(1.6f), land.Islet(-14, 22, 1, Lush), 1);
        // Columns standing in the sea. Their feet are put 0.5 below sea level so that no gap shows
        // under them. Taking the point from At as height zero, a column of 1.9 rises 1.4 above the
        // water and one of 1.2 rises 0.7.
        foreach (var (x, z, height) in (ReadOnlySpan<(float, float, float)>)[(8.6f, 3.6f, 1.9f), (9, 6, 1.2f),
            (-11.5f, 19, 1.7f), (-11.8f, 25, 2.2f)])
            land.Stand(Antiquities.BrokenColumn(height), land.At(x, z) + Vector3.UnitY * (Coast.SeaLevel - 0.5f), 0.5f);
        land.Blockade(16, 17, yaw: 195);
    }
}
