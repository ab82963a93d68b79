/*
 * Extends TestGame with steps that tests chain together: open or reach a window, wait for it, then
 * tap in it. The waits go through RunUntil, which moves the game forward until the state read from
 * UIManager and FadeManager fits. Two helpers outside the extension block read a button's price
 * and prepare a save.
 */
using Korvel.Playtest;
using Korvel.UI;

namespace Korvel.Tests;

/// <summary>Shortcuts to the popups and their buttons.</summary>
static class Popups
{
    extension(TestGame game)
    {
        public AUIPopup? OpenPopup => UIManager.Instance.activePopup;

        public bool HeroObeysTheJoystick()
        {
            var before = game.Hero.Transform.Position;
            // Steers towards X = 0, so that a hero standing near one side is not sent into the
            // edge: from X = 3.6 he goes left.
            game.Steer(before.X > 0 ? -Vector2.UnitX : Vector2.UnitX);
            game.Run(0.3f);
            game.LetGo();
            return Vector3.Distance(before, game.Hero.Transform.Position) > 0.3f;
        }

        public T WaitFor<T>(float within = 30) where T : AUIPopup
        {
            // The type alone is not enough: a popup counts as open once CanClick holds, so that a
            // tap made right after the wait can take effect.
            game.RunUntil(() => game.OpenPopup is T { CanClick: true }, within, $"{typeof(T).Name} is open");
            return (T)game.OpenPopup!;
        }

        public void WaitForClearScreen() => game.RunUntil(() => game.OpenPopup is null && !FadeManager.IsFading);

        // Single throws when no button or more than one has the name, inactive ones included; the
        // overload with a window looks beneath that window instead.
        public KorvelButton Button(string name) =>
            Stage.FindAll<KorvelButton>(includeInactive: true).Single(button => button.Name == name);

        public KorvelButton Button(string name, AUIWindow window) => window.Owner.FindDescendant(name)!.Require<KorvelButton>();

        public void LeaveMainPanel()
        {
            game.Tap(Assert.IsType<MainPanel>(UIManager.Instance.currentPanel).Owner.GetInChildren<KorvelButton>()!);
            game.RunUntil(() => UIManager.Instance.currentPanel is GamePanel { CanClick: true } && !FadeManager.IsFading);
        }

        public void Tap(string buttonName) => game.Tap(game.Button(buttonName));

        public PlayerUpgradePopup OpenUpgrades()
        {
            game.Tap(UIManager.Instance.GetPanel<GamePanel>().PlayerStatButton);
            return game.WaitFor<PlayerUpgradePopup>();
        }

        /// <summary>For a game that starts with all of the front's waves cleared.</summary>
        public WinPopup Conquer()
        {
            game.PutHeroAt(game.ConquerZone.Transform.Position);
            return game.WaitFor<WinPopup>();
        }

        public LosePopup Lose()
        {
            game.Hero.health!.Kill();
            return game.WaitFor<LosePopup>();
        }

        public ulong LevelOf(string key) => game.Datas.unlockableSavedInfosDictionary[key].CurrentLevel;
    }

    public static string Price(this KorvelButton button) =>
        button.ContentAddon!.currencyDisplayArray[0].counterDisplay!.CounterTextArray[0].Text;

    /// <summary>
    /// Replaces the whole entry for the key, and the state is Locked whatever the level.
    /// </summary>
    public static TestSave AtLevel(this TestSave save, string key, ulong level) =>
        save.And(datas => datas.unlockableSavedInfosDictionary[key] = new() { CurrentLevel = level, State = UnlockableState.Locked });
}
