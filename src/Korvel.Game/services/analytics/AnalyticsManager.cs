/*
 * Takes events from static calls, adds the global parameters and passes them to the registered
 * modules. On creation it attaches a loading element, whose Load starts a coroutine that first
 * fills the list of parameter providers and then loads the modules, with Register sorting them
 * into the static lists. Events are not queued for modules that register later. Repeating events
 * wait in a static table instead, and OnFrame sends each one through SendEvent once it has been
 * quiet for the configured cooldown.
 */
namespace Korvel;

/// <summary>The one way in for analytics events: adds the global parameters and hands each event to the loaded modules.</summary>
public sealed class AnalyticsManager : SingletonPersistant<AnalyticsManager>
{
    /// <summary>An event that keeps repeating, held back until it stops.</summary>
    public sealed class SpammingEvent(string name, Dictionary<string, object?>? properties)
    {
        public int count = 1;
        public string name = name;
        public Dictionary<string, object?>? properties = properties;
        /// <summary>
        /// Moved forward by each repetition, so the cooldown runs from the last one and not from
        /// the first.
        /// </summary>
        public float updateTimestamp = Clock.RealTime;

        /// <summary>
        /// Properties match when they have the same keys with equal values, in any order. Equals
        /// also compares the boxed type, so int 1 and long 1 differ, and null does not match an
        /// empty dictionary.
        /// </summary>
        public bool Compare(SpammingEvent other) => name == other.name && (properties, other.properties) switch
        {
            (null, null) => true,
            ({ } ours, { } theirs) => ours.Count == theirs.Count
                && ours.All(pair => theirs.TryGetValue(pair.Key, out var value) && Equals(pair.Value, value)),
            _ => false,
        };
    }

    LoadingElement m_loadingElement = null!;
    static List<AnalyticsModule> m_analyticsModules = [];
    /// <summary>
    /// Keyed by the runtime type, so asking for a base class finds nothing, and a second module of
    /// the same type replaces the first here.
    /// </summary>
    static Dictionary<Type, AnalyticsModule> m_analyticsModulesByType = [];
    static AnalyticsModule? m_remoteConfigModule;
    static List<AnalyticsModule> m_bufferizedModules = [];
    static List<AnalyticsModule> m_adsRevenueModules = [];
    static List<AAnalyticsGlobalParameters> m_globalParameters = [];
    /// <summary>
    /// Keyed by event name; each set holds one entry for each distinct group of properties. Entries
    /// are hashed by reference, which is why SendSpamEvent searches with Compare.
    /// </summary>
    static Dictionary<string, HashSet<SpammingEvent>> m_spammingEvents = [];
    readonly HashSet<string> m_spamEvtKeyToRemoveStr = [];
    readonly HashSet<SpammingEvent> m_spamEvtObjToRemove = [];

    /// <param name="properties">Receives the global parameters, which replace any of the same key.</param>
    public static void SendEvent(string eventName, Dictionary<string, object?>? properties = null)
    {
        // The parameters are written into the caller's own dictionary if there is one, and all
        // modules in the loop get that same instance.
        properties = WithGlobalParameters(properties);
        foreach (var module in m_analyticsModules)
        {
            if (module.allowGenericEvents)
                module.SendEvent(eventName, properties);
        }
    }

    /// <summary>Sends to the module of exactly that kind, if there is one, and to no other.</summary>
    public static void SendEvent<TModule>(string eventName, Dictionary<string, object?>? properties = null) where TModule : AnalyticsModule
    {
        // Ignores allowGenericEvents, since the event is addressed to this module. The lookup
        // comes first, so without a match the caller's dictionary stays untouched.
        if (m_analyticsModulesByType.TryGetValue(typeof(TModule), out var module))
            module.SendEvent(eventName, WithGlobalParameters(properties));
    }

    /// <summary>A burst of identical events is sent as one, with its count, some time after the last of them.</summary>
    public static void SendSpamEvent(string eventName, Dictionary<string, object?>? properties)
    {
        if (!m_spammingEvents.TryGetValue(eventName, out var pending))
            m_spammingEvents[eventName] = pending = [];

        var repetition = new SpammingEvent(eventName, properties);
        // Repetitions stamped 10, 11 and 13 leave one entry with count 3 and stamp 13. With a
        // cooldown of 2 it goes out in the first frame at 15 or later.
        if (pending.FirstOrDefault(repetition.Compare) is { } earlier)
        {
            earlier.count++;
            earlier.updateTimestamp = repetition.updateTimestamp;
        }
        else
        {
            pending.Add(repetition);
        }
    }

    public static void SendBuffer() => m_bufferizedModules.ForEach(module => module.SendBuffer());

    public static void SendAdRevenue(AdsManager.AdRevenueInfos infos) => m_adsRevenueModules.ForEach(module => module.SendAdRevenue(infos));

    /// <summary>
    /// If several modules serve remote config, the last one registered answers.
    /// </summary>
    public static T GetRemoteConfig<T>(string key, T defaultValue) =>
        m_remoteConfigModule.Exists() ? m_remoteConfigModule.GetRemoteConfig(key, defaultValue) : defaultValue;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = LoadingElement.Attach(this, Load);
    }

    protected override void OnFrame()
    {
        if (m_spammingEvents.Count == 0)
            return;

        foreach (var (name, pending) in m_spammingEvents)
        {
            SendThoseThatStopped(pending);
            if (pending.Count == 0)
                m_spamEvtKeyToRemoveStr.Add(name);
        }
        foreach (var name in m_spamEvtKeyToRemoveStr)
            m_spammingEvents.Remove(name);
        m_spamEvtKeyToRemoveStr.Clear();
    }

    void SendThoseThatStopped(HashSet<SpammingEvent> pending)
    {
        foreach (var entry in pending)
        {
            if (Clock.RealTime - entry.updateTimestamp < GameConfig.current.analytics.spamEventsCooldown)
                continue;
            (entry.properties ??= [])["event_count"] = entry.count;
            // The global parameters are added now, so they show the state at sending and not at
            // the time of the burst.
            SendEvent(entry.name, entry.properties);
            m_spamEvtObjToRemove.Add(entry);
        }
        foreach (var sent in m_spamEvtObjToRemove)
            pending.Remove(sent);
        m_spamEvtObjToRemove.Clear();
    }

    void Load() => StartRoutine(LoadCR());

    IEnumerator<Wait> LoadCR()
    {
        // In place before the modules load. On a shared key the later provider wins.
        m_globalParameters.AddRange([new TemplateGlobalParameters(), new VelmoraGlobalEvents()]);

        List<string> failedNames = [];
        yield return Wait.For(ModuleLoader.LoadAllCR<AnalyticsModuleRegister, AnalyticsModule>(
            Transform, Register, failedNames, skip: module => module.IgnoreLoading()));

        // One name in the list is enough to leave this subscription out.
        if (failedNames.Count == 0)
            AdsManager.onAdRevenue += SendAdRevenue;
        m_loadingElement.EndLoading(failedNames);
    }

    /// <summary>
    /// Asks for each capability only once, here, so a module must give its final answers by the
    /// time it registers.
    /// </summary>
    static void Register(AnalyticsModule module)
    {
        m_analyticsModules.Add(module);
        m_analyticsModulesByType[module.GetType()] = module;
        if (module.CanSendBuffer())
            m_bufferizedModules.Add(module);
        if (module.CanLogAdRevenue())
            m_adsRevenueModules.Add(module);
        if (module.UseRemoteConfig())
            m_remoteConfigModule = module;
    }

    static Dictionary<string, object?> WithGlobalParameters(Dictionary<string, object?>? properties)
    {
        properties ??= [];
        foreach (var provider in m_globalParameters)
            provider.GetParameters(properties);
        return properties;
    }
}
