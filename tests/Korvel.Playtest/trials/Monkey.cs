/*
 * Plays a seeded mix of random antics and sensible play, then checks that the game can still be
 * played on. Run builds the trial: it launches a game, lets Play alternate a few antics with a
 * stretch under the sensible player, and ends with Trial.PlayOn. Nearly all time goes through
 * Pass, which steps the game, adds to secondsPlayed and asks the watchdog after each frame, so a
 * dead end surfaces as an exception wherever it arises. All choices come from one Dice, so adding
 * or reordering a roll changes what a seed does from there on.
 */
using Korvel.Content;
using Korvel.Tasking;
using Korvel.UI;

namespace Korvel.Playtest;

/// <summary>Does at random all that a window lets a person do, between stretches of sensible play.</summary>
public sealed class Monkey
{
    static readonly (int Width, int Height)[] WindowSizes =
        [(540, 960), (1920, 1080), (360, 800), (800, 800), (1600, 300), (200, 1000), (64, 64)];

    readonly TestGame game;
    readonly Dice dice;
    readonly SensiblePlayer player;
    readonly Watchdog watchdog;
    readonly Action[] fidgets;
    readonly Action[] antics;
    /// <summary>
    /// Game time, counted only in Pass. Resize and LookAway cost none, so loops on this clock go
    /// round again after them.
    /// </summary>
    double secondsPlayed;
    int launches = 1;

    Monkey(TestGame game, int seed)
    {
        (this.game, dice, player) = (game, new Dice(seed), new SensiblePlayer(game, seed));
        watchdog = new(game, player.Sight);
        // The weights add up to 18, so six fidgets in 18 hammer a control.
        fidgets = Weighted((TapAnywhere, 2), (HammerControl, 6), (PressKey, 3), (Escape, 4), (Drag, 1), (LookAway, 1), (Stall, 1));
        antics = Weighted((Fidget, 20), (Drag, 6), (Wander, 6), (Dawdle, 6), (Resize, 4), (Relaunch, 2), (Charge, 1), (Desert, 1));
    }

    static bool IsLoaded => LoadingManager.state == LoadingState.Loaded;

    Sight Sight => player.Sight;

    /// <summary>
    /// Rolled anew at each read, and up to a twentieth beyond each edge: on a width of 540, from
    /// -27 to 567.
    /// </summary>
    Vector2 AnyPixel => Display.Size * new Vector2(dice.Range(-0.05f, 1.05f), dice.Range(-0.05f, 1.05f));

    // Popups, tutorials, defeats and conquests are where two things at once go wrong.
    (object?, object?, bool, bool, bool) Scene => IsLoaded
        ? (UIManager.Instance.activePopup, Sight.PointedControl, game.Map.IsDefeated, Sight.IsBaseMoving, Sight.IsFighting)
        : default;

    public static Trial Run(int seed, int minutes) => new($"seed {seed}", () =>
    {
        using var game = TestGame.Launch(StartOf(seed), options: new() { Seed = seed });
        game.FrameLength = Trial.FrameLength;
        var monkey = new Monkey(game, seed);
        monkey.Play(minutes * 60);
        // Put into words now, because PlayOn below goes on to conquer more with the same game.
        string reached = $"{monkey.launches} launches, {monkey.watchdog.Defeats} defeats, to territory {game.Datas.currentTerritoryIndex}";

        string ending = Trial.PlayOn(game, seed, territories: 1);
        // Called for its check alone: it throws unless the coins spent match what was bought.
        Holdings.Of(game);
        return game.Log is [var complaint, ..] ? throw new InvalidOperationException(complaint) : $"{reached}; then {ending}";
    });

    /// <summary>A new save does not reach the late fights in minutes, so even seeds start further on, with a full purse.</summary>
    static TestSave StartOf(int seed)
    {
        if (seed % 2 != 0)
            return Saves.None;

        var map = MapLayout.Campaign;
        // With six territories, seeds 0, 2, 4 and 6 start at 2, 3, 4 and 5, and seed 8 at 2 again.
        int territory = 2 + Math.Abs(seed / 2) % (map.Territories.Count - 2);
        int wave = Waves.Load(map)[map.Territories[territory]].Count() - 2;
        // The purse grows fourfold with each territory: 128 coins at 2, 8192 at 5.
        return (Saves.Before(territory, wave) with { Coins = 8ul << (2 * territory) })
            .And(datas => datas.OnMilestoneClear(Tutorial.UpgradeWeapon.SaveKey))
            .And(datas => datas.OnMilestoneClear(Tutorial.Phalange.SaveKey));
    }

    /// <summary>
    /// An entry with weight 20 fills 20 places of the array, so that a plain even pick respects the
    /// weights.
    /// </summary>
    static Action[] Weighted(params (Action Antic, int Weight)[] choices) =>
        [.. choices.SelectMany(choice => Enumerable.Repeat(choice.Antic, choice.Weight))];

    void Play(float seconds)
    {
        while (secondsPlayed < seconds)
        {
            for (int left = dice.Range(0, 5); left > 0; left--)
                dice.Pick(antics)();

            var scene = Scene;
            bool pounces = dice.Value < 0.8f;
            // Four times in five the sensible player is cut short as soon as the scene differs
            // from the one noted above, and the fidgets land right on the change. Popups and
            // controls compare by reference, so a second popup of the same kind counts as a
            // change.
            HandOver(player, dice.Range(1f, 40f), until: () => pounces && Scene != scene);
            if (pounces)
                Fidget();
        }

        // The last Resize would otherwise still hold while Run plays on.
        Display.Resize(Display.DefaultWidth, Display.DefaultHeight);
    }

    /// <summary>At least one frame.</summary>
    void Pass(float seconds = 0, Action? eachFrame = null, Func<bool>? until = null)
    {
        double end = secondsPlayed + seconds;
        do
        {
            eachFrame?.Invoke();
            game.Step();
            secondsPlayed += game.FrameLength;
            watchdog.Check();
        }
        while (secondsPlayed < end && until?.Invoke() != true);
    }

    void HandOver(ScriptedPlayer other, float seconds, Func<bool> until)
    {
        // Drag may have left its press down, which would get in the way of the other player.
        game.Input.CancelAll();
        Pass(seconds, other.Act, until);
        game.LetGo();
    }

    void Fidget()
    {
        for (double end = secondsPlayed + dice.Range(0.2f, 5f); secondsPlayed < end;)
            dice.Pick(fidgets)();
    }

    /// <summary>
    /// The first living enemy is looked up anew whenever the goal is asked for; there is no goal
    /// when none lives.
    /// </summary>
    void Charge() => CourtDefeat(new GuidedPlayer(game, _ => game.LivingEnemies.FirstOrDefault()?.Transform.Position));

    void Desert() => CourtDefeat(new IdlePlayer(game));

    void CourtDefeat(ScriptedPlayer fool)
    {
        // Outside a fight this ends after the single frame that Pass always runs. Loading is
        // tested first, so that the rest is read only from a loaded game.
        HandOver(fool, seconds: 60, until: () => !IsLoaded || !Sight.IsFighting || game.Map.IsDefeated);
        Fidget();
    }

    void Tap(Vector2 pixel)
    {
        game.Input.Press(pixel);
        // Four taps in five are held for just one frame.
        Pass(dice.Value < 0.8f ? 0 : dice.Value);
        game.Input.Release(pixel);
        Pass();
    }

    void TapAnywhere() => Tap(AnyPixel);

    // Also those that are covered, disabled or on their way out.
    void HammerControl()
    {
        // With no control on the stage there is nothing to pick, and no time passes.
        if (Stage.FindAll<UIControl>() is not [_, ..] controls)
            return;

        var inReach = controls.FindAll(control => control.IsInReach);
        // The pixel is fixed before the first tap, so later taps land there even if that one
        // closed or moved the control.
        var pixel = dice.Pick(inReach.Count > 0 && dice.Value < 0.7f ? inReach : controls).ScreenCentre;
        for (int taps = dice.Range(1, 5); taps > 0; taps--)
            Tap(pixel);
    }

    // Half the time the button stays down into whatever comes next.
    void Drag()
    {
        game.Input.Press(AnyPixel);
        for (int strokes = dice.Range(1, 4); strokes > 0; strokes--)
        {
            game.Input.Move(AnyPixel);
            Pass(dice.Value);
        }

        if (dice.Value < 0.5f)
            game.Input.Release(AnyPixel);
    }

    void PressKey() => Hold(dice.Value < 0.3f ? Key.Submit : dice.Pick(Enum.GetValues<Key>()), dice.Value);

    void Escape() => Hold(Key.Back, seconds: 0);

    void Hold(Key key, float seconds)
    {
        game.Input.KeyDown(key);
        Pass(seconds);
        game.Input.KeyUp(key);
    }

    // To a zone, whether or not it is in use, or into the enemy; and stays a moment.
    void Wander()
    {
        if (!IsLoaded)
            return;

        // At index 3 these are entries 2 and 3. Index 0 gives the first two, as a negative skip
        // skips nothing, and past the last territory only the last remains.
        var near = MapLayout.Campaign.Territories.Skip(game.Datas.currentTerritoryIndex - 1).Take(2);
        var goal = dice.Pick<Vector3>(
        [
            .. near.SelectMany(land => land.TurretSites.Select(site => site.Zone)),
            .. near.SelectMany(land => (Vector3[])[land.FightZone, land.ConquerZone, land.Gate, land.Base]),
            .. game.LivingEnemies.Take(6).Select(enemy => enemy.Transform.Position),
        ]);
        game.Input.CancelAll();
        // The way is measured anew each frame, but the goal is not: an enemy's position is the one
        // it had when picked. Height is ignored.
        Pass(4, () => game.Steer(Way().Limited(1)), until: () => Way().Length() < 0.4f);
        game.LetGo();
        Dawdle();

        Vector2 Way() => (goal - game.Hero.Transform.Position).XZ();
    }

    void Dawdle() => Pass(dice.Range(0f, 3f));

    void Resize()
    {
        var (width, height) = dice.Pick(WindowSizes);
        Display.Resize(width, height);
        // A step of no length lets the game meet the new size without time passing.
        game.Runtime.Step(0);
    }

    void LookAway()
    {
        game.Input.CancelAll();
        game.LeaveAndReturn();
    }

    void Stall()
    {
        // One long frame; the length must be put back, or all later play would run at it.
        game.FrameLength = dice.Range(0.1f, 2f);
        Pass();
        game.FrameLength = Trial.FrameLength;
    }

    // One time in four the next launch is left to the antics, which may well end it while it loads.
    void Relaunch()
    {
        // Taken before quitting, to compare with what comes back. While loading there is nothing
        // to take, and the launch below is then never finished here.
        var holdings = IsLoaded ? Holdings.Of(game) : null;
        game.Quit();
        game.KillAndLaunch(away: TimeSpan.FromHours(dice.Range(-2, 48)));
        launches++;
        if (holdings is not null && dice.Value < 0.75f)
        {
            game.FinishLoading();
            holdings.RequireKeptBy(game);
            return;
        }

        Pass(dice.Range(0f, 0.7f));
        // May repeat several times over, each time quitting a game that is perhaps still loading.
        if (dice.Value < 0.5f)
            Relaunch();
    }
}
