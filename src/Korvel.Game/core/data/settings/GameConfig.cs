/*
 * Gathers the game's settings under one asset, with one object per section, each created with its
 * defaults. Code reads them through the static current property, which asks ApplicationManager for
 * the loaded config, so that must be set first. Most sections are plain data that takes effect
 * when someone reads it. The frame rates are different: UpdateFramerate has to push them to the
 * Clock.
 */
namespace Korvel;

/// <summary>The settings. Content authors them once, and nothing writes them afterwards.</summary>
public partial class GameConfig : DataAsset
{
    public Application app = new();
    public Debug debug = new();
    public GameSettings game = new();
    public InputSettings input = new();
    public Notifications notifications = new();
    public UISettings ui = new();
    public DatasConfigs datas = new();
    public Feedbacks feedbacks = new();
    public Graphics graphics = new();
    public Ads ads = new();
    public Analytics analytics = new();
    public Meta meta = new();
    public Other other = new();
    public CharacterController characterController = new();
    public Entity entity = new();
    public GDPR gdpr = new();

    /// <summary>
    /// Asks ApplicationManager on each read and caches nothing here, so callers get whichever
    /// config it holds at that moment.
    /// </summary>
    public static GameConfig current => ApplicationManager.config;

    public void Initialize()
    {
    }

    public class Application
    {
        public int targetFramerate = 60;
        public int targetPhysicsFramerate = 30;
        public bool enableAds = true;
        public bool requireInternetToLaunch;
        public bool requireInternetToPlay;
        public bool useNotifications = true;
        public bool enableCheatMode;

        /// <summary>The public page whose answer counts as being online.</summary>
        public string connectivityProbeAddress = "http://example.com/";

        /// <summary>
        /// Copies the rates to the Clock. Changing the fields has no effect on the Clock until this
        /// runs again.
        /// </summary>
        public void UpdateFramerate()
        {
            Clock.TargetFrameRate = targetFramerate;
            Clock.VerticalSync = 1;
            // The setting is a rate, but the clock takes the length of a step: 30 per second gives
            // 1/30, about 0.033 seconds. The 1f keeps the division in floating point, as whole
            // numbers would give 0. The rate must be above zero, since 0 would make the step
            // infinite.
            Clock.PhysicsStep = 1f / targetPhysicsFramerate;
        }
    }

    public class Debug
    {
        public bool showAppManagerLog;
        public bool showUIManagerLog;
        public bool showAdsLog;
        public bool showAnalyticsLog;
        public bool showHapticLog;
        public bool showDatasLog;
    }

    public class DatasConfigs
    {
        public bool editorLoadDatasFromGamedatasFile = true;
        public CurrencyType mainCurrency = CurrencyType.SoftCurrency;
    }

    public class Other;
}
