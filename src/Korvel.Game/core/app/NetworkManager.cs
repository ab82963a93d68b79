/*
 * Runs an endless probe routine that hands each result to the connected setter, which decides
 * whether listeners are told. Loading waits for the first result only if the configuration
 * requires internet; otherwise it ends once the probe has been started.
 */
namespace Korvel;

/// <summary>Probes the connection for the whole run, and announces the first result and every change.</summary>
public class NetworkManager : SingletonPersistant<NetworkManager>
{
    const float m_waitForSecondsWhenConnected = 5;
    const float m_waitForSecondsOnNotConnected = 1;

    public static Action<bool>? onConnectionChanged;

    LoadingElement m_loadingElement = null!;
    bool m_connected;

    public bool firstCheckDone { get; private set; }

    public bool connected
    {
        get => m_connected;
        private set
        {
            // The field starts as false, so without this a failed first probe would look like no
            // change, and would neither be announced nor end the loading.
            var isFirstResult = !firstCheckDone;
            if (!isFirstResult && value == m_connected)
                return;

            // Both values are stored before the event, so handlers that read them see the new
            // result.
            firstCheckDone = true;
            m_connected = value;
            onConnectionChanged?.Invoke(value);
            if (isFirstResult && GameConfig.current.app.requireInternetToLaunch)
                m_loadingElement.EndLoading(value, value ? "" : "Failed to connect to internet.");
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = LoadingElement.Attach(this, Load);
    }

    void Load()
    {
        StartRoutine(ProbeCR());
        if (!GameConfig.current.app.requireInternetToLaunch)
            m_loadingElement.EndLoading(true, "");
    }

    IEnumerator<Wait> ProbeCR()
    {
        var network = Platform.Current.Network;
        while (true)
        {
            // Without a reachable network the request is null, which skips the wait and counts as
            // not connected.
            var request = network.IsReachable ? network.Get(GameConfig.current.app.connectivityProbeAddress) : null;
            while (request is { IsDone: false })
                yield return Wait.Frame;

            connected = request is { Error: null };
            yield return Wait.RealSeconds(connected ? m_waitForSecondsWhenConnected : m_waitForSecondsOnNotConnected);
        }
    }
}
