using System.Diagnostics;

namespace Korvel.Playtest;

static class Footprint
{
    public static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;

    /// <summary>Every object on the stage, switched on or not.</summary>
    public static int Objects => Stage.Roots.Sum(root => CountTree(root.Transform));

    /// <summary>
    /// Without what has a reason to grow, and a limit: the turrets and the hero's gear, which are bought, and the enemy pools,
    /// which are as large as the largest crowd so far.
    /// </summary>
    public static int SteadyObjects(TestGame game) =>
        Objects - CountTree(game.Map.m_enemyPoolsContainer) - CountTree(game.Hero.Transform)
        - Stage.FindAll<TurretObject>(includeInactive: true).Sum(site => CountTree(site.Transform));

    static int CountTree(Transform root) => 1 + root.Children.Sum(CountTree);
}
