/*
 * Holds cameras by id and shows one by raising its priority, which the camera director turns into
 * a cut or blend. RegisterCamera fills the dictionary, and ShowCamera lowers the previous camera,
 * picks a blend table and raises the next. The director, called the brain here, is looked up on
 * load and after each scene load, and is given the blend table chosen last. Shake calls pass to a
 * helper on the brain's own object. While enabled, the manager also moves the dynamic target each
 * time the camera rig prepares.
 */
namespace Korvel;

/// <summary>The camera service: shows one registered camera at a time, and moves the point that cameras follow.</summary>
public partial class CameraManager : SingletonPersistant<CameraManager>
{
    const int ShownPriority = 100;

    LoadingElement m_loadingElement = null!;
    internal BlendTable? m_defaultBlendSettings = null;
    BlendTable m_dynamicBlendSettings = null!;
    /// <summary>
    /// Its one entry is rewritten for each custom blend; the table built from this array in
    /// OnCreate is then the one that the brain gets.
    /// </summary>
    readonly BlendTable.Entry[] m_customBlends = new BlendTable.Entry[1];
    readonly Dictionary<string, KorvelCamera> m_cameras = [];
    string? m_activeCameraId;
    KorvelCamera? m_activeCamera;
    /// <summary>
    /// Remembered so that a brain found later gets the table chosen by the last ShowCamera.
    /// </summary>
    BlendTable? m_activeBlendSettings;
    CameraDirector? m_currentBrain;
    CameraRigScreenShakeHelper? m_shakeHelper;

    public string? activeCameraId => m_activeCameraId;
    public KorvelCamera? activeCamera => m_activeCamera;
    public CameraDirector? brain => m_currentBrain;
    public Camera? camera => m_currentBrain.Exists() ? m_currentBrain.Output : null;

    /// <summary>
    /// Null unless both the helper and a shown camera exist, which makes the Shake methods do
    /// nothing in that case.
    /// </summary>
    CameraRigScreenShakeHelper? Shaker => m_shakeHelper.Exists() && m_activeCamera.Exists() ? m_shakeHelper : null;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_dynamicBlendSettings = new(m_customBlends);
        m_loadingElement = LoadingElement.Attach(this, Load);
    }

    protected override void OnEnable()
    {
        Scenes.Loaded += FindBrain;

        // Targets move in their own after-frame handlers; reading them any earlier would trail them by a frame.
        Runtime.Use<CameraRig>().Preparing += MoveDynamicTarget;
    }

    protected override void OnDisable()
    {
        Scenes.Loaded -= FindBrain;
        Runtime.Use<CameraRig>().Preparing -= MoveDynamicTarget;
    }

    void Load()
    {
        // A scene loaded before OnEnable subscribed raises no event here, so its brain has to be
        // looked up once by hand.
        FindBrain();
        m_loadingElement.EndLoading(true, "");
    }

    public void RegisterCamera(KorvelCamera cameraToRegister, bool select)
    {
        // The first camera under an id keeps it; a second one with the same id is neither stored
        // nor shown.
        if (!m_cameras.TryAdd(cameraToRegister.id, cameraToRegister))
            return;

        if (select)
            ShowCamera(cameraToRegister);
        else
            SetPriority(cameraToRegister, 0);
    }

    public void UnregisterCamera(KorvelCamera cameraToUnregister)
    {
        // The empty id means no camera: it drops this one's priority to 0 and clears the active
        // fields, so that no reference to it stays behind.
        if (cameraToUnregister == m_activeCamera)
            ShowCamera("");
        m_cameras.Remove(cameraToUnregister.id);
    }

    public KorvelCamera? GetCamera(string cameraId) => m_cameras.GetValueOrDefault(cameraId);

    /// <summary>
    /// Goes by id, so the camera must be registered first; RegisterCamera adds it before calling
    /// this.
    /// </summary>
    public void ShowCamera(KorvelCamera camera, CameraBlend? blend = null)
    {
        if (camera.Exists() && camera.IsRunning)
            ShowCamera(camera.id, blend);
    }

    public void ShowCamera(string? cameraId, CameraBlend? blend = null)
    {
        // Blank ids become null, the value held while no camera is active, so the comparison below
        // treats them as the same.
        if (string.IsNullOrWhiteSpace(cameraId))
            cameraId = null;
        // Asking for the camera already shown changes nothing, and a blend passed along with it is
        // not used.
        if (cameraId == m_activeCameraId)
            return;

        var previous = m_activeCamera;
        SetPriority(previous, 0);
        if (cameraId is null)
        {
            (m_activeCameraId, m_activeCamera) = (null, null);
        }
        else if (GetCamera(cameraId) is { } next)
        {
            (m_activeCameraId, m_activeCamera) = (cameraId, next);
            // The blend table goes in before the priority rises, so that the brain already has it
            // when the next camera takes over.
            UseBlend(previous, blend);
            SetPriority(next, ShownPriority);
        }
    }

    /// <summary>Turns a direction about the vertical axis, so that forward is away from the camera.</summary>
    public Vector3 AlignToCamera(Vector3 input) =>
        camera is { } output ? Rotations.Euler(0, output.Transform.Angles.Y, 0).Turn(input) : input;

    /// <summary>
    /// Y travels as Z through the turn: (0, 1) goes in as (0, 0, 1), and the X and Z that come out
    /// are returned. Without a camera the input comes back as it was.
    /// </summary>
    public Vector2 AlignToCamera(Vector2 input)
    {
        var aligned = AlignToCamera(new Vector3(input.X, 0, input.Y));
        return new(aligned.X, aligned.Z);
    }

    public void Shake(float gain, float duration, float frequency) => Shaker?.Shake(gain, duration, frequency);

    public void Shake(float gain, float duration, EaseKind ease, float frequency) => Shaker?.Shake(gain, duration, ease, frequency);

    public void Shake(ShakePreset preset) => Shaker?.Shake(preset);

    public void Shake(ShakePreset preset, float overrideGain) => Shaker?.Shake(preset, overrideGain);

    static void SetPriority(KorvelCamera? camera, int priority)
    {
        if (camera.Exists())
            camera.vcam.Priority = priority;
    }

    void UseBlend(KorvelCamera? previous, CameraBlend? blend)
    {
        m_activeBlendSettings = m_defaultBlendSettings;
        // A custom blend needs a camera to come from, since its entry is keyed by that camera's
        // object name. The first camera shown therefore uses the default table.
        if (previous.Exists() && blend is { } custom)
        {
            m_customBlends[0] = new(previous.vcam.Owner.Name, BlendTable.AnyCamera, custom);
            m_activeBlendSettings = m_dynamicBlendSettings;
        }

        m_currentBrain?.Blends = m_activeBlendSettings;
    }

    void FindBrain()
    {
        // When no director is current, the brain already held is kept; the same one found again
        // does not have its depth setting applied twice.
        if (CameraDirector.Current is { } found && found != m_currentBrain)
        {
            m_currentBrain = found;
            found.Output?.KeepsDepth = GameConfig.current.graphics.renderCameraDepth;
        }

        m_shakeHelper = m_currentBrain.Exists() ? m_currentBrain.Owner.Get<CameraRigScreenShakeHelper>() : null;
        m_currentBrain?.Blends = m_activeBlendSettings;
    }
}
