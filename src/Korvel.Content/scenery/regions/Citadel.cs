/*
 * Gives the fortress its colours and coasts and, in Dress, lays it out on a Landscape. Dress goes
 * from ground and road to walls and towers, then to paving, beds and loose flowers. Places come
 * from At, with x across and z along the land, or from West and East, which follow a shore. What
 * changes hands goes through Contest, which takes the enemy's piece before ours.
 */
using static Korvel.Content.LandColors;

namespace Korvel.Content;

/// <summary>A paved fortress with lawns and towers, whose roofs change colour with their master.</summary>
sealed class Citadel : Region
{
    public override Color Dry => Color.Hex(0xD0B070);
    public override Color Lush => Color.Hex(0x6FBA58);
    public override Color Rock => Basalt;
    public override CoastMark[] WestCoast => [new(5, 2.4f), new(12, 4.6f), new(18, 4), new(24, 2.4f), new(30, 2.6f)];
    /// <summary>
    /// Both shores read the same marks, so a change to the west changes the east as well.
    /// </summary>
    public override CoastMark[] EastCoast => WestCoast;

    public override void Dress(Landscape land)
    {
        land.Patches(Turf.Dark, count: 20, size: 1.4f);
        land.Patches(Turf.Light, count: 16, size: 1);
        land.LayRoad(Brick.Darker(0.12f), verge: Chalk, wander: 0);
        land.RoadPaving(Sandstone.Lighter(0.3f), across: 4);

        var (tower, wall) = (Castle.Tower(), Castle.Wall(1.1f));
        // West and East have the same signature, so one body dresses both shores alike.
        foreach (var shore in (ReadOnlySpan<Func<float, float, Vector3>>)[land.West, land.East])
        {
            land.Border(wall, Fortifications.PieceWidth, shore, from: 1.4f, to: 33, beyond: 0.6f);
            foreach (float z in (ReadOnlySpan<float>)[4.5f, 11, 23, 28.5f])
                Tower(shore(z, 1.3f));
            land.Stand(Village.Cottage(Chalk, Palette.Terracotta), shore(15.5f, 2.6f), 1.4f);
        }
        land.Stand(Castle.Gatehouse(), land.At(0, land.Length + 1), 1);
        // Multiplying by side mirrors x, but along z islet and blockade trade ends: 9 and 22 on
        // the left, 21 and 8 on the right, which keeps the two apart.
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            land.Row(Castle.Wall(2.2f), land.At(side * 3, land.Length + 1), land.At(side * 5.8f, land.Length + 1), count: 2,
                radius: 1);
            Tower(land.At(side * 3, land.Length + 1.2f) + Vector3.UnitY * 1.3f);
            Tower(land.At(side * 6, land.Length + 1));
            Tower(land.Islet(side * 15, 15 + side * 6, 1.5f, Lush));
            land.Blockade(side * 14.5f, 15 - side * 7, yaw: 180 + side * 20);
        }
        land.Contest(Camp.Stakes, Camp.OurBrazier, land.West(8, 0.6f) + Vector3.UnitY, land.East(8, 0.6f) + Vector3.UnitY);
        foreach (float z in (ReadOnlySpan<float>)[14, 17.4f, 20])
            land.Contest(Camp.EnemyBanner, Camp.OurBanner, land.West(z, 0.8f), land.East(z, 0.8f));
        foreach (float z in (ReadOnlySpan<float>)[0.4f, 26.2f])
        {
            // The half step puts the near edge of the first carpet at z, and the others follow end
            // to end.
            for (int i = 0; i < 3; i++)
                land.Contest(Castle.EnemyCarpet, Castle.OurCarpet, land.At(0, z + (i + 0.5f) * Castle.CarpetLength));
        }
        land.Grove(Trees.Cypress(), count: 14, radius: 0.55f);
        land.Encamp();

        land.Pave(land.At(0, 5.4f), new(10, 10), slab: 1, Chalk, Brick.Lighter(0.35f));
        // Measured from their middles, this floor and the next two meet edge to edge along z: 20
        // to 26, 31 to 34 and 26 to 31. Resizing one opens a gap or makes an overlap.
        land.Pave(land.At(0, 23), new(16, 6), slab: 1, Chalk, Verdigris.Lighter(0.4f));
        land.Pave(land.At(0, 32.5f), new(14, 3), slab: 1, Chalk, Brick.Lighter(0.35f));
        land.Pave(land.At(0, 28.5f), new(6, 5), slab: 1, Chalk, Brick.Lighter(0.35f));
        land.Inlay(Mosaics.Sun(0.95f), land.At(2.6f, 24.5f), 1);
        land.Inlay(Mosaics.Sun(0.95f), land.At(-4, 23.5f), 1);
        land.Inlay(Mosaics.Sun(1), land.At(-3, 7), 1);
        land.Inlay(Mosaics.Sun(1), land.At(3, 7), 1);
        // Lavender is the colour here, so that bed holds tinted cushions and not Plants.Lavender.
        var (roses, lavender) = (Plants.Cushion(Leaf, Blossom), Plants.Cushion(Leaf, Lavender));
        var hedge = Plants.Cushion(Turf.Shadowy, Turf.Deep, 0.28f);
        land.Field(hedge, land.At(0, 10.8f), rows: 1, length: 9.4f, yaw: 0, Turf.Deep, 0.4f);
        land.Field(hedge, land.At(0, 18.6f), rows: 1, length: 12, yaw: 0, Turf.Deep, 0.4f);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            land.Field(hedge, land.At(side * 3.4f, 28.5f), rows: 1, length: 4.4f, yaw: 90, Turf.Deep, 0.4f);
            land.Field(roses, land.At(side * 5.2f, 27.4f), rows: 2, length: 2.4f, yaw: 0, Loam);
        }
        land.Field(roses, land.At(-2.6f, 11.6f), rows: 1, length: 3.4f, yaw: 0, Loam);
        land.Field(lavender, land.At(4.7f, 15.4f), rows: 2, length: 3, yaw: 90, Loam);
        land.Field(roses, land.At(-3.6f, 19.4f), rows: 1, length: 3, yaw: 0, Loam);
        land.Bloom([Plants.Flower(Petal), Plants.Flower(Blossom)], clumps: 18, each: 5);
        land.Strew(Plants.Grass(Turf.Deep), clumps: 40, each: 3, turn: 15);

        // Stands the body and sets a contested roof on it, so a tower placed without this would
        // have no roof. The roof is measured from the given point, so the gate towers, lifted by
        // 1.3, carry theirs along.
        void Tower(Vector3 at)
        {
            land.Stand(tower, at, 1.2f);
            land.Contest(Castle.EnemyRoof, Castle.OurRoof, at + Vector3.UnitY * Castle.TowerHeight);
        }
    }
}
