/*
 * Lays out the common part of an upgrade card and exposes its pieces; PlayerUpgradeScreen and
 * UpgradeShopScreen add the figures and hand the pieces to display components. Texts and icon
 * start empty and are passed on to those components. IconSparkles adds a new burst at each call,
 * so it is called once for a card.
 */
using Korvel.UI;

namespace Korvel.Content;

/// <summary>One thing to upgrade: a medallion, a name, a level, the buttons that buy it, and room for its figures.</summary>
sealed class UpgradeCard
{
    public const float Width = 880;
    public const float Margin = 24;

    /// <summary>
    /// Buy, Video and MaxedOut share this one spot, so they would cover each other if shown
    /// together; the screens pass all three to one button group.
    /// </summary>
    static readonly At Offer = At.TopRight(330, 160, -Margin, -Margin);

    /// <param name="name">Begins the names of its buttons.</param>
    public UpgradeCard(SceneObject parent, string name, Tone tone, At at)
    {
        Root = parent.Hollow(name, at);
        var medallion = Root.Shape("Medallion", Color.White, At.TopLeft(160, 160, Margin, -Margin), outline: 7);
        medallion.Gradient = tone.Sheen;
        Icon = medallion.Owner.Icon(null, At.Fill(12));
        IconBounce = medallion.Owner.Bounces();

        // Starts at 24 + 160 + 24 = 208, clear of the medallion, and ends at 508, before the
        // buttons begin at 526.
        Title = Root.Label("", TypeSize.Button, At.TopLeft(300, 76, 208, -30), Anchor.Left);
        var badge = Root.Pill("Level", At.TopLeft(160, 64, 204, -112));
        Level = badge.Label("", 42, At.Fill(8));
        Level.Color = Tone.Gold.Light;
        LevelBounce = badge.Bounces(0.4f);

        Buy = Root.PriceButton($"{name}UpgradeButton", Tone.Green, Offer, "Upgrade");
        Video = Root.PriceButton($"{name}VideoButton", Tone.Gold, Offer, "Free", video: true);
        Buy.m_buttonType = Video.m_buttonType = KorvelButton.Type.Upgrade;

        MaxedOut = Root.Row("MaxedOut", Offer, spacing: 10);
        MaxedOut.Icon(Sprites.Star, At.Centre(110, 110));
        MaxedOut.Label("MAX", TypeSize.Title, At.Centre(180, 90)).Color = Tone.Gold.Light;
    }

    public SceneObject Root { get; }
    public UIImage Icon { get; }
    public UIRectAnimation IconBounce { get; }
    public TextLabel Title { get; }
    public TextLabel Level { get; }
    public UIRectAnimation LevelBounce { get; }
    public KorvelButton Buy { get; }
    public KorvelButton Video { get; }
    public SceneObject MaxedOut { get; }

    /// <summary>Add it last, so that it flies over the rest.</summary>
    public UIParticles IconSparkles() => Root.SparkleBurst(At.TopLeft(160, 160, Margin, -Margin), count: 14, speed: 600);
}
