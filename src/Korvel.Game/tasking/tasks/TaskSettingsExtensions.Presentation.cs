/*
 * Ties visuals to a task's steps: each setting registers callbacks for the start of a step, most
 * add a clean-up for its end, and the task is returned for chaining. The callbacks draw through
 * TaskManager. The fields useArrow, handMode and useUITutorial on the task record what has been
 * set, so that repeated settings neither clash nor register their clean-up twice.
 */
namespace Korvel.Tasking;

public static partial class TaskSettingsExtensions
{
    /// <summary>
    /// Looked up whenever a callback runs, not captured when the task is configured.
    /// </summary>
    private static TaskManager Manager => TaskManager.Instance;

    extension<T>(T task) where T : Task
    {
        public T SetArrow(
            Transform? target, Transform? source, bool useTargetArrow, bool useSourceArrow,
            Template<ArrowInstance>? overrideArrow = null)
        {
            // The task has room for one arrow. A second would overwrite the reference to the
            // first, which could then no longer be destroyed, so later calls change nothing.
            if (task.useArrow)
                return task;

            task.useArrow = true;
            return task
                .NowOrAtStepStart(() =>
                    task.arrow = Manager.CreateArrow(target, source, useTargetArrow, useSourceArrow, overrideArrow))
                .AtStepEnd(() =>
                {
                    task.arrow?.Destroy();
                    // Cleared so that the offset and scale callbacks, which use a null check,
                    // cannot reach a destroyed arrow.
                    task.arrow = null;
                });
        }

        // Call SetArrow earlier in the chain: until it has set useArrow, this returns the task
        // unchanged and the offset is dropped. The same holds for the three settings below.
        public T SetArrowTargetOffset(Vector3 offset) =>
            task.useArrow ? task.NowOrAtStepStart(() => task.arrow?.SetTargetOffset(offset)) : task;

        public T SetArrowSourceOffset(float offset) =>
            task.useArrow ? task.NowOrAtStepStart(() => task.arrow?.SetSourceOffset(offset)) : task;

        public T SetArrowTargetScale(float scale) =>
            task.useArrow ? task.AtStepStart(() => task.arrow?.SetTargetArrowScale(scale)) : task;

        public T SetArrowSourceScale(float scale) =>
            task.useArrow ? task.AtStepStart(() => task.arrow?.SetSourceArrowScale(scale)) : task;

        /// <summary>There is one guide line for all tasks: the last request to show or hide it wins.</summary>
        public T SetDirectionalLine(Transform target, Transform source, bool useLine, bool useSelector) => task
            .NowOrAtStepStart(() => Manager.DirectionalLineShow(target, source, useLine, useSelector))
            .AtStepEnd(() => Manager.DirectionalLineHide());

        public T SetDirectionalLineScale(Vector3 scale) => task.AtStepStart(() => Manager.DirectionalLineScaleSelector(scale));

        // With autoClear false the modal stays up after the step, until something else hides it.
        public T SetModal(bool blockRaycast, bool autoClear, float? alpha = null, float? duration = null)
        {
            task.NowOrAtStepStart(() => Manager.ShowModal(blockRaycast, alpha, duration));
            return task.ClearUIOnEnd(clearModal: autoClear, clearUITutorials: false);
        }

        // The flags are fixed when this is called, and each call adds its own callback. With both
        // false the callback does nothing.
        public T ClearUIOnEnd(bool clearModal, bool clearUITutorials) => task.AtStepEnd(() =>
        {
            if (clearModal)
                Manager.HideModal();
            if (clearUITutorials)
                Manager.ClearAllUITutorial();
        });

        public T SetHighlightedUIContent(bool autoClear, params UIRect[] content) =>
            task.ShowOnOverlay(autoClear, () => Manager.HighlightContent(content));

        // Points at a fixed screen position, while the overload below hands the overlay a UI
        // element.
        public T SetHandHotSpot(Vector2 screenPosition, bool autoClear, HandFocusSettings? settings = null) =>
            task.ShowHand(Task.HandMode.Focus, autoClear, () => Manager.ShowHotspotFocus(screenPosition, settings));

        public T SetHandHotSpot(UIRect target, bool autoClear, HandFocusSettings? settings = null) =>
            task.ShowHand(Task.HandMode.Focus, autoClear, () => Manager.ShowHotspotFocus(target, settings));

        public T SetHandDrag(Vector2 from, Vector2 to, bool autoClear, HandDragSettings? settings = null) =>
            task.ShowHand(Task.HandMode.Drag, autoClear, () => Manager.ShowHandDrag(from, to, settings));

        public T SetHighlightedHoles(float? modalAlpha, bool autoClear, params UIHolesParameters[] holes)
        {
            task.ShowOnOverlay(autoClear, () =>
            {
                // The modal comes before the holes that belong to it, and it blocks raycasts
                // whatever the alpha.
                Manager.ShowModal(blockRaycast: true, modalAlpha, duration: null);
                Manager.CreateHighlightedHoles(holes);
            });
            // Needed besides the clean-up in ShowOnOverlay, which clears the tutorial but leaves
            // the modal.
            return task.ClearUIOnEnd(clearModal: autoClear, clearUITutorials: false);
        }

        public T SetBottomText(string text, bool autoClear, BottomTextParameter? settings = null) =>
            task.ShowOnOverlay(autoClear, () => Manager.ShowBottomText(text, settings));

        private T ShowHand(Task.HandMode mode, bool autoClear, TaskCallback show)
        {
            // The first hand mode wins for the whole task: after a hot spot, a drag is ignored,
            // but another hot spot is accepted.
            if (task.handMode != Task.HandMode.None && task.handMode != mode)
                return task;

            task.handMode = mode;
            return task.ShowOnOverlay(autoClear, show);
        }

        private T ShowOnOverlay(bool autoClear, TaskCallback show)
        {
            task.NowOrAtStepStart(show);
            // One clean-up per task is enough, because it clears the whole tutorial overlay. This
            // also means a bottom text set with autoClear false goes at the end of the step if a
            // highlight on the same task was set with true.
            if (!autoClear || task.useUITutorial)
                return task;

            task.useUITutorial = true;
            return task.ClearUIOnEnd(clearModal: false, clearUITutorials: true);
        }
    }
}
