/*
 * Brings the base to the newest conquered territory, either at once or as a walk. A conquest heals
 * the base and focuses the camera, with MoveCR as the callback. MoveCR glides onto the path,
 * follows it to its end and glides to the territory's base spot, and only then releases the
 * camera, whose callback opens the win popup.
 */
using Korvel.UI;

namespace Korvel;

public partial class PlayerBaseInteractable
{
    private const float HealOnConquest = 1000;

    internal CameraCinematicTarget m_conqueredTerritoryCameraTarget = null!;
    internal float m_followSplineSpeed = 40;

    private PathPoint m_splinePoint;
    private Territory m_currentTerritory = null!;

    /// <summary>The territory where the base stands.</summary>
    public Territory CurrentTerritory => m_currentTerritory;

    public CameraCinematicTarget ConqueredTerritoryCameraTarget => m_conqueredTerritoryCameraTarget;

    public void MoveToLastConqueredTerritoryInstant()
    {
        m_currentTerritory = Map.GetLastTerritoryConquered(0)!;
        Transform.Position = m_currentTerritory.PlayerBaseTransform.Position;
    }

    public void MoveToLastConqueredTerritory(Territory conquered)
    {
        Health.Heal(HealOnConquest);
        m_conqueredTerritoryCameraTarget.StartFocusing(() => StartRoutine(MoveCR()));
    }

    private static void CelebrateConquest()
    {
        Map.player.movement!.AllowMovement(false);
        InputManager.joystick.StopInput();
        // The popup gets the index before the saved one: a saved 3 passes 2.
        UIManager.Instance.OpenPopup<WinPopup>(0, false)?.Init(GameDatas.current.currentTerritoryIndex - 1);
    }

    private IEnumerator<Wait> MoveCR()
    {
        // The goal is the territory at offset 0 but the path belongs to the one at -1, so the walk
        // needs both to exist.
        m_currentTerritory = Map.GetLastTerritoryConquered(0)!;
        var path = Map.GetLastTerritoryConquered(-1)!.Spline;
        MoveAnim();

        m_splinePoint = path.Project(Transform.Position);
        yield return Wait.For(GlideCR(m_splinePoint.Position, m_splinePoint.Forward));

        // From where it stands: the path begins some way behind the base.
        var follower = Owner.Add(new PathFollower { Path = path, Speed = m_followSplineSpeed, Following = true });
        follower.Progress = m_splinePoint.Progress;
        yield return Wait.Until(() => follower.Progress >= 1);
        // The follower must go before the last glide, which moves the same transform.
        follower.Remove();

        var home = m_currentTerritory.PlayerBaseTransform.Position;
        yield return Wait.For(GlideCR(home, home - Transform.Position));

        IdleAnim();
        m_conqueredTerritoryCameraTarget.StopFocusing(CelebrateConquest);
    }

    /// <summary>
    /// Moves in a straight line while turning smoothly. t grows by 2 a second, so the move takes
    /// about half a second whatever the distance. It ends within a squared distance of 0.1, about
    /// 0.32 units, and a start that near skips both the move and the turn.
    /// </summary>
    private IEnumerator<Wait> GlideCR(Vector3 target, Vector3 direction)
    {
        var start = Transform.Position;
        var turnRate = Vector3.Zero;
        for (float t = 0; Vector3.DistanceSquared(Transform.Position, target) > 0.1f;)
        {
            t += 2 * Clock.Delta;
            Transform.Position = Vector3.Lerp(start, target, Maths.Clamp01(t));
            Transform.Forward = Vectors.Glide(Transform.Forward, direction, ref turnRate, 0.2f, Clock.Delta);
            yield return Wait.Frame;
        }
    }
}
