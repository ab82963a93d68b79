using Korvel.UI;

namespace Korvel.Content;

/// <summary>The phalanx tutorial, in two living pictures: the hero runs alone; he stops, and the shields hold the enemy off.</summary>
static class PhalanxScreen
{
    static readonly Diorama Running = new(place: 1, 840, 300);
    static readonly Diorama Standing = new(place: 2, 840, 520);

    static readonly Mesh Turf = new MeshBuilder()
        .Box(new(16, 0.2f, 9), Palette.Grass, at: new(0, -0.11f, -1.5f))
        .Box(new(16, 0.2f, 3.6f), Palette.Sand, at: new(0, -0.1f, 0))
        .Build();

    /// <param name="backstage">Where the pictures' scenes are kept: anywhere outside the canvas.</param>
    public static StopMovingPopup Build(SceneObject parent, SceneObject backstage)
    {
        var frame = new PopupFrame(parent, nameof(StopMovingPopup));
        var panel = frame.Body.Panel("Panel", At.Centre(960, 1440, y: -50));
        panel.Ribbon("Phalanx!", Tone.Gold);

        Caption(Running.Show(panel, At.Top(840, 300, y: -115), Tone.Blue), "Run...", Tone.Blue);
        Caption(Standing.Show(panel, At.Top(840, 520, y: -445), Tone.Blue), "STOP!", Tone.Red);
        panel.Icon(Sprites.Arrow, At.Top(130, 130, x: 250, y: -372)).Owner.Add<UIRectAnimation>().m_scaleLoopConfig.enable = true;
        panel.Label("Stop moving to raise the shields", 56, At.Top(840, 76, y: -995));
        panel.Prose("Your soldiers block the enemy\nwhile you strike from behind them.", At.Top(820, 110, y: -1075), size: 42);

        var popup = frame.Finish(new StopMovingPopup
        {
            m_closeButton = panel.Button("PhalanxContinueButton", Tone.Green, At.Bottom(520, 160, y: 75), "Got it!"),
        });

        var scenes = Scenes(backstage.AddChild("PhalanxScenes"));
        scenes.SetActive(false);
        popup.onWindowOpened += () => scenes.SetActive(true);
        popup.onWindowClosed += () => scenes.SetActive(false);
        return popup;
    }

    static void Caption(SceneObject picture, string text, Tone tone) =>
        picture.Slab("Caption", tone, At.TopLeft(230, 96, x: 22, y: -22), corner: 28).Face.Owner.Label(text, 52, At.Fill(4));

    static SceneObject Scenes(SceneObject root)
    {
        var running = Running.Build(root, "Running", from: new(0, 2.4f, -6.4f), lookAt: new(0, 1, 0));
        running.AddChild("Turf").Add(new MeshRenderer { Mesh = Turf, CastsShadow = false });
        Figure(running, hero => HeroModel.Build(hero, skin: 0), x: -0.2f, z: 0, yaw: 110, pace: 1);

        var standing = Standing.Build(root, "Standing", from: new(0, 5.2f, -9.4f), lookAt: new(0, 0.8f, 0));
        standing.AddChild("Turf").Add(new MeshRenderer { Mesh = Turf, CastsShadow = false });
        Figure(standing, hero => HeroModel.Build(hero, skin: 0), x: -2.3f, z: -0.2f, yaw: 115);
        for (int place = -1; place <= 1; place++)
        {
            Figure(standing, PhalanxModel.Build, x: -0.3f + 0.62f * place, z: 0.85f * place, yaw: 126);
            Figure(standing, EnemyModels.Raider, x: 1.7f + 0.62f * place, z: 0.85f * place - 0.6f, yaw: 280, pace: 1);
        }

        return root;
    }

    // The game's time stands still behind this popup.
    static void Figure(SceneObject scene, Func<SceneObject, CharacterModel> build, float x, float z, float yaw, float pace = 0)
    {
        var figure = scene.AddChild("Figure", new(x, 0, z));
        figure.Transform.LocalAngles = new(0, yaw, 0);
        var animation = build(figure).Animation;
        animation.UsesRealTime = true;
        animation.Set("ForwardMovementSpeed", pace);
    }
}
