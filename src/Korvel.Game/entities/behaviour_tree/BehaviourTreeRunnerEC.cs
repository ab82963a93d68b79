/*
 * Links the runner to an entity, looked up unless already set.
 */
namespace Korvel.BehaviourTree;

public class BehaviourTreeRunnerEC : BehaviourTreeRunner
{
    internal Entity? m_linkedEntity;

    protected override void OnAuthor() => m_linkedEntity ??= Get<Entity>();
}
