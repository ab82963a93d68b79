/*
 * Lists the presets in the order played, repeats included, without vibrating.
 */
namespace Korvel.Playtest;

public sealed class RecordingHaptics : IHaptics
{
    public List<int> Played { get; } = [];

    public void Play(int preset) => Played.Add(preset);
}
