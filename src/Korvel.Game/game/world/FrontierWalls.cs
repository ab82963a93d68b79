/*
 * Open either switches all the pieces off at once or plays a chain: the doors turn, then shrink,
 * and then the walls of both sides sink one after another. The barrier goes first either way, so
 * the passage is free before the animation ends. ResetWalls raises the barrier again and sets back
 * the scale, rotation and height that the animation changes. Both methods work on the wall lists
 * that OnCreate fills.
 */
namespace Korvel;

/// <summary>The gate and the walls at a territory's border, which open when its fight starts.</summary>
public class FrontierWalls : Component
{
    private const float DoorAngle = 110;
    private const float SunkHeight = -5;

    internal Transform m_leftDoor = null!;
    internal Transform m_rightDoor = null!;
    internal Transform m_leftWallsContainer = null!;
    internal Transform m_rightWallsContainer = null!;
    internal ParticleEmitter? m_leftWallsPS = null;
    internal ParticleEmitter? m_righttWallsPS = null;

    /// <summary>Holds the hero back while the frontier is closed. The moving pieces are only for show, so they crush nobody.</summary>
    internal SceneObject? m_barrier = null;

    private readonly List<Transform> m_allLeftWalls = [];
    private readonly List<Transform> m_allRightWalls = [];

    private IEnumerable<Transform> AllWalls => m_allLeftWalls.Concat(m_allRightWalls);

    public void Open(bool instant)
    {
        m_barrier?.SetActive(false);
        if (instant)
        {
            m_leftDoor.Owner.SetActive(false);
            m_rightDoor.Owner.SetActive(false);
            foreach (var wall in AllWalls)
                wall.Owner.SetActive(false);
            return;
        }

        m_leftDoor.TurnLocallyTo(Rotations.Euler(0, DoorAngle, 0), 0.5f);
        // Both doors turn for the same half second, so the end of the right one's turn can start
        // the next step for the pair. ShrinkDoors relies on equal times in the same way.
        m_rightDoor.TurnLocallyTo(Rotations.Euler(0, -DoorAngle, 0), 0.5f).OnComplete(ShrinkDoors);
    }

    public void ResetWalls()
    {
        m_barrier?.SetActive(true);
        foreach (var door in (Transform[])[m_leftDoor, m_rightDoor])
        {
            door.LocalScale = Vector3.One;
            door.LocalRotation = Quaternion.Identity;
        }

        foreach (var wall in AllWalls)
        {
            wall.Owner.SetActive(true);
            // A wall's closed height is taken to be 0 within its container, while X and Z stay as
            // they were placed.
            wall.LocalPosition = wall.LocalPosition with { Y = 0 };
        }
    }

    protected override void OnCreate()
    {
        // The children are read once, so a wall added to a container afterwards is neither opened
        // nor reset.
        m_allLeftWalls.AddRange(m_leftWallsContainer.Children);
        m_allRightWalls.AddRange(m_rightWallsContainer.Children);
    }

    private static IEnumerator<Wait> SinkWallsCR(List<Transform> walls, ParticleEmitter? dust)
    {
        dust?.Play();
        foreach (var wall in walls)
        {
            // Each wall takes 0.5 s but the next starts after 0.1 s, so their movements overlap:
            // ten walls are down after about 1.4 s.
            wall.LiftTo(SunkHeight, 0.5f).Ease(EaseKind.InBack);
            yield return Wait.Seconds(0.1f);
        }

        dust?.Stop();
    }

    private void ShrinkDoors()
    {
        m_leftDoor.ScaleTo(Vector3.Zero, 0.2f).Ease(EaseKind.InBack);
        m_rightDoor.ScaleTo(Vector3.Zero, 0.2f).Ease(EaseKind.InBack).OnComplete(() =>
        {
            // Each side has its own routine, so the two sink side by side even when they differ in
            // number of walls.
            StartRoutine(SinkWallsCR(m_allLeftWalls, m_leftWallsPS));
            StartRoutine(SinkWallsCR(m_allRightWalls, m_righttWallsPS));
        });
    }
}
