/*
 * Loads the input kinds and updates them each frame. Load starts a routine in which the module
 * loader creates the kinds and passes them to m_inputs, while the kinds make themselves known
 * through AttachInput. The static properties then give the rest of the game access to them.
 * OnFrame updates the kinds only once the whole game has loaded.
 */
namespace Korvel;

/// <summary>The input service: holds the touch surface and the registered input kinds.</summary>
public class InputManager : SingletonPersistant<InputManager>
{
    public static int UILayer;

    LoadingElement m_loadingElement = null!;
    internal InputArea m_inputArea = null!;
    readonly List<InputType> m_inputs = [];
    TouchInput m_touch = null!;
    DragInput m_drag = null!;
    SwerveInput m_swerve = null!;
    JoystickInput m_joystick = null!;

    // Each kind is none until it has loaded, which is before the game scene exists.
    public static InputArea inputArea => Instance?.m_inputArea!;
    public static TouchInput touch => Instance?.m_touch!;
    public static DragInput drag => Instance?.m_drag!;
    public static SwerveInput swerve => Instance?.m_swerve!;
    public static JoystickInput joystick => Instance?.m_joystick!;

    public void AttachInput(TouchInput input) => m_touch = input;

    public void AttachInput(DragInput input) => m_drag = input;

    public void AttachInput(SwerveInput input) => m_swerve = input;

    public void AttachInput(JoystickInput input)
    {
        m_joystick = input;
        // Only the first launch writes the default, so a choice that the player makes later is
        // kept.
        if (VersionManager.isFirstLaunch)
            GameDatas.current.input.SetJoystickVisibility(GameConfig.current.input.defaultJoystickVisibility);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = LoadingElement.Attach(this, Load);
    }

    protected override void OnFrame()
    {
        // Kinds may be in the list before the others are ready, so none is updated until loading
        // ends.
        if (LoadingManager.state != LoadingState.Loaded)
            return;

        foreach (var input in m_inputs)
            input.UpdateInput();
    }

    void Load()
    {
        UILayer = Layers.UI;
        StartRoutine(LoadCR());
    }

    IEnumerator<Wait> LoadCR()
    {
        List<string> failedNames = [];
        yield return Wait.For(ModuleLoader.LoadAllCR<InputRegister, InputType>(Transform, m_inputs.Add, failedNames));
        // The loader has filled the list of failed names by now, as the routine waited for it.
        m_loadingElement.EndLoading(failedNames);
    }
}
