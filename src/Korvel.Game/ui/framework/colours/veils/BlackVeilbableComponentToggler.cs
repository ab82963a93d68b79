/*
 * Enables a component in one look only: greyed if m_activeOnlyOnBlackVeil is set, otherwise
 * normal.
 */
namespace Korvel.UI;

public class BlackVeilbableComponentToggler : ABlackVeilableComponent
{
    internal Component m_component = null!;
    internal bool m_activeOnlyOnBlackVeil = false;

    public override void SetBlackVeilMode(bool isBlackVeil) => m_component.Enabled = isBlackVeil == m_activeOnlyOnBlackVeil;
}
