/*
 * Setters that change a task at once and hand the same task back under its own static type T, so a
 * chain on a derived task keeps that type. In the extension block every change goes through With,
 * which runs it immediately; the AtStep helpers use With to append an entry to one of the task's
 * internal step events. Callbacks such as onStart are assigned, so the last call wins, while the
 * internal events gather handlers. Step and Add instead put tasks into a sequence or group and
 * return the container.
 */
namespace Korvel.Tasking;

/// <summary>The settings of a task. Each returns the task, so that they chain.</summary>
public static partial class TaskSettingsExtensions
{
    public static Sequence Step(this Sequence sequence, Task task)
    {
        // The list and the count must grow together; a task put into taskList directly would leave
        // stepCount behind.
        sequence.taskList.Add(task);
        sequence.stepCount++;
        return sequence;
    }

    public static TaskGroup Add(this TaskGroup group, Task task)
    {
        group.taskList.Add(task);
        return group;
    }

    extension<T>(T task) where T : Task
    {
        public T SetDescriptionID(string description) => task.With(() => task.description = description);

        public T SetDelay(float seconds, bool realTime) => task.With(() => (task.delay, task.realTimeDelay) = (seconds, realTime));

        /// <summary>Both delays share one clock: the later setting chooses it.</summary>
        public T SetNextStepDelay(float seconds, bool realTime) =>
            task.With(() => (task.nextStepDelay, task.realTimeDelay) = (seconds, realTime));

        public T SetSkip(Func<bool> predicate) => task.With(() => task.skipPredicate = predicate);

        // Raises the flag together with the predicate; a later call swaps the predicate and leaves
        // the flag raised.
        public T SetCancel(Func<bool> predicate) =>
            task.With(() => (task.useCancelPredicate, task.cancelWaitUntil) = (true, predicate));

        public T SetLoop(bool isLooping) => task.With(() => task.isLooping = isLooping);

        // Appended, not assigned, so other internal handlers stay; a second call would subscribe
        // CompletePermanent twice.
        public T SetCompletePermanent() => task.With(() => task.onCompleteInternal += task.CompletePermanent);

        /// <summary>Given on a step of <paramref name="sequence"/>: a later launch resumes the sequence at this step.</summary>
        public T SetMilestone(Sequence sequence)
        {
            // Captures the sequence and not its values: the description and step count are read
            // when Save runs, so a description set later in the chain still counts.
            void Save() => Task.onMilestoneSet?.Invoke(sequence.description, sequence.currentStepCount);

            // A sequence already handled saves at once; otherwise saving waits until this task's
            // step starts.
            return sequence.isHandled ? task.With(Save) : task.AtStepStart(Save);
        }

        public T OnStart(TaskCallback callback) => task.With(() => task.onStart = callback);

        public T OnStepEnd(TaskCallback callback) => task.With(() => task.onStepEnd = callback);

        public T OnComplete(TaskCallback callback) => task.With(() => task.onComplete = callback);

        public T OnStepComplete(TaskCallback callback) => task.With(() => task.onStepComplete = callback);

        public T OnCancel(TaskCallback callback) => task.With(() => task.onCancel = callback);

        public T OnLoopComplete(TaskCallback callback) => task.With(() => task.onLoopComplete = callback);

        public T OnAlreadyCompleted(TaskCallback callback) => task.With(() => task.onAlreadyCompleted = callback);

        private T With(TaskCallback change)
        {
            change();
            return task;
        }

        private T AtStepStart(TaskCallback entry) => task.With(() => task.onStepStartInternal += entry);

        private T AtStepEnd(TaskCallback entry) => task.With(() => task.onStepEndInternal += entry);

        // Tests the task's own isHandled, whereas SetMilestone tests that of the sequence.
        private T NowOrAtStepStart(TaskCallback entry) => task.isHandled ? task.With(entry) : task.AtStepStart(entry);
    }
}
