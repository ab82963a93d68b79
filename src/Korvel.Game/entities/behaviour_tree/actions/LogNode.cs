namespace Korvel.BehaviourTree;

/// <summary>A note left in a tree. It writes nothing.</summary>
[Node("Action/Debug/Log")]
public class LogNode : ActionNode
{
    public enum LogType { Info = 0, Warning = 1, Error = 2 }

    internal LogType m_logType = LogType.Info;
    internal DataString m_message = "";

    protected override State OnUpdate() => State.Success;
}
