using System.Runtime.CompilerServices;

namespace Korvel.Content;

/// <summary>
/// Paints, models and synthesises what is made once in a process on spare cores, while the window opens and the game loads.
/// None of it knows of the runtime. Whoever needs a thing that is not ready waits for it, and is thrown any failure to make it.
/// </summary>
public static class HeadStart
{
    public static void Begin()
    {
        Start(() => Make(typeof(Sprites), typeof(JoystickSprites), typeof(CampaignMapPainting)));
        Start(() => Make(typeof(CoastPainting), typeof(Logo)), Sounds.Prepare);
        Start(() => Make(typeof(HeroModel), typeof(HeroMotions), typeof(PhalanxModel), typeof(WeaponModels), typeof(TurtleModel)));
        Start(
            () => Make(typeof(RaiderFigure), typeof(SoldierFigure), typeof(BruteFigure), typeof(ElephantFigure), typeof(MonsterFigure)),
            () => Make(typeof(TurretModels)));
        Start(SeaScenery.Prepare);
    }

    // Not on the pool: these wait for each other and for work that they hand to it, and a pool of waiting threads stalls for seconds.
    static void Start(params Action[] jobs) =>
        System.Threading.Tasks.Task.Factory.StartNew(
            () => Array.ForEach(jobs, job => job()),
            System.Threading.Tasks.TaskCreationOptions.LongRunning);

    static void Make(params Type[] holders) => Array.ForEach(holders, holder => RuntimeHelpers.RunClassConstructor(holder.TypeHandle));
}
