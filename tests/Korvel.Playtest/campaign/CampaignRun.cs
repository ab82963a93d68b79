using Korvel.Content;
using Korvel.UI;

namespace Korvel.Playtest;

/// <summary>Lets a scripted player play, and keeps the score.</summary>
public sealed class CampaignRun(TestGame game, ScriptedPlayer player)
{
    const float SampleSeconds = 0.25f;

    readonly List<WaveReport> waves = [];
    readonly List<string> strayPayments = [];
    WaveReport? wave;
    (int Territory, int Wave)? reached;
    double progressAt;
    float secondsToNextSample;
    float lull;
    ulong spentBeforeWave;
    ulong spentAtLastSample;

    /// <summary>Where the player was making for when the hero last came to a stop: the circle that he stands in to pay.</summary>
    Vector3? stoppedFor;

    public event Action<WaveReport>? WaveEnded;

    /// <summary>May be changed between frames.</summary>
    public ScriptedPlayer Player { get; set; } = player;

    public float SecondsAllowedWithoutProgress { get; init; } = 300;

    /// <summary>For a player who starts too weak, and earns its way through defeats.</summary>
    public bool CountsSpendingAsProgress { get; init; }

    public IReadOnlyList<WaveReport> Waves => waves;

    /// <summary>Coins that a payment circle took while the player was not making for it: where it stood to fight, or passed by.</summary>
    public IReadOnlyList<string> StrayPayments => strayPayments;

    /// <summary>Territories taken in this run.</summary>
    public int Conquered { get; private set; }

    public int Defeats => waves.Count(report => report.Outcome != WaveReport.Ending.Cleared);

    public double GameSeconds { get; private set; }

    static bool IsLoaded => LoadingManager.state == LoadingState.Loaded;

    ulong Spent => game.Datas.totalCurrenciesSpent.GetValueOrDefault(CurrencyType.SoftCurrency);

    /// <summary>Plays until that many more territories are conquered or none is left, and the last victory has been celebrated.</summary>
    /// <exception cref="TimeoutException">The player made no progress for too long.</exception>
    public void Play(int territories = int.MaxValue)
    {
        while (!IsLoaded || (Conquered < territories && !Player.Sight.IsCampaignOver))
            Step();
        if (Conquered == 0)
            return;

        while (UIManager.Instance.activePopup is not WinPopup)
            Step();
        while (UIManager.Instance.activePopup is WinPopup)
            Step();
    }

    /// <summary>One frame.</summary>
    /// <exception cref="TimeoutException">The player made no progress for too long.</exception>
    public void Step()
    {
        ulong purse = game.Datas.currencies.GetValueOrDefault(CurrencyType.SoftCurrency);
        Player.Act();
        game.Step();
        GameSeconds += game.FrameLength;
        bool paid = game.Datas.currencies.GetValueOrDefault(CurrencyType.SoftCurrency) < purse;
        if (CountsSpendingAsProgress && paid)
            progressAt = GameSeconds;
        if (paid)
            NoteStrayPayment();
        if (IsLoaded)
        {
            KeepScore();
            if (game.Hero.movement!.IsMoving())
                stoppedFor = Player.Goal;
        }

        if (GameSeconds - progressAt > SecondsAllowedWithoutProgress)
            throw new TimeoutException($"No progress for {SecondsAllowedWithoutProgress} s, at (territory, wave index) {reached}.");
    }

    void KeepScore()
    {
        (int Territory, int Wave) now = (game.Datas.currentTerritoryIndex, game.Datas.currentWaveIndex);
        if (reached is null)
            spentBeforeWave = Spent;

        if (now != reached)
        {
            Conquered += now.Territory - (reached ?? now).Territory;
            (reached, progressAt) = (now, GameSeconds);
            EndWave(WaveReport.Ending.Cleared);
        }

        if (game.Map.IsDefeated)
            EndWave(game.Hero.health!.isDead ? WaveReport.Ending.HeroFell : WaveReport.Ending.BaseFell);
        else if (Player.Sight.IsFighting && !FadeManager.IsFading)
            Watch(wave ??= new(now.Territory, now.Wave));
    }

    void Watch(WaveReport report)
    {
        report.Seconds += game.FrameLength;
        report.LowestHeroHealthShare = MathF.Min(report.LowestHeroHealthShare, Player.Sight.HeroHealthShare);
        if ((secondsToNextSample -= game.FrameLength) > 0)
            return;

        secondsToNextSample += SampleSeconds;
        var enemies = game.LivingEnemies;
        report.MostEnemiesAlive = Math.Max(report.MostEnemiesAlive, enemies.Count);
        bool isDull = Spent == spentAtLastSample && !enemies.Any(enemy => Sight.IsOnScreen(enemy.Transform.Position));
        (lull, spentAtLastSample) = (isDull ? lull + SampleSeconds : 0, Spent);
        report.LongestLull = MathF.Max(report.LongestLull, lull);
    }

    void EndWave(WaveReport.Ending outcome)
    {
        if (wave is not { } report)
            return;

        report.Outcome = outcome;
        report.BaseHealth = game.BaseHealth.GetCurrentHealth();
        report.CoinsSpent = Spent - spentBeforeWave;
        report.CoinsLeft = Player.Sight.Coins;
        report.Levels = $"weapon {LevelOf("WeaponStats")}, hero {LevelOf("PlayerStats")}, turrets "
            + string.Join(' ', Player.Sight.Home.Owner.GetAllInChildren<TurretObject>().Select(site => LevelOf(site.m_key)));

        (wave, lull, spentBeforeWave) = (null, 0, Spent);
        waves.Add(report);
        WaveEnded?.Invoke(report);
    }

    /// <summary>
    /// A circle that he walked to and stands in is his, and so is one that he is bound for; the circle that he stands in may take
    /// another coin or two as he turns to leave, before he is under way.
    /// </summary>
    void NoteStrayPayment()
    {
        var goal = Player.Goal?.Flat();
        foreach (var zone in Stage.FindAll<CurrencyInteractionZone>())
        {
            var at = zone.Transform.Position.Flat();
            bool IsBound(Vector3? to) => to is { } point && Vector3.Distance(point.Flat(), at) <= TurretSiteLayout.ZoneRadius;
            if (zone.actors.Contains(game.Hero) && !IsBound(goal) && !IsBound(stoppedFor))
            {
                var site = zone.Owner.GetInParents<TurretObject>()?.m_key ?? zone.Owner.Name;
                strayPayments.Add($"{site} took coins at {GameSeconds:0} s, while the hero stood at {Player.Sight.Hero:0.0} for {goal:0.0}");
            }
        }
    }

    ulong LevelOf(string key) => game.Datas.unlockableSavedInfosDictionary.GetValueOrDefault(key)?.CurrentLevel ?? 0;
}
