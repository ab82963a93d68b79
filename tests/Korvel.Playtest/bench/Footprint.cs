using System.Diagnostics;
using Korvel.UI;

namespace Korvel.Playtest;

static class Footprint
{
    public static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;

    /// <summary>Every object on the stage, switched on or not.</summary>
    public static int Objects => Stage.Roots.Sum(root => CountTree(root.Transform, aside: []));

    /// <summary>
    /// Without what has a reason to grow, and a limit: the turrets and the hero's gear, which are bought; the enemy pools,
    /// which are as large as the largest crowd so far; and the floating numbers, as many as were ever up at once over each
    /// thing that takes hits.
    /// </summary>
    public static int SteadyObjects(TestGame game)
    {
        HashSet<Transform> aside =
        [
            game.Map.m_enemyPoolsContainer,
            game.Hero.Transform,
            .. Stage.FindAll<TurretObject>(includeInactive: true).Select(site => site.Transform),
            .. Stage.FindAll<FlyingNumber>(includeInactive: true).Select(number => number.Transform),
        ];
        return Stage.Roots.Sum(root => CountTree(root.Transform, aside));
    }

    static int CountTree(Transform root, HashSet<Transform> aside) =>
        aside.Contains(root) ? 0 : 1 + root.Children.Sum(child => CountTree(child, aside));
}
