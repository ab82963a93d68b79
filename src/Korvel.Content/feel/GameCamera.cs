namespace Korvel.Content;

/// <summary>The camera manager with the game's one view: from above and behind, looking along +z.</summary>
static class GameCamera
{
    public const string Id = "Game";

    public const float Pitch = 55;
    const float FieldOfView = 40;

    /// <summary>Ten heroes, one on top of another, fill the screen at the distance of the followed point.</summary>
    const float ViewHeight = 18;

    /// <summary>The enemy always comes from the north, and should be met mid-screen rather than under the gauge.</summary>
    public const float NorthwardLead = 1.3f;

    static readonly NoiseProfile Tremor = new(Movement: new(0.11f, 0.11f, 0), Degrees: new(0, 0, 0.25f), Frequency: 7);

    public static CameraManager Build(SceneObject root)
    {
        var dynamicTarget = root.AddChild("DynamicTarget");

        // The ears are with the hero: the camera is too far up to hear anything placed on the ground.
        dynamicTarget.Add<SoundListener>();

        var manager = root.Add(new CameraManager
        {
            m_targetGroup = root.AddChild("TargetGroup").Add<TargetGroup>(),
            m_defaultBlendSettings = new(new BlendTable.Entry(BlendTable.AnyCamera, BlendTable.AnyCamera, new(Seconds: 1))),
            m_dynamicTarget = dynamicTarget.Transform,
            m_dynamicMovementSettings = new() { m_angularFreq = 9, m_damp = 1 },
            m_dynamicMovementSingleTargetSettings = new() { m_angularFreq = 12, m_damp = 1 },
        });

        BuildRenderingCamera(root.AddChild("MainCamera"));
        BuildView(root.AddChild("GameView"));
        return manager;
    }

    static void BuildRenderingCamera(SceneObject camera)
    {
        camera.Add(new Camera { IsMain = true });
        camera.Add<CameraDirector>();
        camera.Add(new CameraRigScreenShakeHelper { m_noiseProfile = Tremor });
    }

    static void BuildView(SceneObject view)
    {
        var distance = ViewHeight / 2 / MathF.Tan(FieldOfView / 2 * Maths.ToRadians);
        view.Transform.LocalAngles = new(Pitch, 0, 0);

        var vcam = view.Add(new VirtualCamera
        {
            FieldOfView = FieldOfView,
            FollowOffset = Vector3.UnitZ * NorthwardLead - view.Transform.Forward * distance,
            FollowLag = 0.45f,
        });
        view.Add<CameraNoise>();
        view.Add(new KorvelCamera { m_cameraId = Id, m_selectOnEnable = true, m_useDynamicTargetFollow = true, m_linkedVCam = vcam });

        // A narrower window keeps the same width of ground in view; a wider one shows more to the sides.
        view.Add(new VCamera3DResizer { narrowResizeMode = AVCameraResizer.ResizeMode.Zoom });
    }
}
