namespace Korvel.Content;

/// <summary>The logo over the turtle on its islet, with the progress bar, the version and the failure panel.</summary>
static class LoadingScene
{
    const int SortOrder = 300;

    public static Scene Scene => new(LoadingManager.SceneName, () => [Build()]);

    static SceneObject Build()
    {
        var root = new SceneObject(nameof(LoadingManager));
        root.Add(new UICanvas { SortOrder = SortOrder });
        Picture(root);

        var bar = root.Gauge(Tone.Gold, At.Centre(800, 72, y: -750), rim: 12);
        bar.FillAmount = 0;
        var status = root.Label("", TypeSize.Body, At.Centre(800, 60, y: -835));
        var version = root.Label("", TypeSize.Caption, At.BottomRight(400, 44, x: -30, y: 20), Anchor.Right);
        var failure = root.Box("Failure", At.Fill());

        root.Add(new LoadingManager
        {
            m_loadingCanvas = root.Add<UIGroup>(),
            // The logo fade is opening behind this screen already, and would be over before a pause ended.
            m_timeBeforeFadeOut = 0,
            m_fillImage = bar,
            m_loadingText = status,
            m_versionDisplay = version,
            m_loadingFailPopup = failure,
            m_loadingFailText = FailurePanel(failure),
        });
        return root;
    }

    /// <summary>Also shown by the cover of the screen while it is closed.</summary>
    public static void Picture(SceneObject root)
    {
        // The plain colour shows only beside the painting, in a window of an extreme shape.
        root.Box("Surround", At.Fill()).Add(new UIImage { Color = UIColors.Night, BlocksPointer = true });
        root.Icon(CoastPainting.Backdrop, At.Centre(CoastPainting.Size.X, CoastPainting.Size.Y));
        root.Sunburst(Color.White.WithAlpha(0.55f), At.Centre(1500, 1500, y: 560));
        root.Icon(Logo.Sprite, At.Centre(1020, 646, y: 540));

        var turtle = UIRect.Of(root.Icon(CoastPainting.Turtle, At.Centre(760, 760)).Owner);
        turtle.Pin(Anchor.Centre, new(0, -520), new(760, 760), pivot: new(0.5f, 0.1f));
        turtle.Owner.Add(new UISequencer
        {
            Steps = chain => chain
                .Then(turtle.Transform.ScaleTo(new Vector3(0.99f, 1.025f, 1), 1.2f).Ease(EaseKind.InOutSine))
                .Then(turtle.Transform.ScaleTo(Vector3.One, 1.2f).Ease(EaseKind.InOutSine)),
            Loops = true,
            PlaysOnEnable = true,
        });
    }

    static TextLabel FailurePanel(SceneObject popup)
    {
        popup.SetActive(false);
        popup.Backdrop();
        var panel = popup.Panel("Panel", At.Centre(900, 720, y: -120));
        panel.Ribbon("Could not start", Tone.Red);
        panel.Icon(Sprites.Turtle, At.Top(230, 230, y: -110));
        panel.Prose("Close the game and try again.", At.Bottom(760, 50, y: 80), TypeSize.Caption);
        return panel.Hollow("Reason", At.Bottom(760, 200, y: 160)).Prose("", At.Fill(24));
    }
}
