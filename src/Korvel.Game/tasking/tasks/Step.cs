/*
 * A task that begins with one step, so a single completion ends a pass.
 */
namespace Korvel.Tasking;

public class Step : Task
{
    internal Step(Func<bool> completionPredicate) : base(completionPredicate) => stepCount = 1;

    internal Step(TaskableAction source) : base(source) => stepCount = 1;

    internal Step(ITaskableAction source) : base(source) => stepCount = 1;
}
