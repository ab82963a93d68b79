using Korvel.Content;

namespace Korvel.Playtest;

/// <summary>The campaign's last wave, met by the sensible player with all that it has bought on the way there.</summary>
sealed class HeaviestWave : IDisposable
{
    public HeaviestWave(int seed)
    {
        Game = TestGame.Launch(Saves.None, options: new GameOptions { Seed = seed });
        Run = new(Game, new SensiblePlayer(Game, seed));
    }

    public TestGame Game { get; }
    public CampaignRun Run { get; }

    bool IsOn => LoadingManager.state == LoadingState.Loaded && Game.Datas.currentTerritoryIndex == Game.Map.TerritoryList.Count - 1
        && Run.Player.Sight is { WavesLeft: 1, IsFighting: true };

    public void Reach()
    {
        while (!IsOn)
            Run.Step();
    }

    public byte[] Save() => ObjectStream.WriteText(GameDatas.DatasToJson(Game.Datas)!);

    /// <summary>Plays until the wave is cleared or lost.</summary>
    public void Play(FrameMeter meter) => Play(() => meter.Run());

    /// <summary>Plays until the wave is cleared or lost, one frame at each call.</summary>
    public void Play(Action frame)
    {
        while (IsOn && !Game.Map.IsDefeated)
        {
            Run.Player.Act();
            frame();
        }
    }

    public void Dispose() => Game.Dispose();
}
