/*
 * Defines the groups of values that GameDatas holds as fields, so their public fields are part of
 * the save. Several are plain data. UI, Input and Events also have methods that keep related
 * fields in step, and Input raises a static GameDatas event when its value changes.
 */
namespace Korvel;

public partial class GameDatas
{
    public class Game;

    public class Meta;

    public class UnlockableSavedInfosDictionary : SerializableDictionary<string, UnlockableSavedInfos>;

    public class UI
    {
        /// <summary>The names of the reward buttons whose free first use is spent.</summary>
        public List<string> fakeRVUsedList = [];
        public bool isFPSCounterVisible;

        /// <summary>
        /// Replaces a null list so that the methods below need no check; GameDatas.Initialize calls
        /// this after save text has been applied.
        /// </summary>
        public void Initialize() => fakeRVUsedList ??= [];

        public bool IsFakeRVAlreadySeen(string buttonName) => fakeRVUsedList.Contains(buttonName);

        /// <summary>
        /// A name is added only when absent, so one Remove is enough to clear it, and repeated
        /// calls with the same value change nothing.
        /// </summary>
        public void SetFakeRVSeen(string buttonName, bool seen)
        {
            if (!seen)
                fakeRVUsedList.Remove(buttonName);
            else if (!IsFakeRVAlreadySeen(buttonName))
                fakeRVUsedList.Add(buttonName);
        }
    }

    public class Input
    {
        /// <summary>
        /// Private, so that outside code changes it through SetJoystickVisibility and the event is
        /// raised.
        /// </summary>
        [Saved] bool m_visibleJoystick;

        public bool isJoystickVisible => m_visibleJoystick;

        public void SetJoystickVisibility(bool visible)
        {
            if (m_visibleJoystick == visible)
                return;

            // Stored before the event, so that listeners read the new value.
            m_visibleJoystick = visible;
            onJoystickVisibilityUpdated?.Invoke();
        }
    }

    public class Notification
    {
        /// <summary>The id that the device gave each scheduled notification, by our own name for it.</summary>
        public SerializableDictionary<string, int> localNotifications = [];
        public bool enableNotifications = true;
    }

    /// <summary>
    /// Records which ad, level and steps the player is in. The was and is flags tell whether the
    /// values beside them still apply.
    /// </summary>
    public class Events
    {
        public int totalPlayerDeath;
        public int totalTurtleDeath;
        public bool wasWatchingAd;
        public AdsManager.AdType currentAdType;
        public string? currentAdPlacement;
        public bool wasInLevel;
        public int levelStartedAmount;
        public int levelNumber;
        public string? levelName;
        public string levelType = "normal";
        public string gameMode = "classic";
        public string levelDifficulty = "";
        public bool isRandomLevel;
        public int levelLoop = -1;
        public long levelStartedTimestamp;
        public int currentTutorialStep = -1;
        public bool isInTutorialStep;
        public int currentLevelStep = -1;
        public bool isInLevelStep;
        public StringHashset currentMissions = [];
        public StringHashset checkpointsDone = [];

        /// <summary>
        /// Sets the flag along with the details, so that a true flag comes with the ad it belongs
        /// to.
        /// </summary>
        public void SetCurrentAd(AdsManager.AdType type, string? placement)
        {
            currentAdType = type;
            currentAdPlacement = placement;
            wasWatchingAd = true;
        }

        /// <summary>
        /// Type and placement keep their last values; only the flag says that the ad is over.
        /// </summary>
        public void ClearCurrentAd() => wasWatchingAd = false;

        /// <summary>
        /// Replaces the whole description of the level at once and stamps it with the time of the
        /// call. The count of started levels is not touched here.
        /// </summary>
        public void SetCurrentLevel(int number, string? name, string type, string mode, string difficulty, bool random, int loop)
        {
            levelNumber = number;
            levelName = name;
            levelType = type;
            gameMode = mode;
            levelDifficulty = difficulty;
            isRandomLevel = random;
            levelLoop = loop;
            wasInLevel = true;
            levelStartedTimestamp = TimeManager.GetTimestamp();
        }

        /// <summary>
        /// Lowers the flag only, so the last level's details and start time can still be read.
        /// </summary>
        public void ClearCurrentLevel() => wasInLevel = false;

        public class StringHashset : SerializableSet<string>;
    }

    /// <summary>
    /// The flags start out false, so ATTAccepted alone cannot tell a refusal from no answer yet;
    /// ATTAnswered tells them apart.
    /// </summary>
    public class GDPR
    {
        public bool GDPRAccepted;
        public bool ATTAnswered;
        public bool ATTAccepted;
    }
}
