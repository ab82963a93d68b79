/*
 * Tweens an angle from 0 to 360 over m_rotationTime and applies it to the selected axes on top of
 * the rotation read at start, which stays the left factor. A full turn ends where it began, so the
 * loop has no visible seam.
 */
namespace Korvel.UI;

/// <summary>Turns a transform for ever about those of its own axes that are selected.</summary>
public class RotateBenchmark : Component
{
    internal Transform m_rotateTFM = null!;
    internal float m_rotationTime = 0;
    internal bool m_xAxis = false;
    internal bool m_yAxis = false;
    internal bool m_zAxis = false;

    Vector3 m_rotateEuler;

    protected override void OnStart()
    {
        var angles = m_rotateTFM.LocalRotation.ToEuler();
        m_rotateEuler = new Vector3(Maths.Wrap(angles.X, 360), Maths.Wrap(angles.Y, 360), Maths.Wrap(angles.Z, 360));
        Tweens.Between(0, 360, m_rotationTime, Turn).Loop(Tween.Forever).For(m_rotateTFM);
    }

    /// <summary>
    /// The loop has no end of its own. This also kills other tweens bound to the same transform.
    /// </summary>
    protected override void OnDestroy() => Tweens.KillAll(m_rotateTFM);

    void Turn(float degrees) => m_rotateTFM.LocalRotation =
        Rotations.Euler(m_rotateEuler) * Rotations.Euler(m_xAxis ? degrees : 0, m_yAxis ? degrees : 0, m_zAxis ? degrees : 0);
}
