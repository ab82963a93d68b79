/*
 * Checks how the sound manager's settings reach the mixer and the disk: when they are saved, which
 * formats can be read back, and what happens to values or files that make no sense. xUnit builds a
 * new instance for each test, so each one boots its own game and disposes of it afterwards. The
 * tests change settings through Info or the manager, save, load or relaunch, and then read the
 * result in decibels through Level. Several of them write straight to FilePath to put a foreign or
 * damaged file before the loader.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using Korvel.Playtest;
using static Korvel.SoundManager;

#pragma warning disable SYSLIB0011, SYSLIB0050 // The framework's formatter is the independent witness of the file's format.

namespace Korvel.Tests;

public sealed class SoundSettingsTests : IDisposable
{
    readonly TestGame game = TestGame.BootWith(typeof(SoundManager));

    /// <summary>
    /// Looked up anew at each use, so that after QuitAndRelaunch a test talks to the manager of the
    /// present run and not to one kept from before.
    /// </summary>
    static SoundManagerSettingsInfo Info => SoundManager.Instance.settingsInfo!;

    string FilePath => $"{game.Device.Storage.DataFolder}/SavedData/SoundManager/sound.settings";

    public void Dispose() => game.Dispose();

    [Fact]
    public void Volumes_are_written_only_when_asked_for_and_survive_a_restart()
    {
        // This change comes before AutoSave is on, yet its level must survive the restart below: a
        // later save writes the whole settings, not just the track that changed.
        SoundManager.Instance.SetVolumeTrack(SoundManagerTracks.Music, 0.5f);
        Assert.False(File.Exists(FilePath));

        Info.Settings.AutoSave = true;
        SoundManager.Instance.SetVolumeTrack(SoundManagerTracks.UI, 0.25f);
        SoundManager.Instance.SetVolumeTrack(SoundManagerTracks.Sfx, 2);
        SoundManager.Instance.MuteTrack(SoundManagerTracks.Music);
        game.QuitAndRelaunch();

        // Levels are 20 * log10(volume): 0.25 gives -12.04, 2 gives 6.02 and 0.5 gives -6.02. A
        // muted track sits at -80, and unmuting must bring back the level from before the restart.
        Assert.Equal(-12.04f, Level("UIVolume"), 0.01f);
        Assert.Equal(6.02f, Level("SfxVolume"), 0.01f);
        Assert.Equal(-80, Level("MusicVolume"), 0.01f);
        SoundManager.Instance.UnmuteTrack(SoundManagerTracks.Music);
        Assert.Equal(-6.02f, Level("MusicVolume"), 0.01f);

        // The reset has to reach the file as well as the mixer, which is why the level is read
        // only after another launch; 0 dB is a volume of 1.
        Info.ResetSoundSettings();
        game.QuitAndRelaunch();
        Assert.Equal(0, Level("UIVolume"));
    }

    [Fact]
    public void The_frameworks_formatter_reads_our_file_and_we_read_its()
    {
        var formatter = new BinaryFormatter();
        Info.Settings = new() { SfxVolume = 0.25f, MusicOn = false, MutedMusicVolume = -3 };
        Info.SaveSoundSettings();

        var read = Assert.IsType<SoundManagerSettings>(formatter.Deserialize(new MemoryStream(File.ReadAllBytes(FilePath))));
        Assert.Equivalent(Info.Settings, read, strict: true);
        // Pins the number of serialized fields. Adding or removing one changes what the
        // framework's formatter writes and expects, so this fails until the number is changed on
        // purpose.
        Assert.Equal(19, FormatterServices.GetSerializableMembers(read.GetType()).Length);

        using (var file = File.Create(FilePath))
            formatter.Serialize(file, new SoundManagerSettings { MasterVolume = 0.1f, SfxOn = false });
        Info.LoadSoundSettings();
        // A volume of 0.1 is 20 * log10(0.1) = -20 dB, and a track that is switched off is at -80
        // whatever its volume.
        Assert.Equal(-20, Level("MasterVolume"), 0.01f);
        Assert.Equal(-80, Level("SfxVolume"), 0.01f);
    }

    // A volume read from the file, and the level that the effects get; a muted level read, and the music's once it is unmuted.
    [Theory]
    [InlineData(0.5f, -6.02f, -6.02f, -6.02f)]
    [InlineData(float.NaN, 0, float.NaN, 0)]
    [InlineData(-1, -80, float.NegativeInfinity, -80)]
    [InlineData(0, -80, -1e30f, -80)]
    [InlineData(0.00001f, -80, -100, -80)]
    [InlineData(2, 6.02f, 6, 6)]
    [InlineData(1e30f, 20, 1e30f, 20)]
    [InlineData(float.PositiveInfinity, 0, float.PositiveInfinity, 0)]
    public void A_volume_read_from_the_file_is_brought_into_what_the_mixer_can_give(
        float volume, float level, float mutedDecibels, float unmutedLevel)
    {
        // The odd values go to disk through the normal save, and the settings are then replaced
        // with new ones, so what is asserted can only have come from the file.
        Info.Settings = new() { SfxVolume = volume, MusicOn = false, MutedMusicVolume = mutedDecibels };
        Info.SaveSoundSettings();
        Info.Settings = new();

        Info.LoadSoundSettings();
        // A volume of 10 is 20 dB, the top of the range. NaN and infinity read from the file end
        // at 0 dB, while a finite 1e30 is cut to 20.
        Assert.InRange(Info.Settings.SfxVolume, SoundManagerSettings._minimalVolume, 10);
        SoundManager.Instance.UnmuteTrack(SoundManagerTracks.Music);

        Assert.Equal(level, Level("SfxVolume"), 0.01f);
        Assert.Equal(unmutedLevel, Level("MusicVolume"), 0.01f);
    }

    [Theory]
    [InlineData(2, 6.02f)]
    [InlineData(1e30f, 20)]
    [InlineData(float.PositiveInfinity, 20)]
    [InlineData(float.NaN, -80)]
    [InlineData(-1, -80)]
    public void A_volume_set_in_play_reaches_the_mixer_within_its_range(float volume, float level)
    {
        SoundManager.Instance.SetVolumeTrack(SoundManagerTracks.Sfx, volume);
        Assert.Equal(level, Level("SfxVolume"), 0.01f);

        // The fade takes another way to the mixer than SetVolumeTrack does, so its final volume
        // must be limited too. Unlike one read from a file, an infinite volume gives 20 dB here
        // and NaN gives -80.
        SoundManager.Instance.FadeTrack(SoundManagerTracks.Music, 0.5f, 1, volume, EaseKind.Linear);
        game.Run(1);
        Assert.Equal(level, Level("MusicVolume"), 0.01f);
    }

    [Fact]
    public void A_type_named_by_the_file_is_never_built()
    {
        var settings = Info.Settings;
        Info.SaveSoundSettings();
        // The framework's formatter calls OnDeserialization once it has rebuilt an object, so
        // WasSprung would turn true if the loader built the type that the file names.
        using (var file = File.Create(FilePath))
            new BinaryFormatter().Serialize(file, new Trap());

        Info.LoadSoundSettings();

        Assert.False(Trap.WasSprung);
        // A rejected file leaves the settings object in place, not a new one with default values.
        Assert.Same(settings, Info.Settings);
    }

    [Fact]
    public void Settings_reached_through_a_link_are_read_and_the_next_save_keeps_its_own_file()
    {
        var elsewhere = Directory.CreateTempSubdirectory("velmora-elsewhere-").FullName;
        try
        {
            var linked = Path.Join(elsewhere, "sound.settings");
            using (var file = File.Create(linked))
                new BinaryFormatter().Serialize(file, new SoundManagerSettings { MasterVolume = 0.1f });
            var bytes = File.ReadAllBytes(linked);
            // Saving first makes sure that the folder exists for the link. The saved file must
            // then go, because a link cannot be created over an existing path.
            Info.SaveSoundSettings();
            File.Delete(FilePath);
            File.CreateSymbolicLink(FilePath, linked);

            Info.LoadSoundSettings();
            Info.SaveSoundSettings();

            Assert.Equal(-20, Level("MasterVolume"), 0.01f);
            // The save puts an ordinary file where the link was. Writing through the link instead
            // would change the file elsewhere, which the byte comparison below rules out.
            Assert.Null(new FileInfo(FilePath).LinkTarget);
            Assert.Equal(bytes, File.ReadAllBytes(linked));
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    [Fact]
    public void A_full_disk_leaves_the_old_file_whole()
    {
        Info.Settings.AutoSave = true;
        // With AutoSave on this call writes the file, which gives the full disk something to
        // spoil.
        Info.SetTrackVolume(SoundManagerTracks.Sfx, 0.5f);
        var before = File.ReadAllBytes(FilePath);

        game.Device.Storage.IsFull = true;
        Info.SetTrackVolume(SoundManagerTracks.Sfx, 0.1f);

        Assert.Equal(before, File.ReadAllBytes(FilePath));
        Assert.Contains(game.Log, line => line.Contains("No space"));
    }

    [Fact]
    public void Ten_thousand_damaged_files_neither_crash_nor_flood_the_memory_nor_spoil_the_mix()
    {
        Info.SaveSoundSettings();
        var whole = File.ReadAllBytes(FilePath);
        // The fixed seed makes each run damage the files in the same way, so a failure can be
        // repeated.
        var dice = new Dice(1);
        var accepted = 0;
        game.Device.Storage.IsFull = true;

        for (var i = 0; i < 10_000; i++)
        {
            var damaged = Damage(whole, dice);
            File.WriteAllBytes(FilePath, damaged);
            var fresh = Info.Settings = new();
            // Counted just around the load, so the bytes used to damage the file are left out. The
            // limit of 1 << 20 is 1,048,576 bytes: a length claimed by the file must not be
            // allocated on trust.
            var before = GC.GetAllocatedBytesForCurrentThread();

            Info.LoadSoundSettings();

            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.True(allocated <= 1 << 20, $"Reading {BytesAsText.Of(damaged)} took {allocated:N0} bytes");
            var gain = Info.SfxAudioMixerGroup.Gain;
            // The pattern also fails for NaN, since comparisons with NaN are false.
            Assert.True(gain is >= 0 and <= 100, $"Reading {BytesAsText.Of(damaged)} gave the effects a gain of {gain}");
            accepted += Info.Settings == fresh ? 0 : 1;
        }

        // Guards the test itself: if nearly all files were refused, or nearly all accepted, one of
        // the loader's two outcomes would hardly be tried.
        Assert.InRange(accepted, 100, 9000);
    }

    static byte[] Damage(byte[] whole, Dice dice)
    {
        List<byte> bytes = [.. whole];
        // Makes one to three wounds, and stops early if a cut from the first byte to the end has
        // left nothing to damage.
        for (var wounds = dice.Range(1, 4); wounds > 0 && bytes.Count > 0; wounds--)
        {
            var at = dice.Range(0, bytes.Count);
            // Takes four bytes or all the rest, capped at the end: with 100 bytes and a start at
            // 98, four becomes two. An empty patch then shortens the file, while a four-byte patch
            // over four bytes keeps its length.
            var length = Math.Min(dice.Range(0, 2) == 0 ? 4 : bytes.Count, bytes.Count - at);
            var patch = dice.Pick<byte[]>([[], [255, 255, 255, 127], [255, 255, 255, 255], [0, 0, 128, 127], [0, 0, 0, 0]]);
            if (dice.Value < 0.5f)
            {
                bytes[at] = (byte)dice.Range(0, 256);
                continue;
            }

            bytes.RemoveRange(at, length);
            bytes.InsertRange(at, patch);
        }

        return [.. bytes];
    }

    static float Level(string name) => Info.TargetAudioMixer.GetLevel(name)!.Value;

    [Serializable]
    sealed class Trap : IDeserializationCallback
    {
        public static bool WasSprung { get; private set; }

        public void OnDeserialization(object? sender) => WasSprung = true;
    }
}
