namespace Korvel;

/// <summary>How one territory sends a wave: the wave's own battalions, in the same order, with this territory's shelters.</summary>
public class BattalionSettingsInWave
{
    public WaveData linkedWaveData = null!;
    public List<BattalionSettings> battalionSettings = [];
}
