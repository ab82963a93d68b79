/*
 * Resizes an element between its two poses. Unless specified, hidden is zero and visible is the
 * ExtraSize found at first use, which must be the full one.
 */
namespace Korvel.UI;

public class SizeDeltaRTV : ATwoPoseRTV<Vector2>
{
    internal bool m_specifyHiddenSize = false;
    internal Vector2 m_hiddenSize = default;
    internal bool m_specifyVisibleSize = false;
    internal Vector2 m_visibleSize = default;

    private protected override (Vector2, Vector2) ComputePoses() =>
        (m_specifyHiddenSize ? m_hiddenSize : default, m_specifyVisibleSize ? m_visibleSize : m_rectTfm.ExtraSize);

    private protected override void MoveTo(PoseChange change, Vector2 pose) => change.Resize(m_rectTfm, pose);
}
