/*
 * Holds the starting values for the interface, the feedbacks and the graphics. Other code mostly
 * reads these as plain data, such as VibrationManager with the haptic interval. The camera depth
 * flag works differently, since UpdateCameraDepth has to copy it onto the camera.
 */
namespace Korvel;

public partial class GameConfig
{
    public class UISettings
    {
        public float fadeTransitionDelay = 0.3f;
        public float fadeTransitionDuration = 0.8f;
        public float noThanksApparitionDelay = 2.5f;
        public float noInputDurationBeforeTuto = 5;
        public bool displayRVBtnOriginalPriceCounter = true;
        public Vector2[] amountToSpawnPerGainArray = [];
        public UI.FlyingNumberManager.FlyingNumberConfig damageConfig = new();
        public UI.FlyingNumberManager.FlyingNumberConfig criticalConfig = new();
        public Sprite? criticalIcon;
        public Sprite? criticalOutline;
    }

    public class Feedbacks
    {
        /// <summary>
        /// Compared with the Clock.Time passed since the last haptic. At 0.2, a haptic that comes
        /// 0.1 later is dropped unless it outranks the last one, and one that comes 0.3 later
        /// plays.
        /// </summary>
        public float hapticMinimumIntervalTime = 0.2f;
        public Feedback addCurrencyFeedback = new();
        public Feedback removeCurrencyFeedback = new();
        public Feedback projectileHitFeedback = new();
        public Feedback playerHurtFeedback = new();
        /// <summary>
        /// Only the haptic bit is set, so a Feedback played with these flags skips its sound, shake
        /// and flash even when they are authored.
        /// </summary>
        public FeedbackFlags korvelButtonFeedbackFlags = FeedbackFlags.Haptic;
        public SerializableDictionary<UI.KorvelButton.Type, Feedback> korvelButtonFeedbacks = [];
    }

    public class Graphics
    {
        /// <summary>
        /// Has no default despite its non-nullable type, so it reads as null until content sets it.
        /// </summary>
        public ShadingSettingsInfo selectedShadingSettings = null!;
        public bool renderCameraDepth = true;

        /// <summary>
        /// Acts on the camera that is the main one at the time of the call, and does nothing when
        /// there is none. A camera that becomes the main one later needs another call.
        /// </summary>
        public void UpdateCameraDepth() => Camera.Main?.KeepsDepth = renderCameraDepth;
    }
}
