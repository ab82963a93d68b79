/*
 * Plays a feedback as part of an attack, whatever the parameters say.
 */
namespace Korvel;

[AttackEffect("Feedback")]
public class FeedbackAE : AAttackEffect
{
    internal Feedback? m_feedback = null;

    public override void Apply(AttackParameters parameters) => m_feedback?.Play(FeedbackFlags.Everything);
}
