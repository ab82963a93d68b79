using static Korvel.Content.Palette;

namespace Korvel.Content;

/// <summary>What sets one of the hero's outfits apart.</summary>
/// <param name="Plume">How far the crest stands off the helmet.</param>
/// <param name="Emblem">The number of points of the star on the cape.</param>
sealed record HeroSkin(Color Cuirass, Color Cape, Color Trim, Color Crest, Color CrestStripe, float Plume, int Emblem)
{
    public static readonly HeroSkin[] All =
    [
        new(Linen, Blue, Linen, Blue, Blue.Lighter(0.16f), Plume: 0.28f, Emblem: 4),
        new(Steel, Blue, Gold, White, Steel, Plume: 0.32f, Emblem: 5) { HasShoulderGuards = true },
        new(Gold, DeepBlue, Gold, SkyBlue, Blue, Plume: 0.35f, Emblem: 6) { HasShoulderGuards = true, HasWings = true },
        new(Gold, Linen, Blue, Blue, White, Plume: 0.42f, Emblem: 8) { HasShoulderGuards = true, HasWings = true, HasCrown = true },
    ];

    public bool HasShoulderGuards { get; init; }
    public bool HasWings { get; init; }
    public bool HasCrown { get; init; }
}
