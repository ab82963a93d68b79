using Korvel.UI;

namespace Korvel.Content;

/// <summary>The two covers of the screen: one that opens in the shape of the turtle and its fort, and a plain one.</summary>
static class ScreenFades
{
    const int OverTheTutorial = 200;

    static readonly Vector2 MiddleOfTheShell = new(0.47f, 0.41f);

    static readonly Sprite Turtle = new(Texture.Paint(512, 512, canvas =>
    {
        canvas.Scale(4);
        canvas.Translate(14, 14);
        new Sketch(canvas).Silhouette(TurtleDrawing.Plain, Color.White, width: 3);
    }));

    public static FadeManager Build(SceneObject parent)
    {
        var root = parent.AddChild(nameof(FadeManager));
        root.Add(new UICanvas { SortOrder = OverTheTutorial });
        return root.Add(new FadeManager { m_logoFadeEffect = LogoCover(root), m_simpleFadeEffect = PlainCover(root) });
    }

    static LogoFade LogoCover(SceneObject parent)
    {
        var cover = Cover(parent, nameof(LogoFade));
        var opening = UIRect.Of(cover.AddPinned("Opening", Anchor.Centre, default, new(1700, 1700), pivot: MiddleOfTheShell));
        cover.Add(new UICutout { Shape = Turtle, Opening = opening, Color = UIColors.Night });

        // A wait behind the cover, as a restart makes, shows the loading screen's picture rather than the plain colour.
        var picture = cover.Box("Picture", At.Fill());
        LoadingScene.Picture(picture);
        return cover.Add(new LogoFade
        {
            m_logoRectTfm = opening,
            m_scaleMax = 11,
            m_blockModal = cover.Blocker(),
            m_coveredContent = picture.Add<UIGroup>(),
        });
    }

    static SimpleFade PlainCover(SceneObject parent)
    {
        var cover = Cover(parent, nameof(SimpleFade));
        var image = cover.Add(new UIImage { Color = UIColors.Night.WithAlpha(0) });
        return cover.Add(new SimpleFade { m_image = image, m_blockModal = cover.Blocker() });
    }

    static SceneObject Cover(SceneObject parent, string name)
    {
        var cover = parent.Box(name, At.Fill());
        cover.SetActive(false);
        return cover;
    }
}
