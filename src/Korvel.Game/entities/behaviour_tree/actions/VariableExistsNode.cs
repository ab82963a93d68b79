/*
 * Succeeds if the store has the variable's key, and fails otherwise.
 */
namespace Korvel.BehaviourTree;

[Node("Action/Datas/Variable Exists")]
public class VariableExistsNode : ActionNode
{
    internal DataVariable m_variableToCheck = new();

    protected override State OnUpdate() => Answer(datas.HasData(m_variableToCheck.targetKey));
}
