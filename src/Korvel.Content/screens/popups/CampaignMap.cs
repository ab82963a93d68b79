/*
 * Builds the chart in layers, each over the one before: sea, coast, lands, rings, landmarks and
 * names. Lands and rings are both made from CampaignMapPainting.Regions in its order, so one index
 * finds a territory in either array. WinScreen hands the arrays and the two colours to WinPopup.
 */
namespace Korvel.Content;

/// <summary>The territories as regions of a chart. Each has a ring that, grown to full size, shows it as conquered.</summary>
sealed class CampaignMap
{
    public static readonly Color Hostile = Color.Hex(0xE3A04F);
    public static readonly Color Conquered = Color.Hex(0x7BD148);

    /// <summary>
    /// The chart must be given CampaignMapPainting.Width by Height, because regions are placed in
    /// the painting's pixels while coast and landmarks stretch to fill.
    /// </summary>
    public CampaignMap(SceneObject parent, At at)
    {
        var sea = parent.Shape("Sea", Color.White, at, corner: 36, outline: 6);
        sea.Gradient = ShapeGradient.Vertical(Color.Hex(0x1F8FDD), Color.Hex(0x2FB4E8));
        var chart = sea.Owner;
        chart.Icon(CampaignMapPainting.Coast, At.Fill());

        var regions = CampaignMapPainting.Regions;
        Regions = [.. regions.Select(region => chart.Icon(region.Land, Over(region), Hostile))];
        Rings = [.. regions.Select(region => Ring(chart, region))];
        chart.Icon(CampaignMapPainting.Landmarks, At.Fill());
        foreach (var region in regions)
            chart.Label(region.Name, 48, At.Centre(310, 60, region.Centre.X, region.Centre.Y - 66));
    }

    public UIImage[] Regions { get; }

    public UIRect[] Rings { get; }

    static At Over(CampaignMapPainting.Region region) =>
        At.Centre(region.Land.Size.X, region.Land.Size.Y, region.Centre.X, region.Centre.Y);

    static UIRect Ring(SceneObject chart, CampaignMapPainting.Region region)
    {
        var grown = chart.Box("Ring", Over(region));
        grown.Icon(region.Land, At.Fill(), Conquered);
        // The rim shows as a white band 13 wide round the disc, (160 - 134) / 2.
        grown.Shape("Rim", Color.White, At.Centre(160, 160, y: 32), outline: 5);
        grown.Shape("Disc", Color.White, At.Centre(134, 134, y: 32)).Gradient = Tone.Blue.Sheen;
        grown.Icon(Sprites.Flag, At.Centre(130, 130, x: 116, y: 66));
        return UIRect.Of(grown);
    }
}
