/*
 * Exercises tasks, sequences and groups in a simulated game booted with the task manager. Heard
 * hangs a recorder on a task's callbacks, so a test compares the shared heard list with the exact
 * lines it expects, and a missing line proves that a callback did not fire. Tasks are triggered by
 * invoking first or second, and conditions and delays advance only when the test steps or runs the
 * game. Several tests end by checking that the manager's list is empty, which catches tasks that
 * finish but stay registered.
 */
using Korvel.Playtest;
using Korvel.Tasking;
using Task = Korvel.Tasking.Task;

namespace Korvel.Tests;

public sealed class TaskTests : IDisposable
{
    readonly TestGame game = TestGame.BootWith(typeof(TaskManager));
    readonly TaskableAction first = new();
    readonly TaskableAction second = new();
    readonly List<string> heard = [];

    /// <summary>
    /// Read through Instance on every access, so after a relaunch it shows the current manager's
    /// list.
    /// </summary>
    static List<Task> Running => TaskManager.Instance.totalTaskList;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_task_completes_on_its_event_once_and_a_permanent_one_never_runs_again()
    {
        Heard("a", KVTask.CreateTask(first)).SetDescriptionID("Key").SetCompletePermanent().Start();
        // The twin shares its ID and trigger with a task that is still waiting. The expected list
        // has no twin line, not even "done before", so a duplicate start is dropped silently.
        Heard("twin", KVTask.CreateTask(first)).SetDescriptionID("Key").Start();
        first.Invoke();
        first.Invoke();
        game.QuitAndRelaunch();
        // Permanent completion is stored under the description ID, so a new task object with the
        // same ID reports "done before" after the relaunch and does not start.
        Heard("again", KVTask.CreateTask(first)).SetDescriptionID("Key").Start();

        Assert.Equal(["a start", "a end", "a complete", "again done before"], heard);
        Assert.Empty(Running);
    }

    [Fact]
    public void A_condition_that_already_holds_ends_its_task_in_the_next_frame_and_not_within_the_start()
    {
        var done = KVTask.CreateTask(() => true);
        var dropped = KVTask.CreateTask(first).SetCancel(() => true);
        done.Start();
        dropped.Start();
        // Both conditions are true already, yet Start must not evaluate them: the caller still
        // gets a chance to finish its setup before any callback runs. One frame later both are
        // settled.
        Assert.False(done.isHandled || done.isCompleted || dropped.isCanceled);

        game.Step();
        Assert.True(done.isCompleted && dropped.isCanceled);
    }

    [Fact]
    public void Delays_run_on_the_clock_that_was_chosen_last_and_a_cancelled_task_never_starts()
    {
        // With scaled time stopped, only a real-time delay can elapse.
        Clock.Scale = 0;
        Heard("real", KVTask.CreateTask(first)).SetDelay(1, realTime: true).Start();
        // The later call also decides the clock, so this delay moves to scaled time, never ends,
        // and leaves no "scaled" line in the list.
        Heard("scaled", KVTask.CreateTask(first)).SetDelay(1, realTime: true).SetNextStepDelay(1, realTime: false).Start();
        var doomed = Heard("doomed", KVTask.CreateTask(first)).SetDelay(1, realTime: true);
        doomed.Start();
        // Cancelled during its delay, the task reports its end and cancel without ever having
        // started. The second Start below must not revive it.
        doomed.Cancel();
        game.Run(2);
        doomed.Start();
        game.Run(2);

        Assert.Equal(["doomed end", "doomed cancel", "real start"], heard);
    }

    [Fact]
    public void A_looping_task_goes_round_until_its_cancel_condition_holds()
    {
        int rounds = 0;
        var task = KVTask.CreateTask(first).SetLoop(true).OnLoopComplete(() => rounds++).SetCancel(() => rounds == 3);
        task.Start();
        // Five rounds are offered, but the cancel condition holds after the third, so the last two
        // invokes find a cancelled task and rounds stays at 3.
        for (int i = 0; i < 5; i++)
        {
            first.Invoke();
            game.Step(2);
        }

        Assert.Equal((3, true, false), (rounds, task.isCanceled, task.isCompleted));
    }

    [Fact]
    public void A_sequence_pauses_as_its_step_asks_and_resumes_at_its_milestone_after_a_relaunch()
    {
        void StartSequence(TaskableAction last)
        {
            // With this empty step-end callback set after Heard's, the expected list carries no
            // "all end" line.
            var sequence = Heard("all", KVTask.Sequence()).OnStepEnd(() => { }).SetDescriptionID("Key");
            sequence.Step(Heard("a", KVTask.CreateTask(first)).SetNextStepDelay(2, realTime: false))
                .Step(Heard("b", KVTask.CreateTask(last)).SetMilestone(sequence))
                .Start();
        }

        // Nobody else holds this action, so step b cannot complete before the relaunch and the
        // sequence is left halfway.
        StartSequence(new TaskableAction());
        first.Invoke();
        game.Run(1.9f);
        Assert.DoesNotContain("b start", heard);
        // This takes the wait to 2.1 seconds, past the 2 second delay, so b starts and its
        // milestone is saved. Relaunching earlier would resume at a.
        game.Run(0.2f);

        heard.Clear();
        game.QuitAndRelaunch();
        StartSequence(second);
        second.Invoke();
        Assert.Equal(["all start", "b start", "b end", "b complete", "all complete"], heard);
    }

    /// <summary>
    /// The two steps have indexes 0 and 1, so the cases are one below the range, one just past its
    /// end and one further out. Each must count as finished instead of indexing a missing step.
    /// </summary>
    [Theory]
    [InlineData(-1), InlineData(2), InlineData(3)]
    public void A_saved_step_that_a_sequence_does_not_have_counts_as_done(int saved)
    {
        game.Datas.OnMilestoneSet("Key", saved);

        Heard("all", KVTask.Sequence()).SetDescriptionID("Key").Step(KVTask.CreateTask(first)).Step(KVTask.CreateTask(second)).Start();

        Assert.Equal(["all done before"], heard);
        Assert.Empty(Running);
    }

    [Fact]
    public void An_empty_sequence_and_one_of_skipped_steps_complete_at_once_and_leave_nothing_behind()
    {
        // Looping over no steps could go round forever. The sequence must complete in spite of the
        // loop flag.
        var empty = KVTask.Sequence().SetLoop(true);
        // Its only step is skipped, so the modal must not remain switched on after the sequence
        // has completed.
        var skipped = KVTask.Sequence().Step(Heard("a", KVTask.CreateTask(first)).SetSkip(() => true)).SetModal(true, autoClear: true);
        empty.Start();
        skipped.Start();
        game.Step(3);

        Assert.True(empty.isCompleted && skipped.isCompleted);
        Assert.False(skipped.isHandled || Stage.Find<TaskTutorialUI>()!.m_modal.Owner.IsSwitchedOn);
        Assert.Empty(heard);
        Assert.Empty(Running);
    }

    [Fact]
    public void Cancelling_a_running_step_cancels_its_sequence()
    {
        var step = Heard("a", KVTask.CreateTask(first));
        var sequence = KVTask.Sequence().Step(step).Step(Heard("b", KVTask.CreateTask(second)));
        sequence.Start();
        KVTask.CreateTask(second).Start();

        // Three tasks are cancelled but the count is 2, because a sequence and its running step
        // count as one.
        Assert.Equal(2, KVTask.CancelAll());
        // A cancelled step that still listened would add "a complete" here.
        first.Invoke();

        Assert.True(sequence.isCanceled);
        Assert.Equal(["a start", "a end", "a cancel"], heard);
        Assert.Empty(Running);
    }

    [Fact]
    public void A_group_starts_all_its_children_before_any_can_complete_it()
    {
        var group = KVTask.Group()
            .Add(KVTask.CreateTask(first).SetSkip(() => true))
            .Add(KVTask.CreateTask(first))
            .Add(KVTask.CreateTask(second));
        // The first child is skipped and finishes during this call. If the group checked for
        // completion before the others had started, it would complete here with two children
        // outstanding.
        group.Start();
        first.Invoke();
        Assert.False(group.isCompleted);

        second.Invoke();
        Assert.True(group.isCompleted);
        Assert.Empty(Running);
    }

    [Fact]
    public void Cancelling_one_child_of_a_group_cancels_them_all()
    {
        var (one, other) = (KVTask.CreateTask(first), KVTask.CreateTask(second));
        var group = KVTask.Group().Add(one).Add(other);
        group.Start();

        // The cancel travels from the child up to the group and from there down to its sibling.
        one.Cancel();

        Assert.True(other.isCanceled && group.isCanceled);
        Assert.Empty(Running);
    }

    /// <summary>
    /// Returns the task as its own type, so calls such as Step or SetMilestone can follow in the
    /// chain.
    /// </summary>
    T Heard<T>(string name, T task) where T : Task => task
        .OnStart(() => heard.Add($"{name} start"))
        .OnStepEnd(() => heard.Add($"{name} end"))
        .OnComplete(() => heard.Add($"{name} complete"))
        .OnCancel(() => heard.Add($"{name} cancel"))
        .OnAlreadyCompleted(() => heard.Add($"{name} done before"));
}
