/*
 * Plays sounds through the sound manager and judges them by what arrives at a recording speaker,
 * not by the manager's own state alone. Most tests play Hum, whose constant level turns each gain,
 * fade, pan and pause into a number that can be worked out by hand. Hear and Listen run the game
 * for a while and return the peaks recorded meanwhile, with X as the left channel and Y as the
 * right. The remaining tests look at the sources themselves: how they are pooled, reused,
 * destroyed or kept over a scene change.
 */
using Korvel.Playtest;
using static Korvel.SoundManager;

namespace Korvel.Tests;

public sealed class SoundTests : IDisposable
{
    /// <summary>A second of unchanging half level, in which every change of volume shows.</summary>
    static readonly SoundClip Hum = new("Hum", [.. Enumerable.Repeat(0.5f, SoundClip.SampleRate)]);

    /// <summary>
    /// Field initialisers run from top to bottom, so the game is booted before the speaker is
    /// plugged in.
    /// </summary>
    readonly TestGame game = TestGame.BootWith(typeof(SoundManager), typeof(CameraManager));
    readonly RecordingSpeaker speaker = RecordingSpeaker.PlugIn();

    static SoundManager Manager => SoundManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_played_sound_is_heard_and_a_muted_track_is_not()
    {
        Assert.InRange(Hear(SoundKeys.Sfx.TurretUpgrade), 0.3f, 1);

        Manager.MuteTrack(SoundManagerTracks.Sfx);
        Assert.Equal(0, Hear(SoundKeys.Sfx.TurretUpgrade));
        Assert.InRange(Hear(SoundKeys.UI.Victory), 0.3f, 1);

        // The UI track itself is not muted; silence here shows that Master lies over the other
        // tracks.
        Manager.MuteTrack(SoundManagerTracks.Master);
        Assert.Equal(0, Hear(SoundKeys.UI.Victory));
    }

    [Fact]
    public void Muting_twice_keeps_the_level_to_go_back_to()
    {
        Manager.SetVolumeTrack(SoundManagerTracks.Sfx, 0.5f);
        Manager.MuteTrack(SoundManagerTracks.Sfx);
        // Were the second mute to store the level it finds, it would store the muted one, and
        // unmuting would restore silence. Kept rightly, the clip's 0.5 times the track's 0.5 gives
        // 0.25.
        Manager.MuteTrack(SoundManagerTracks.Sfx);
        Manager.UnmuteTrack(SoundManagerTracks.Sfx);

        Manager.PlaySound(Hum, PlaySoundOptions.Default);

        Assert.Equal(0.25f, Listen(0.5f).X, 0.001f);
    }

    [Fact]
    public void Every_named_sound_is_short_audible_and_without_clicks()
    {
        var handles = typeof(SoundKeys).GetNestedTypes().SelectMany(group => group.GetProperties()).ToArray();
        // Keeps the loop below from passing on an incomplete list. A sound added to SoundKeys must
        // raise this number.
        Assert.Equal(13, handles.Length);

        foreach (var handle in handles)
        {
            var sound = Assert.IsType<SoundInfo>(handle.GetValue(null));
            // The nested class that holds a sound must bear the name of the track it plays on.
            Assert.Equal(handle.DeclaringType!.Name, sound.track.ToString());
            foreach (var clip in sound.randomClips.Select(take => take.clip!))
            {
                var samples = clip.Samples.ToArray();
                Assert.InRange(clip.Length, 0.05f, 2);
                Assert.InRange(samples.Max(MathF.Abs), 0.5f, 1);
                // A clip that starts or ends away from zero makes the speaker jump, which is heard
                // as a click, so its first two and last twenty samples must be almost silent.
                Assert.All([samples[0], samples[1], .. samples[^20..]], edge => Assert.InRange(edge, -0.005f, 0.005f));
                Assert.InRange(samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.5f);
            }
        }
    }

    [Fact]
    public void Pausing_resuming_and_stopping_never_click()
    {
        var source = Manager.PlaySound(Hum, PlaySoundOptions.Default)!;
        game.Run(0.2f);
        Manager.PauseTrack(SoundManagerTracks.Sfx);
        game.Run(0.2f);
        Manager.PlayTrack(SoundManagerTracks.Sfx);
        game.Run(0.2f);
        // Two stretches of 0.2 seconds were played; the pause between them must not move the
        // position.
        Assert.Equal(0.4f, source.Time, 0.05f);
        Manager.StopAllSounds();
        game.Run(0.2f);

        var tape = speaker.Take().Select(frame => frame.X).ToArray();
        // Samples above 0.25, half of Hum's level, count as sounding, and again only the two
        // played stretches do.
        Assert.Equal(0.4f, tape.Count(sample => sample > 0.25f) / (float)SoundClip.SampleRate, 0.01f);
        // Cutting Hum off at once would be a step of 0.5 between two samples. With steps of at
        // most 0.01, each change has to be spread over at least 50 samples.
        Assert.InRange(tape.Zip(tape.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.01f);
    }

    [Fact]
    public void A_delayed_and_slowed_sound_is_heard_whole_even_while_time_is_frozen()
    {
        Clock.Scale = 0;
        // At half pitch the one-second clip lasts two seconds. With the delay it ends at 3.5
        // seconds, within the 1.45 + 2.5 = 3.95 that are run, although the game clock stands
        // still.
        var source = Manager.PlaySound(Hum, new PlaySoundOptions { Delay = 1.5f, Pitch = 0.5f })!;

        Assert.Equal(Vector2.Zero, Listen(1.45f));
        game.Run(2.5f);

        Assert.Equal(2, speaker.Take().Count(frame => frame.X > 0.25f) / (float)SoundClip.SampleRate, 0.04f);
        Assert.False(source.Owner.IsActive);
    }

    [Fact]
    public void A_pile_of_sounds_grows_the_pool_without_clipping_and_only_loops_stay_busy()
    {
        var loop = Manager.PlaySound(Hum, new PlaySoundOptions { Loop = true })!;
        var sources = Enumerable.Range(0, 50).Select(_ => Manager.PlaySound(Hum, PlaySoundOptions.Default)!).ToArray();

        // The loop took a source first, so this is the eleventh sound, and its number 10 fits a
        // count from zero.
        Assert.Equal("AudioSourcePool_10", sources[9].Name);
        // Together the 51 sounds add up to 25.5, yet the peak has to stay loud without passing 1.
        Assert.InRange(Listen(1.5f).X, 0.9f, 1);
        Assert.DoesNotContain(sources, source => source.Owner.IsActive);
        Assert.True(loop.IsPlaying);
        // The one-shots have ended and given their sources back, so the next sound takes the first
        // free one again; the loop still holds its own.
        Assert.Same(sources[0], Manager.PlaySound(Hum, PlaySoundOptions.Default));
    }

    [Fact]
    public void Destroyed_sources_are_skipped()
    {
        Manager.PoolCanExpand = false;
        // Takes up the whole pool. As it may not grow, the next sound gets a temporary source,
        // which is destroyed when the sound ends.
        for (var i = 0; i < Manager.AudioSourcePoolSize; i++)
            Manager.PlaySound(Hum, PlaySoundOptions.Default);
        var temporary = Manager.PlaySound(Hum, new PlaySoundOptions { ID = 10 })!;
        Assert.Equal("Audio_Hum", temporary.Name);
        game.Run(1.2f);

        // These calls go through the sounds of the track or of the whole manager, and must pass
        // over the destroyed source without touching it.
        Manager.PlayTrack(SoundManagerTracks.Sfx);
        Manager.FreeTrack(SoundManagerTracks.Sfx);
        Manager.MuteAllSounds(true);

        Assert.False(temporary.Exists() || temporary.Muted);
        Assert.Null(Manager.FindByID(10));
    }

    [Fact]
    public void Only_a_persistent_sound_outlives_a_scene_change_whatever_its_source_played_before()
    {
        // Leaves a used source in the pool, so that the persistent music can land on one that last
        // played a sound without that option.
        Hear(SoundKeys.Sfx.Money);
        var music = Manager.PlaySound(Hum, new PlaySoundOptions { Loop = true, Persistent = true })!;
        var other = Manager.PlaySound(Hum, new PlaySoundOptions { Loop = true })!;

        Scenes.Add(new Scene("Empty", () => []));
        Scenes.Load(Scenes.All.Count - 1);

        Assert.Equal((true, false), (music.IsPlaying, other.IsPlaying));
    }

    [Fact]
    public void Only_a_sound_on_the_callers_own_source_is_placed()
    {
        var turret = Stage.Spawn("Turret").Add<SoundSource>();
        turret.Transform.Position = new(8, 0, 50);
        // The camera looks at a point eight units to the left of the turret, which puts the
        // turret's sound in the right channel only.
        CameraManager.Instance.AddTarget(new(new Vector3(0, 0, 50), 1));

        Manager.PlaySound(Hum, PlaySoundOptions.ThreeDimensional with { RecycleAudioSource = turret });
        Assert.Equal(new(0, 0.25f), Listen(1.2f));

        // A location alone, without the caller's own source, changes nothing: both channels get
        // Hum's full 0.5.
        Manager.PlaySound(Hum, PlaySoundOptions.ThreeDimensional with { Location = turret.Transform.Position });
        Assert.Equal(new(0.5f, 0.5f), Listen(1.2f));
    }

    [Fact]
    public void A_solo_silences_the_others_until_it_ends_and_a_fade_out_stops_its_sound()
    {
        var left = Manager.PlaySound(Hum, new PlaySoundOptions { Loop = true, PanStereo = -1 })!;
        Manager.PlaySound(Hum, new PlaySoundOptions { PanStereo = 1, SoloAllTracks = true, AutoUnSoloOnEnd = true });
        // The solo lasts one second. After 0.9 only the right is heard, and the next 0.3 seconds
        // reach past its end, where the looping left sound returns.
        Assert.Equal(new(0, 0.5f), Listen(0.9f));
        Assert.Equal(0.5f, Listen(0.3f).X);

        Manager.FadeOutAudioSource(left, 1, SoundControlMode.Stop, EaseKind.Linear);
        // Discards the peaks of the first half of the fade. The loudest moment left is its middle,
        // where a linear fade from 0.5 has come down to 0.25.
        Listen(0.5f);
        Assert.Equal(0.25f, Listen(0.6f).X, 0.02f);
        Assert.False(left.IsPlaying);
    }

    [Fact]
    public void A_burst_on_one_queue_is_thinned_out_and_then_dropped()
    {
        var coin = new Feedback { sound = new SoundInfo { clip = Hum } };
        int Playing() => Stage.FindAll<SoundSource>().Count(source => source.IsPlaying);

        for (var i = 0; i < 40; i++)
            coin.PlayQueue(0, FeedbackFlags.Sound);
        Assert.Equal(1, Playing());
        game.Run(0.55f);
        var inBurst = Playing();
        game.Run(0.3f);

        // Hum lasts a second and only 0.85 have passed, so no sound has ended yet. An unchanged
        // count therefore means that the rest of the 40 were dropped, not that new ones replaced
        // old ones.
        Assert.InRange(inBurst, 8, 11);
        Assert.Equal(inBurst, Playing());
        coin.PlayQueue(0, FeedbackFlags.Sound);
        // A second queue is not held back by what the first has just played, so both calls are
        // heard at once.
        coin.PlayQueue(1, FeedbackFlags.Sound);
        Assert.Equal(inBurst + 2, Playing());
    }

    [Theory]
    [InlineData(1, 3, 0.75f)]
    [InlineData(0, 0, 1)]
    public void Random_clips_follow_their_weights(float first, float second, float shareOfSecond)
    {
        // The first entry has no clip, so only picks of the second equal Hum. Weights 1 and 3 give
        // it 3 / 4 of the picks, and with no weight at all the pick falls on the second.
        var sound = new SoundInfo { randomClips = [new() { weight = first }, new() { clip = Hum, weight = second }] };

        Assert.Equal(shareOfSecond, Enumerable.Range(0, 4000).Count(_ => GetRandomClip(sound) == Hum) / 4000f, 0.03f);
    }

    float Hear(SoundInfo? sound)
    {
        // The 2.5 seconds run by Listen outlast the longest named clip, which may take two, so one
        // sound does not leak into the next measurement.
        Manager.PlaySound(sound);
        return Listen(2.5f).X;
    }

    Vector2 Listen(float seconds)
    {
        game.Run(seconds);
        return speaker.TakePeaks();
    }
}
