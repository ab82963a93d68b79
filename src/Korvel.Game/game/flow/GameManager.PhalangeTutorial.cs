using Korvel.Tasking;
using Korvel.UI;

namespace Korvel;

public partial class GameManager
{
    private bool CanInterruptPlay => UIManager.Instance.activePopup == null && !FadeManager.IsFading && !map.IsDefeated;

    public void StartPhalangeTutorial()
    {
    // PENDING(StopMovingPopup):     var tutorial = Tutorial.Phalange;
    // PENDING(StopMovingPopup):     if (tutorial.IsFinished)
    // PENDING(StopMovingPopup):         return;

    // PENDING(StopMovingPopup):     // Stopping time behind a popup or a fade would freeze that for good.
    // PENDING(StopMovingPopup):     var calmMoment = KVTask.CreateTask(() => CanInterruptPlay).OnComplete(() =>
    // PENDING(StopMovingPopup):     {
    // PENDING(StopMovingPopup):         tutorial.ReportStarted();
    // PENDING(StopMovingPopup):         Clock.Scale = 0;
    // PENDING(StopMovingPopup):         UIManager.Instance.OpenPopup<StopMovingPopup>(0, false)?.Init();
    // PENDING(StopMovingPopup):     });
    // PENDING(StopMovingPopup):     var dismissal = KVTask.CreateTask(new Dismissal(UIManager.Instance.GetPopup<StopMovingPopup>())).OnComplete(() =>
    // PENDING(StopMovingPopup):     {
    // PENDING(StopMovingPopup):         Clock.Scale = 1;
    // PENDING(StopMovingPopup):         tutorial.ReportCompleted();
    // PENDING(StopMovingPopup):     });

    // PENDING(StopMovingPopup):     KVTask.Sequence()
    // PENDING(StopMovingPopup):         .SetDescriptionID(tutorial.SaveKey)
    // PENDING(StopMovingPopup):         .SetDelay(GameConfig.current.game.phalangeTutoTimer, realTime: false)
    // PENDING(StopMovingPopup):         .Step(calmMoment)
    // PENDING(StopMovingPopup):         .Step(dismissal)
    // PENDING(StopMovingPopup):         .SetCompletePermanent()
    // PENDING(StopMovingPopup):         .Start();
    }

    // PENDING(StopMovingPopup): /// <summary>Fires when the popup's button is pressed, or when the popup has closed in any other way.</summary>
    // PENDING(StopMovingPopup): private sealed class Dismissal(StopMovingPopup popup) : ITaskableAction
    // PENDING(StopMovingPopup): {
    // PENDING(StopMovingPopup):     public void Subscribe(Action callback)
    // PENDING(StopMovingPopup):     {
    // PENDING(StopMovingPopup):         popup.ContinueBTN.Subscribe(callback);
    // PENDING(StopMovingPopup):         popup.onWindowClosed += callback;
    // PENDING(StopMovingPopup):     }

    // PENDING(StopMovingPopup):     public void Unsubscribe(Action callback)
    // PENDING(StopMovingPopup):     {
    // PENDING(StopMovingPopup):         popup.ContinueBTN.Unsubscribe(callback);
    // PENDING(StopMovingPopup):         popup.onWindowClosed -= callback;
    // PENDING(StopMovingPopup):     }
    // PENDING(StopMovingPopup): }
}
