namespace Korvel.Engine;

/// <summary>The ears: sounds placed in the world are heard from the listener enabled last.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnable() => Runtime.Use<AudioSystem>().Listener = this;

    protected override void OnDisable()
    {
        var audio = Runtime.Use<AudioSystem>();
        if (audio.Listener == this)
            audio.Listener = null;
    }
}
