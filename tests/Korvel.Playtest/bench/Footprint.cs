using System.Diagnostics;

namespace Korvel.Playtest;

static class Footprint
{
    public static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;

    /// <summary>Every object on the stage, switched on or not, but for the pooled enemies, who are as many as the largest crowd so far.</summary>
    public static int ObjectsBesideEnemies(TestGame game) =>
        Stage.Roots.Sum(root => CountTree(root.Transform)) - CountTree(game.Map.m_enemyPoolsContainer);

    static int CountTree(Transform root) => 1 + root.Children.Sum(CountTree);
}
