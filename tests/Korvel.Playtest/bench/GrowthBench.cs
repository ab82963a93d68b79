using Korvel.UI;

namespace Korvel.Playtest;

/// <summary>
/// The campaign's last wave, lost again and again by a player who starts the fight and leaves it to the turrets. Two stores
/// fill up over the tries, each to a ceiling of its own: a pool makes no more enemies of a type than the wave sends, and a
/// health bar keeps at most two floating numbers of each style, one fading out and the next. Both come near their ceilings
/// only by chance, over hundreds of tries, and are held to them. Beyond what they hold, each fight should leave nothing behind.
/// </summary>
static class GrowthBench
{
    const int Tries = 12;

    // The first defeat sets up what every later one finds waiting, such as the guide's wait for the next fight.
    const int FirstCounted = 1;

    const int NumbersOfAStyleOnABar = 2;

    public static void Measure(Figures figures, byte[] lastWaveSave)
    {
        using var game = TestGame.Boot(Saves.None, game => game.Device.Storage.Replace(GameDatas.defaultSaveFile, lastWaveSave));
        var wave = (game.Datas.currentTerritoryIndex, game.Datas.currentWaveIndex);
        List<Census> tries = [];
        Dictionary<string, int> sizes = [];
        Action counting = () => tries.Add(Census.Take(game, sizes));
        BeginTerritoryWavesInteractable.onStartedFightTasked += counting;
        try
        {
            var run = new CampaignRun(game, new IdlePlayer(game)) { SecondsAllowedWithoutProgress = 3600 };
            while (tries.Count < Tries)
            {
                run.Step();
                if ((game.Datas.currentTerritoryIndex, game.Datas.currentWaveIndex) != wave)
                    throw new InvalidOperationException("The turrets cleared the last wave without the hero.");
            }
        }
        finally
        {
            BeginTerritoryWavesInteractable.onStartedFightTasked -= counting;
        }

        var (first, last) = (tries[FirstCounted], tries[^1]);
        string byPart = string.Join(", ", last.Footprint.Parts.Select(part =>
            $"{part.Key} {part.Value - first.Footprint.Parts.GetValueOrDefault(part.Key):+0;-0;0}"));
        figures.Count("objectGrowth", last.Unheld - first.Unheld,
            $"scene objects gained from the start of try {FirstCounted + 1} at the last wave to try {Tries}, beyond the enemies that the pools made and the numbers that the health bars keep: {byPart}; {Gained(first.Footprint.Objects, last.Footprint.Objects)}; gained try by try {Gains(tries, census => census.Footprint.ObjectCount)}",
            atMost: 0);

        // None is made while one is stored, and none is out as a try begins: a pool holds at most what one try has out at once.
        var sent = Sent(game.Front.TerritoryWaveManager.m_waveDatas[wave.currentWaveIndex]);
        var ceilings = last.Made.ToDictionary(
            type => type.Key, type => Math.Max(sent.GetValueOrDefault(type.Key), game.Map.GetEnemyPool(type.Key).m_startMaxAmount));
        figures.Count("enemiesOverCeiling", last.Made.Sum(type => Math.Max(type.Value - ceilings[type.Key], 0)),
            $"made by the pools beyond what the wave sends of a type or its pool starts with: {string.Join(", ", last.Made.Select(type => $"{type.Key} {type.Value} of {ceilings[type.Key]}"))}; made try by try {Gains(tries, census => census.Made.Values.Sum())}",
            atMost: 0);
        figures.Count("enemiesAstray", tries.Max(census => census.Astray), "out of their pools as a try began, the most at any start", atMost: 0);
        figures.Count("numbersOnABar", last.MostOnABar,
            $"floating numbers of one style on one health bar, the most; {last.Numbers.Values.Sum()} on {last.Bars} bars, {string.Join(", ", last.Numbers.Select(style => $"{style.Value} {style.Key}"))}; made try by try {Gains(tries, census => census.Numbers.Values.Sum())}",
            atMost: NumbersOfAStyleOnABar);

        var (early, late) = (first.Footprint, last.Footprint);
        figures.Count("tweenGrowth", late.Tweens - early.Tweens, $"live tweens gained over the same tries; {late.Tweens} at the last start", atMost: 0);
        figures.Count("routineGrowth", late.Routines - early.Routines, $"running routines gained; {late.Routines} at the last start", atMost: 0);
        figures.Count("handlerGrowth", late.HandlerCount - early.HandlerCount,
            $"handlers gained on the static events; {late.HandlerCount} at the last start; {Gained(early.Handlers, late.Handlers)}", atMost: 0);
    }

    /// <summary>How many enemies of each type the wave sends in all.</summary>
    static Dictionary<EnemyActorEM.EnemyType, int> Sent(WaveData wave) =>
        (from settings in wave.battalionSettingsList
         let battalion = settings.battalionData
         from squad in battalion.linkedSquad.enemies
         group Math.Max(squad.Value, 0) * battalion.squadAmount by squad.Key into type
         select (type.Key, Count: type.Sum())).ToDictionary(type => type.Key, type => type.Count);

    static string Gains(List<Census> tries, Func<Census, int> count) =>
        string.Join(' ', tries.Zip(tries.Skip(1), (before, after) => $"{count(after) - count(before):+0;-0;0}"));

    static string Gained(Dictionary<string, int> earlier, Dictionary<string, int> later) =>
        Footprint.Gains(earlier, later).ToList() is { Count: > 0 } gains ? $"more of {string.Join(", ", gains.Take(6))}" : "nothing more of any";

    /// <summary>A footprint, and what the enemy pools and the health bars' floating numbers hold.</summary>
    sealed record Census(
        Footprint Footprint, Dictionary<EnemyActorEM.EnemyType, int> Made, int Astray, Dictionary<string, int> Numbers, int Bars,
        int MostOnABar, int Held)
    {
        /// <summary>The objects that are neither a pooled enemy, as large as one was when first seen, nor a floating number.</summary>
        public int Unheld => Footprint.ObjectCount - Held;

        /// <param name="sizes">The objects of an enemy of each type, or of a number of each style, as first seen; filled in here.</param>
        public static Census Take(TestGame game, Dictionary<string, int> sizes)
        {
            var numbers = Stage.FindAll<FlyingNumber>(includeInactive: true);
            var onBars = numbers.GroupBy(number => (number.Transform.Parent, number.config.flyingNumberTemplate)).ToList();
            var styles = numbers.GroupBy(number => number.config.flyingNumberTemplate.Name).ToDictionary(style => style.Key, style => style.ToList());
            var pools = Enum.GetValues<EnemyActorEM.EnemyType>().ToDictionary(type => type, game.Map.GetEnemyPool);

            // Sized as first seen, so that an enemy or a number that grows inside later counts as growth.
            HashSet<Transform> numberRoots = [.. numbers.Select(number => number.Transform)];
            foreach (var (style, ofStyle) in styles)
                sizes.TryAdd(style, Size(ofStyle[0].Transform, numberRoots: []));
            foreach (var (type, pool) in pools)
            {
                if (pool.Transform.Children.FirstOrDefault() is { } enemy)
                    sizes.TryAdd(type.ToString(), Size(enemy, numberRoots));
            }

            return new(
                Footprint.Take(game),
                pools.ToDictionary(pool => pool.Key, pool => pool.Value.m_currentMaxAmount),
                pools.Values.Sum(pool => pool.m_currentMaxAmount - pool.Pool.StoredCount),
                styles.ToDictionary(style => style.Key, style => style.Value.Count),
                onBars.Select(bar => bar.Key.Parent).Distinct().Count(),
                onBars.Select(bar => bar.Count()).DefaultIfEmpty().Max(),
                pools.Sum(pool => pool.Value.m_currentMaxAmount * sizes.GetValueOrDefault(pool.Key.ToString()))
                    + styles.Sum(style => style.Value.Count * sizes[style.Key]));
        }

        /// <summary>The objects of a tree, less the floating numbers in it.</summary>
        static int Size(Transform tree, HashSet<Transform> numberRoots) =>
            numberRoots.Contains(tree) ? 0 : 1 + tree.Children.Sum(child => Size(child, numberRoots));
    }
}
