namespace Korvel;

/// <summary>Logs a message, in which $AP, $TP and $P stand for positions, and $A and $T for the two sides' names.</summary>
[AttackEffect("Debug")]
public class DebugAE : AAttackEffect
{
    public enum Severity { Info, Warning, Error }

    internal string m_message = "";
    internal Severity m_logType = Severity.Info;

    public override void Apply(AttackParameters parameters)
    {
        // The longer placeholders first: $A and $T are their beginnings.
        var message = m_message
            .Replace("$AP", parameters.attackerInitialPos.ToString())
            .Replace("$TP", parameters.targetInitialPos.ToString())
            .Replace("$P", parameters.currentPos.ToString())
            .Replace("$A", parameters.attacker?.Name)
            .Replace("$T", parameters.target?.Name);
        Runtime.Log(m_logType == Severity.Info ? message : $"{m_logType}: {message}");
    }
}
