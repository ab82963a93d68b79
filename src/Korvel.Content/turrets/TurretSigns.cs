/*
 * Builds the panel of figures over a turret and hands its pieces to a TurretStatDisplayPopup.
 * Stats lays out a card on a world-space canvas from Canvas, then adds a level label and two lines
 * from Row. The labels start empty here.
 */
using Korvel.UI;

namespace Korvel.Content;

/// <summary>What floats over a turret's site.</summary>
static class TurretSigns
{
    const float Width = 480;
    /// <summary>
    /// Turns layout units into world units: a panel 4.8 wide would give 4.8 / 480 = 0.01. The
    /// card's height is divided by it, so the card keeps the panel's proportions.
    /// </summary>
    static readonly float CanvasScale = TurretSiteLayout.PanelSize.X / Width;

    /// <param name="place">Where the middle of the panel floats.</param>
    public static TurretStatDisplayPopup Stats(SceneObject place)
    {
        var card = Canvas(place, "Stats").Box("Card", At.Centre(Width, TurretSiteLayout.PanelSize.Y / CanvasScale));
        // A box of its own inside the card, so the bounce moves this one while ScaleRTV sits on
        // the card.
        var bouncer = card.Box("Bouncer", At.Fill());
        var page = bouncer.Slab("Board", Tone.Blue, At.Fill()).Face.Owner;
        var level = page.Label("", TypeSize.Button, At.Top(400, 70, y: -6));
        level.Owner.Name = "Level";
        // The order matters, as the popup gets rows[0] for damage and rows[1] for speed. They are
        // 82 apart and 74 high, which leaves a gap of 8.
        StatRow[] rows = [Row(page, Sprites.Sword, y: -80), Row(page, Sprites.FireRate, y: -162)];

        return card.Add(new TurretStatDisplayPopup
        {
            m_levelText = level,
            m_dmgTextArray = [rows[0].Current, rows[0].Next],
            m_speedTextArray = [rows[1].Current, rows[1].Next],
            m_parentTectTransformAnim = bouncer.Add(new UIRectAnimation { m_anchorPosOSConfig = { loopCount = 2 } }),
            m_uiRectAnimationArray =
                [.. rows.Select(row => row.Current).Append(level).Select(label => label.Owner.Add<UIRectAnimation>())],
            m_rtv = card.Add(new ScaleRTV { m_canvasGroup = card.Add<UIGroup>(), ShowEase = EaseKind.OutBack }),
            m_hiddenWhenMaxedOutObjectArray = [.. rows.Select(row => row.Step)],
            m_visibleWhenMaxedOutObjectArray = [.. rows.Select(row => row.Star)],
            m_currentColorNormalMaxed = [Color.White, Tone.Gold.Light],
        });
    }

    static StatRow Row(SceneObject page, Sprite icon, float y)
    {
        var row = page.Pill("Stat", At.Top(430, 74, y: y));
        row.Icon(icon, At.Left(78, 78, x: 4));
        var current = row.Label("", 54, At.Left(130, 70, x: 90));

        // Groups the chevron and the next figure, so that both are hidden together when the star
        // takes their place.
        var step = row.Box("Step", At.Right(200, 70, x: -10));
        // The sprite points up, and -90 turns it to the right, from the current figure to the
        // next.
        step.Icon(Sprites.Chevron, At.Left(44, 44, x: 6), Tone.Green.Light).Transform.LocalAngles = new(0, 0, -90);
        var next = step.Label("", 54, At.Right(140, 70));
        next.Color = Tone.Green.Light;
        return new(current, next, step, row.Icon(Sprites.Star, At.Right(62, 62, x: -70)).Owner);
    }

    static SceneObject Canvas(SceneObject parent, string name)
    {
        var canvas = parent.AddChild(name);
        canvas.Transform.LocalScale = new Vector3(CanvasScale);
        canvas.Add<LookAtCamera>();
        return canvas.Add(new UICanvas { Space = CanvasSpace.World, DepthTested = false, GivesWayToScreens = true }).Owner;
    }

    sealed record StatRow(TextLabel Current, TextLabel Next, SceneObject Step, SceneObject Star);
}
