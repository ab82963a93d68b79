namespace Korvel.Engine;

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    /// <summary>Plays one of the device's numbered patterns.</summary>
    void Play(int preset);
}

/// <summary>A device that cannot vibrate.</summary>
public sealed class NoHaptics : IHaptics
{
    public void Play(int preset)
    {
    }
}
