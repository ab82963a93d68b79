/*
 * Builds the workshop popup in two stages. Build makes MostCards empty cards and wires their
 * displays; later Stock, a component on the panel, gives the cards their upgrades from GameAssets,
 * hides the spare ones and fits the panel to the rest. HeightFor serves both stages, so the panel
 * is made for the most cards and cut down by the same rule.
 */
using Korvel.UI;

namespace Korvel.Content;

/// <summary>A card for each upgrade asset of the catalogue, up to three.</summary>
static class UpgradeShopScreen
{
    const float CardHeight = 310;
    const float Pitch = CardHeight + 24;
    const int MostCards = 3;
    const int Dots = 5;

    public static UpgradePopup Build(SceneObject parent)
    {
        var frame = new PopupFrame(parent, nameof(UpgradePopup));
        var panel = frame.Body.Panel("Panel", At.Centre(1000, HeightFor(MostCards)));
        panel.Ribbon("Workshop", Tone.Gold, width: 560);
        UpgradeDisplay[] cards = [.. Enumerable.Range(0, MostCards).Select(index => Card(panel, index))];
        // Sits on the panel itself, because its OnCreate resizes its own Owner.
        panel.Add(new Stock { Cards = cards });
        return frame.Finish(new UpgradePopup { m_closeButton = panel.CloseButton("CloseWorkshopButton"), m_upgradeDisplayArray = cards });
    }

    /// <summary>
    /// The first card hangs 120 below the top and each takes a Pitch of 334, of which 24 is the gap
    /// after it. That leaves 84 under the last: three cards need 1182, one needs 514.
    /// </summary>
    static float HeightFor(int cards) => 180 + cards * Pitch;

    static UpgradeDisplay Card(SceneObject panel, int index)
    {
        var card = new UpgradeCard(panel, $"Workshop{index}", Tone.Blue, At.Top(UpgradeCard.Width, CardHeight, y: -120 - index * Pitch));
        var root = card.Root;
        // Dots and values share the card's bottom line: the pill ends at 494 and the dots begin at
        // 526. Five dots of 50 take 250 of the 330.
        var dots = root.Row("Dots", At.BottomRight(330, 84, -UpgradeCard.Margin, UpgradeCard.Margin));
        return root.Add(new UpgradeDisplay
        {
            m_upgradeDisplayElementList =
            [
                root.Add(new UpgradeTitleDisplay { m_text = card.Title }),
                root.Add(new UpgradeLevelDisplay { m_text = card.Level, m_rectAnimation = card.LevelBounce }),
                Values(root.Pill("Values", At.BottomLeft(470, 84, UpgradeCard.Margin, UpgradeCard.Margin))),
                dots.Add(new UpgradeDotGaugeDisplay { m_dotList = [.. Enumerable.Range(0, Dots).Select(_ => Dot(dots))] }),
                root.Add(new UpgradeIconDisplay
                {
                    m_iconImg = card.Icon,
                    m_rectAnimation = card.IconBounce,
                    m_particleSystem = card.IconSparkles(),
                }),
                root.Add(new UpgradeBtnGroup
                {
                    m_upgradeBtn = card.Buy,
                    m_upgradeRVBtn = card.Video,
                    m_maxedOutContainer = card.MaxedOut,
                }),
            ],
        });
    }

    static UpgradeStatsDisplay Values(SceneObject pill)
    {
        var row = pill.Row("Row", At.Fill(), spacing: 8);
        var current = row.Label("", TypeSize.Body, At.Centre(170, 56));
        var arrow = row.Icon(Sprites.Chevron, At.Centre(48, 48), Tone.Green.Light);
        arrow.Transform.LocalAngles = new(0, 0, -90);
        var next = row.Label("", TypeSize.Body, At.Centre(170, 56));
        next.Color = Tone.Green.Light;
        return pill.Add(new UpgradeStatsDisplay
        {
            m_currentText = current,
            m_arrowObject = arrow.Owner,
            m_nextText = next,
            m_rectAnimation = pill.Bounces(0.1f),
        });
    }

    /// <summary>
    /// The lit shape is added second and has the same size, so it hides the dark one when both are
    /// on. The array must hold them as off, then on.
    /// </summary>
    static UpgradeDot Dot(SceneObject row)
    {
        var dot = row.Box("Dot", At.Centre(50, 50));
        var off = dot.Shape("Off", UIColors.Night, At.Fill(), outline: 5).Owner;
        var on = dot.Shape("On", Tone.Gold.Main, At.Fill(), outline: 5).Owner;
        return dot.Add(new UpgradeDot
        {
            m_rectAnimation = dot.Bounces(0.4f),
            m_offOnObjectArray = [off, on],
            m_colorChanger = on.Add<GraphicColorChanger>(),
        });
    }

    /// <summary>Deals the upgrades out to the cards. The screens are authored before the catalogue has loaded.</summary>
    sealed class Stock : Component
    {
        /// <summary>
        /// The popup holds this same array, so it keeps the hidden spares too.
        /// </summary>
        public required UpgradeDisplay[] Cards { get; init; }

        protected override void OnCreate()
        {
            var upgrades = GameAssets.current.upgrades;
            // Zip stops at the shorter list: with two upgrades the third card is left for the loop
            // below, and with four the last upgrade gets no card.
            foreach (var (card, upgrade) in Cards.Zip(upgrades))
                card.Init(upgrade);
            foreach (var spare in Cards.Skip(upgrades.Count))
                spare.Owner.SetActive(false);

            // Cards are placed from the panel's top, so a new height keeps their distance from it;
            // two upgrades give 180 + 668 = 848.
            var panel = UIRect.Of(Owner);
            panel.Size = panel.Size with { Y = HeightFor(Math.Min(upgrades.Count, Cards.Length)) };
        }
    }
}
