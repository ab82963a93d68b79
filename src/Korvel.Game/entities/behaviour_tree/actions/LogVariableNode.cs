namespace Korvel.BehaviourTree;

/// <summary>Reads a variable, so that a missing key shows up as an error. It writes nothing.</summary>
[Node("Action/Debug/Log Variable")]
public class LogVariableNode : ActionNode
{
    public enum LogType { Info = 0, Warning = 1, Error = 2 }

    internal LogType m_logType = LogType.Info;
    public DataVariable variable = new();

    protected override State OnUpdate()
    {
        _ = variable.GetRawValue();
        return State.Success;
    }
}
