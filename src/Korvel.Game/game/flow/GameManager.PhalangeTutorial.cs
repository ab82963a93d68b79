using Korvel.Tasking;
using Korvel.UI;

namespace Korvel;

public partial class GameManager
{
    public void StartPhalangeTutorial()
    {
        var tutorial = Tutorial.Phalange;
        if (tutorial.IsFinished)
            return;

        // Stopping time behind a popup or a fade would freeze that for good.
        var calmMoment = KVTask.CreateTask(() => CanInterruptPlay).OnComplete(() =>
        {
            tutorial.ReportStarted();
            Clock.Scale = 0;
            UIManager.Instance.OpenPopup<StopMovingPopup>(0, false)?.Init();
        });
        var dismissal = KVTask.CreateTask(new Dismissal(UIManager.Instance.GetPopup<StopMovingPopup>())).OnComplete(() =>
        {
            Clock.Scale = 1;
            tutorial.ReportCompleted();
        });

        KVTask.Sequence()
            .SetDescriptionID(tutorial.SaveKey)
            .SetDelay(GameConfig.current.game.phalangeTutoTimer, realTime: false)
            .Step(calmMoment)
            .Step(dismissal)
            .SetCompletePermanent()
            .Start();
    }

    /// <summary>Fires when the popup's button is pressed, or when the popup has closed in any other way.</summary>
    private sealed class Dismissal(StopMovingPopup popup) : ITaskableAction
    {
        public void Subscribe(Action callback)
        {
            popup.ContinueBTN.Subscribe(callback);
            popup.onWindowClosed += callback;
        }

        public void Unsubscribe(Action callback)
        {
            popup.ContinueBTN.Unsubscribe(callback);
            popup.onWindowClosed -= callback;
        }
    }
}
