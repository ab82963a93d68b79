/*
 * Measures the frame rate by taking the frame number before and after a wait in real time: from
 * frame 600 to 660 it shows "60fps". The visibility handler starts or stops the measuring routine
 * by the flag in the save; it runs once at start and then whenever GameDatas raises its event.
 */
namespace Korvel.UI;

/// <summary>Shows the frames of each interval, while the save asks for it.</summary>
public class FPSCounter : Component
{
    internal TextLabel m_fpsCounterText = null!;
    internal float m_fpsUpdateInterval = 1;

    Routine? m_fpsRoutine;

    Wait m_fpsWFS => Wait.RealSeconds(m_fpsUpdateInterval);

    public void onFPSVisibilityChange()
    {
        if (GameDatas.current.ui.isFPSCounterVisible)
        {
            // A repeated event must not start a second routine that writes to the same label.
            if (m_fpsRoutine is not { IsRunning: true })
                m_fpsRoutine = StartRoutine(FPSRoutine());
        }
        else if (m_fpsRoutine is not null)
        {
            m_fpsRoutine.Stop();
            m_fpsRoutine = null;
            m_fpsCounterText.Text = "";
            m_fpsCounterText.Owner.SetActive(false);
        }
    }

    protected override void OnCreate() => GameDatas.onFPSCounterVisibilityUpdated += onFPSVisibilityChange;

    protected override void OnStart()
    {
        m_fpsCounterText.Text = "";
        onFPSVisibilityChange();
    }

    /// <summary>
    /// The event outlives this component, so without this it would go on calling a destroyed one.
    /// </summary>
    protected override void OnDestroy() => GameDatas.onFPSCounterVisibilityUpdated -= onFPSVisibilityChange;

    IEnumerator<Wait> FPSRoutine()
    {
        m_fpsCounterText.Owner.SetActive(true);
        m_fpsCounterText.Text = "";
        while (true)
        {
            int firstFrame = Clock.Frame;
            yield return m_fpsWFS;
            m_fpsCounterText.Text = $"{Clock.Frame - firstFrame}fps";
        }
    }
}
