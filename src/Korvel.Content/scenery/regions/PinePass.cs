/*
 * Describes a snowbound region to the landscape builder: the properties answer with colours and
 * coast marks, and Dress turns the given Landscape into the scene by a fixed sequence of calls.
 * Snow and road go down first, then crags, cottage and camp things at set places, then trees and
 * small plants by count. Nothing is stored here between calls.
 */
using static Korvel.Content.LandColors;

namespace Korvel.Content;

/// <summary>A cold track between snowy crags, through pines, ferns and drifts.</summary>
sealed class PinePass : Region
{
    public override Color Dry => Color.Hex(0xC6B080);
    public override Color Lush => Color.Hex(0x64AC7C);
    public override Color Rock => Granite;
    public override CoastMark[] WestCoast => [new(4, 4.6f), new(10, 5.4f), new(15, 3), new(21, 6), new(28, 4)];
    /// <summary>
    /// The coasts need not have equally many marks: six here, five in the west.
    /// </summary>
    public override CoastMark[] EastCoast => [new(4, 4.6f), new(10, 6.4f), new(15, 3), new(20, 1.2f), new(26, 4.4f), new(30, 3)];

    public override void Dress(Landscape land)
    {
        land.Patches(Turf.Dark, count: 26, size: 1.5f);
        land.Patches(Turf.Light, count: 18, size: 1.1f);
        // Ten drifts at set places, with an OldSnow border. The call after this adds sixteen small
        // ones by count, without a border.
        land.Patches(Snow, border: OldSnow,
            (-5.6f, 6, 5, 6), (5.6f, 9.4f, 5.4f, 6.4f), (-6, 20.6f, 6, 5), (7.6f, 26, 5.4f, 6), (1.6f, 17.2f, 2.2f, 1.3f),
            (-2.8f, 26.4f, 2.4f, 1.5f),
            (-8, 12, 4, 4), (3.6f, 31.4f, 2.6f, 1.8f), (-7, 30, 4, 4), (3.4f, 3.4f, 1.8f, 1.2f));
        land.Patches(Snow, count: 16, size: 0.35f);
        land.LayRoad(ForestFloor.Lighter(0.3f), verge: ForestFloor.Darker(0.1f), wander: 0.15f);
        // The three tones come from ForestFloor: the road is 0.3 lighter, the ruts 0.12 lighter
        // and the verge 0.1 darker. The ruts thus show dark on the road and still lighter than its
        // verge.
        land.Ruts(ForestFloor.Lighter(0.12f));
        land.RoadStones(Granite.Lighter(0.35f), count: 60, size: 0.2f);

        // For the five crags here, the third argument of Stand keeps to about 1.9 times the scale:
        // 1.9 with none given, 2.3 at 1.25, 2.4 at 1.3 and 1.4 at 0.75. Change the two together.
        land.Stand(Rocks.Peak(1), land.West(7, 2.6f), 1.9f);
        land.Stand(Rocks.Peak(2), land.East(9.6f, 3), 2.3f, scale: 1.25f);
        land.Stand(Rocks.Peak(3), land.West(21, 3.2f), 2.4f, scale: 1.3f);
        land.Stand(Rocks.Peak(4), land.East(26.4f, 2.6f), 1.9f);
        land.Stand(Rocks.Peak(5), land.West(10.4f, 3.6f), 1.4f, scale: 0.75f);
        land.Stand(Village.Cottage(Palette.Wood, Snow), land.West(15.6f, 1.5f), 1.4f, yaw: -25, scale: 0.9f);
        land.Border(Village.Fence(), Village.FenceLength, land.East, from: 17, to: 22.5f);
        // Contest takes a varying number of places: three for the banners here, two for the stakes
        // and brazier in the next call.
        land.Contest(Camp.EnemyBanner, Camp.OurBanner, land.West(3, 0.5f), land.East(15.4f, 0.6f), land.West(26.4f, 0.6f));
        land.Contest(Camp.Stakes, Camp.OurBrazier, land.East(6, 0.7f), land.West(18.2f, 0.7f));
        // The snowy pine is passed twice, so two of the three entries are snowy.
        land.Fringe(radius: 0.8f, gap: 0.9f, Trees.Pine(snowy: true), Trees.Pine(snowy: true), Trees.Pine(snowy: false));
        land.Grove(Trees.Pine(snowy: true), count: 14, radius: 0.85f);
        land.Grove(Trees.Pine(snowy: false), count: 12, radius: 0.8f);
        land.Grove(Rocks.Boulder(Granite), count: 12, radius: 0.55f);
        land.Encamp();

        land.Strew(Plants.Stump(), clumps: 8, radius: 0.35f);
        land.Strew(Rocks.Pebble(Granite, 0.26f), clumps: 16, each: 2, radius: 0.25f);
        land.Strew(Plants.Sapling(), clumps: 20, each: 2, radius: 0.3f);
        land.Strew(Plants.Mushroom(), clumps: 9, each: 3);
        land.Bloom([Plants.Flower(Lavender), Plants.Flower(Petal)], clumps: 12, each: 4);
        land.Strew(Plants.Grass(Turf.Deep), clumps: 60, each: 3, turn: 15);
        land.LineRoad(Rocks.Pebble(Granite), share: 0.3f);

        // Islet runs before Stand, as its argument, and its result is the place where the pine
        // goes.
        land.Stand(Trees.Pine(snowy: true), land.Islet(14, 19, 1.3f, Snow), 1);
        land.Stand(Rocks.Peak(6), land.Islet(-16.5f, 12, 1.8f, Snow), 1, scale: 0.8f);
        land.Blockade(16.5f, 9, yaw: 170);
    }
}
