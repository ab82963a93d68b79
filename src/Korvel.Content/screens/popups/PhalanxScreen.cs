/*
 * Builds the tutorial popup and the two small 3D scenes shown in it. Each Diorama is used twice:
 * its Show puts a picture on the panel, and its Build sets up the scene under backstage, so both
 * calls must go to the same one. The popup's opened and closed events switch the scenes on and
 * off. Figure places every character in them.
 */
using Korvel.UI;

namespace Korvel.Content;

/// <summary>The phalanx tutorial, in two living pictures: the hero runs alone; he stops, and the shields hold the enemy off.</summary>
static class PhalanxScreen
{
    static readonly Diorama Running = new(place: 1, 840, 300);
    static readonly Diorama Standing = new(place: 2, 840, 520);

    /// <summary>
    /// Both scenes share this one mesh. The sand is set 0.01 higher than the grass, which is just
    /// as thick, so that the two faces do not flicker where they overlap.
    /// </summary>
    static readonly Mesh Turf = new MeshBuilder()
        .Box(new(16, 0.2f, 9), Palette.Grass, at: new(0, -0.11f, -1.5f))
        .Box(new(16, 0.2f, 3.6f), Palette.Sand, at: new(0, -0.1f, 0))
        .Add(Bush(0.55f), at: new(-4.2f, 0, 2.6f)).Add(Bush(0.4f), at: new(-1.2f, 0, 2.7f))
        .Add(Bush(0.6f), at: new(2.3f, 0, 2.6f)).Add(Bush(0.45f), at: new(4.6f, 0, 2.5f))
        .Build();

    /// <param name="backstage">Where the pictures' scenes are kept: anywhere outside the canvas.</param>
    public static StopMovingPopup Build(SceneObject parent, SceneObject backstage)
    {
        var frame = new PopupFrame(parent, nameof(StopMovingPopup));
        var panel = frame.Body.Panel("Panel", At.Centre(960, 1500, y: -60));
        panel.Ribbon("Phalanx!", Tone.Gold);

        var running = Running.Show(panel, At.Top(840, 300, y: -115), Tone.Blue);
        Caption(running, "Run...", Tone.Blue);
        PushedJoystick(running);
        Caption(Standing.Show(panel, At.Top(840, 520, y: -445), Tone.Blue), "STOP!", Tone.Red);
        panel.Icon(Sprites.Arrow, At.Top(120, 120, y: -392)).Owner.Add<UIRectAnimation>().m_scaleLoopConfig.enable = true;
        panel.Prose("Stop moving to raise the shields!", At.Top(840, 76, y: -1000), size: 55).Color = Tone.Blue.Dark;
        panel.Prose("Your soldiers block the enemy\nwhile you strike from behind them.", At.Top(820, 110, y: -1085), size: 42);

        var popup = frame.Finish(new StopMovingPopup
        {
            m_closeButton = panel.Button("PhalanxContinueButton", Tone.Green, At.Bottom(520, 160, y: 95), "Got it!"),
        });

        // Both scenes hang from one root, so one switch serves them both; they stay off until the
        // popup opens.
        var scenes = Scenes(backstage.AddChild("PhalanxScenes"));
        scenes.SetActive(false);
        popup.onWindowOpened += () => scenes.SetActive(true);
        popup.onWindowClosed += () => scenes.SetActive(false);
        return popup;
    }

    static MeshBuilder Bush(float radius) => new MeshBuilder()
        .Blob(new(0, 0.6f * radius, 0), radius, Palette.OliveLeaves)
        .Blob(new(radius, 0.3f * radius, -0.1f), 0.65f * radius, Palette.PineNeedles, seed: 1);

    /// <summary>
    /// The knob is pushed 48 to the right; with its radius of 42 it reaches 90, which is 10 past
    /// the ring's edge at 80.
    /// </summary>
    static void PushedJoystick(SceneObject picture)
    {
        var ring = picture.Shape("Joystick", UIColors.Night, At.Right(160, 160, x: -90, y: 10), outline: 6).Owner;
        ring.Shape("Knob", Color.White, At.Centre(84, 84, x: 48), outline: 5).Gradient = Tone.Blue.Sheen;
        ring.Icon(Sprites.Hand, At.Centre(130, 130, x: 62, y: -50));
    }

    static void Caption(SceneObject picture, string text, Tone tone) =>
        picture.Slab("Caption", tone, At.TopLeft(230, 96, x: 22, y: -22), corner: 28).Face.Owner.Label(text, 52, At.Fill(4));

    static SceneObject Scenes(SceneObject root)
    {
        var running = Running.Build(root, "Running", from: new(0, 2.9f, -6.6f), lookAt: new(0, 0.92f, 0));
        running.AddChild("Turf").Add(new MeshRenderer { Mesh = Turf, CastsShadow = false });
        Figure(running, hero => HeroModel.Build(hero, skin: 0), x: 0, z: 0, yaw: 115, pace: 1);

        var standing = Standing.Build(root, "Standing", from: new(0, 5.2f, -9.4f), lookAt: new(0, 0.8f, 0));
        standing.AddChild("Turf").Add(new MeshRenderer { Mesh = Turf, CastsShadow = false });
        Figure(standing, hero => HeroModel.Build(hero, skin: 0), x: -2.3f, z: -0.2f, yaw: 115);
        // The shields stand at x -0.92, -0.3 and 0.32. Each step of (0.62, 0.85) on the ground is
        // square to their yaw of 126, so they form an even front. Each raider stands 2.05 further
        // along x than its shield, and the raiders' yaw of 245 mirrors the hero's 115, since 360 -
        // 115 = 245.
        for (int place = -1; place <= 1; place++)
        {
            Figure(standing, PhalanxModel.Build, x: -0.3f + 0.62f * place, z: 0.85f * place, yaw: 126);
            Figure(standing, Raider, x: 1.75f + 0.62f * place, z: 0.95f * place - 0.2f, yaw: 245, pace: 1);
        }

        return root;

        static CharacterModel Raider(SceneObject figure) => EnemyModels.Build(figure, EnemyActorEM.EnemyType.SMALL_CAC);
    }

    // The game's time stands still behind this popup.
    static void Figure(SceneObject scene, Func<SceneObject, CharacterModel> build, float x, float z, float yaw, float pace = 0)
    {
        var figure = scene.AddChild("Figure", new(x, 0, z));
        figure.Transform.LocalAngles = new(0, yaw, 0);
        var animation = build(figure).Animation;
        animation.UsesRealTime = true;
        // Only the animation is told the pace; the figure's place is set once, so at 1 it runs on
        // the spot and at 0 it stands.
        animation.Set("ForwardMovementSpeed", pace);
    }
}
