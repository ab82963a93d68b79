/*
 * Holds the starting values for what surrounds play: notifications, analytics, interstitial pacing
 * and the consent texts. The classes have no methods; GameConfig creates one of each, and their
 * readers decide what to do with the values. The interstitial pacing appears twice under the same
 * field names, as remote keys in Analytics.RemoteConfigs and as actual values in Meta, so a new
 * pacing setting needs a field in both to follow the pattern.
 */
namespace Korvel;

public partial class GameConfig
{
    public class Notifications
    {
        public string notificationChannel = "MainNotificationChannel";
        /// <summary>
        /// Null rather than an empty array until authored, so a reader has to check before looping
        /// over it.
        /// </summary>
        public NotificationPreset[]? notificationPresets;
    }

    /// <summary>
    /// Carries no settings; it gives the ads field of GameConfig its type.
    /// </summary>
    public class Ads;

    public class Analytics
    {
        public GlobalEvents globalEvents = new();
        public RemoteConfigs remoteConfigs = new();
        public float spamEventsCooldown = 30;

        /// <summary>Which global parameters are added to every event.</summary>
        public class GlobalEvents
        {
            public bool sessionCount = true;
            public bool totalPlaytime = true;
            public bool firstOpenDate = true;
            public bool playerLV = true;
            public bool weaponLV = true;
            public bool lastCapturedTerritory = true;
        }

        /// <summary>The remote keys of the interstitial pacing.</summary>
        public class RemoteConfigs
        {
            public bool useAdsRemoteConfigs = true;
            /// <summary>
            /// The text is the key itself, not a pacing value. It equals the field's name only by
            /// default: renaming the field leaves the key as it was, and changing the text asks for
            /// a different key.
            /// </summary>
            public string timeBeforeVeryFirstInterstitial = "timeBeforeVeryFirstInterstitial";
            public string timeBeforeSessionFirstInterstitial = "timeBeforeSessionFirstInterstitial";
            public string timeBetweenInterstitials = "timeBetweenInterstitials";
            public string resetInterstitialsTimerOnReward = "resetInterstitialsTimerOnReward";
        }
    }

    public class Meta
    {
        /// <summary>
        /// These fields hold the numbers and the flag themselves, while their namesakes in
        /// RemoteConfigs hold key names.
        /// </summary>
        public float timeBeforeVeryFirstInterstitial = 120;
        public float timeBeforeSessionFirstInterstitial = 60;
        public float timeBetweenInterstitials = 60;
        public bool resetInterstitialsTimerOnReward = true;
    }

    public class GDPR
    {
        public string privacyLink = "";
        public string TOSLink = "";
        public string defaultGDPRTitle = "We've updated our Terms";
        public string defaultGDPRText =
            "By playing you agree to the Terms of Use of the authors of Velmora, and confirm that you have read the Privacy Policy.";
        public string defaultPrivacyText = "Privacy Policy";
        public string defaultTOSText = "Terms of Services";
        public string defaultAcceptText = "Accept";
        /// <summary>
        /// Null unless content names a module, so a reader must handle its absence.
        /// </summary>
        public AGDPRExternalModule? externalModuleToUse;
    }
}
