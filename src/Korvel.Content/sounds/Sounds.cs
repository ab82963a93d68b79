/*
 * Describes the game's sounds as Synth recipes, each wrapped in a SoundInfo by Effect, or by
 * Jingle for those on the UI track. Synth.Build hands the clip a render method, not samples, so
 * setting up these fields is cheap and the work waits until Samples is read. Library gathers the
 * fields into one list, and Prepare walks that list, so a new sound must be added there to be
 * included.
 */
using static Korvel.Content.Note;
using static Korvel.Content.Timbre;
using static Korvel.SoundManager;

namespace Korvel.Content;

/// <summary>Every sound of the game. The ones heard most are the quietest, and vary a little each time.</summary>
public static class Sounds
{
    /// <summary>
    /// Levels inside a recipe only set the balance between its layers, because Synth scales the
    /// finished clip to a fixed peak. Loudness is set by the volume given here.
    /// </summary>
    public static readonly SoundInfo BasicBtn = Effect(nameof(BasicBtn), volume: 0.4f, pitchSpread: 0.03f, new Synth()
        .Tone(Wood, C5, 0.09f, to: G5)
        .Tone(Pure, C4, 0.05f, level: 0.4f));

    public static readonly SoundInfo ClaimBtn = Effect(nameof(ClaimBtn), volume: 0.45f, pitchSpread: 0, new Synth()
        .Tone(Wood, G4, 0.07f, level: 0.7f)
        .Notes(Chime, [G5, C6, G6], every: 0.06f, seconds: 0.3f));

    public static readonly SoundInfo UpgradeBtn = Effect(nameof(UpgradeBtn), volume: 0.5f, pitchSpread: 0, new Synth()
        .Tone(Pure, C4, 0.2f, to: C5, level: 0.7f, attack: 0.02f, fade: 1)
        .Notes(Harp, [C5, E5, G5, C6], every: 0.05f, seconds: 0.35f));

    /// <summary>
    /// The second note starts at 0.04 s, before the first ends at 0.06 s, so the two run together
    /// without a gap.
    /// </summary>
    public static readonly SoundInfo Money = Effect(nameof(Money), volume: 0.2f, pitchSpread: 0.04f, new Synth()
        .Tone(Chime, E6, 0.06f, level: 0.7f)
        .Tone(Chime, A6, 0.18f, at: 0.04f, fade: 5));

    /// <summary>
    /// Three takes with different pitches, so Effect turns on random clips as well as random pitch.
    /// </summary>
    public static readonly SoundInfo Footstep = Effect(
        nameof(Footstep), volume: 0.14f, pitchSpread: 0.1f, Step(thud: 130, grit: 900), Step(115, 1150), Step(145, 750));

    public static readonly SoundInfo CrossbowShoot = Effect(nameof(CrossbowShoot), volume: 0.3f, pitchSpread: 0.07f, new Synth()
        .Tone(Wood, 700, 0.03f, level: 0.6f, attack: 0.001f)
        .Tone(Harp, 260, 0.17f, at: 0.008f, to: 170, fade: 5)
        .Noise(from: 2800, to: 1200, 0.12f, at: 0.01f, level: 0.35f, attack: 0.01f, width: 0.5f));

    /// <summary>
    /// A rising sweep and a falling one overlap from 0.07 s to 0.13 s, so the whoosh swells and
    /// passes as one sound.
    /// </summary>
    public static readonly SoundInfo SpearThrow = Effect(nameof(SpearThrow), volume: 0.32f, pitchSpread: 0.1f, new Synth()
        .Noise(from: 450, to: 1700, 0.13f, attack: 0.08f, fade: 0.5f, width: 0.45f)
        .Noise(from: 1600, to: 600, 0.16f, at: 0.07f, level: 0.8f, attack: 0.03f, fade: 3, width: 0.45f));

    public static readonly SoundInfo ShieldHit = Effect(nameof(ShieldHit), volume: 0.4f, pitchSpread: 0.09f, new Synth()
        .Tone(Pure, 190, 0.1f, to: 95)
        .Tone(Bronze, 430, 0.22f, level: 0.8f, attack: 0.0015f, fade: 5)
        .Noise(from: 1900, to: 900, 0.04f, level: 0.45f));

    /// <summary>
    /// The three Wood notes start at 0, 0.1 and 0.2 s and end by 0.29 s, just before the other
    /// layers land together at 0.3 s. A change to their spacing means moving those three start
    /// times too.
    /// </summary>
    public static readonly SoundInfo TurretCreate = Effect(nameof(TurretCreate), volume: 0.4f, pitchSpread: 0, new Synth()
        .Notes(Wood, [G3, C4, E4], every: 0.1f, seconds: 0.09f, attack: 0.0015f)
        .Tone(Pure, 150, 0.25f, at: 0.3f, to: 60)
        .Noise(from: 700, to: 250, 0.3f, at: 0.3f, level: 0.4f)
        .Notes(Harp, [G4, C5], every: 0.02f, seconds: 0.45f, at: 0.3f, level: 0.5f));

    /// <summary>
    /// Echo has to come last, since it repeats only the layers added before it. The last chime ends
    /// at 0.34 + 0.03 + 0.45 = 0.82 s, and the echo stretches the clip to 0.91 s.
    /// </summary>
    public static readonly SoundInfo TurretUpgrade = Effect(nameof(TurretUpgrade), volume: 0.6f, pitchSpread: 0, new Synth()
        .Tone(Wood, 170, 0.18f, to: 90)
        .Noise(from: 500, to: 2600, 0.4f, level: 0.2f, attack: 0.15f, fade: 1.5f)
        .Notes(Harp, [G4, C5, D5, G5], every: 0.07f, seconds: 0.4f, at: 0.06f, level: 0.6f)
        .Notes(Chime, [C6, G6], every: 0.03f, seconds: 0.45f, at: 0.34f, level: 0.4f)
        .Echo(after: 0.09f, level: 0.2f));

    public static readonly SoundInfo WaveDone = Jingle(nameof(WaveDone), volume: 0.55f, new Synth()
        .Tone(Pure, 130, 0.25f, to: 70, level: 0.8f)
        .Tone(Horn, G4, 0.16f, attack: 0.02f, fade: 1)
        .Notes(Horn, [C5, E4], every: 0, seconds: 0.6f, at: 0.15f, level: 0.7f, attack: 0.025f, fade: 2)
        .Tone(Chime, C6, 0.55f, at: 0.15f, level: 0.3f)
        .Echo(after: 0.11f, level: 0.22f));

    /// <summary>
    /// Each falling note lasts 0.32 s but the next comes after 0.26 s, so they join up. The last
    /// ends at 0.84 s, just after the A minor chord enters at 0.8 s.
    /// </summary>
    public static readonly SoundInfo Defeat = Jingle(nameof(Defeat), volume: 0.55f, new Synth()
        .Notes(Horn, [E4, D4, B3], every: 0.26f, seconds: 0.32f, attack: 0.04f, fade: 1)
        .Notes(Horn, [A3, E3, C4, A2], every: 0, seconds: 0.95f, at: 0.8f, level: 0.45f, attack: 0.06f, fade: 2.2f)
        .Tone(Pure, 100, 0.6f, at: 0.8f, to: 50, level: 0.7f)
        .Echo(after: 0.14f, level: 0.25f));

    /// <summary>
    /// Each horn entry begins slightly before the one before it ends: the run lasts until 0.39 s
    /// and G5 enters at 0.36 s, E5 at 0.6 s and the chord at 0.72 s. Shift one and the later start
    /// times must follow.
    /// </summary>
    public static readonly SoundInfo Victory = Jingle(nameof(Victory), volume: 0.7f, new Synth()
        .Notes(Horn, [G4, C5, E5], every: 0.12f, seconds: 0.15f, attack: 0.015f, fade: 1)
        .Tone(Horn, G5, 0.26f, at: 0.36f, attack: 0.02f, fade: 1)
        .Tone(Horn, E5, 0.14f, at: 0.6f, attack: 0.015f, fade: 1)
        .Notes(Horn, [G5, E5, C5, C4, C3], every: 0, seconds: 1, at: 0.72f, level: 0.42f, attack: 0.03f, fade: 2)
        .Tone(Pure, 130, 0.4f, at: 0.72f, to: 65, level: 0.7f)
        .Notes(Chime, [C6, E6, G6, C7], every: 0.07f, seconds: 0.6f, at: 0.78f, level: 0.25f)
        .Echo(after: 0.12f, level: 0.22f));

    /// <summary>
    /// Each call makes a new list around the same SoundInfo objects, so clips rendered through one
    /// list are the ones another list holds.
    /// </summary>
    public static SoundLibrairyInfo Library() => new()
    {
        allSounds =
        [
            BasicBtn, ClaimBtn, UpgradeBtn, Money, Footstep, CrossbowShoot, SpearThrow, ShieldHit,
            TurretCreate, TurretUpgrade, WaveDone, Defeat, Victory,
        ],
    };

    /// <summary>Synthesises every clip now rather than at its first playing. Safe on any thread.</summary>
    public static void Prepare()
    {
        // Walks randomClips rather than clip, because clip is only the first take. Reading Samples
        // is what sets off the rendering; the value itself is not needed.
        foreach (var take in Library().allSounds.SelectMany(sound => sound.randomClips))
            _ = take.clip!.Samples;
    }

    /// <summary>
    /// Both layers fall in pitch as they fade: a thud of 130 slides to 78, and a grit of 900 to
    /// 450.
    /// </summary>
    static Synth Step(float thud, float grit) => new Synth()
        .Tone(Pure, thud, 0.07f, to: thud * 0.6f, level: 0.8f)
        .Noise(from: grit, to: grit * 0.5f, 0.09f, attack: 0.006f);

    /// <summary>
    /// Needs at least one take, as the first also serves as the plain clip. The flags follow from
    /// the arguments: a spread of 0.1 gives pitches from 0.9 to 1.1 and sets RandomPitch, more than
    /// one take sets RandomClip, and a single take with no spread sets neither.
    /// </summary>
    static SoundInfo Effect(string name, float volume, float pitchSpread, params Synth[] takes)
    {
        var clips = Array.ConvertAll(takes, take => new SoundInfo.RandomClip { clip = take.Build(name) });
        return new()
        {
            Name = name,
            m_name = name,
            soundType = (pitchSpread > 0 ? SoundInfo.SoundType.RandomPitch : 0)
                | (takes.Length > 1 ? SoundInfo.SoundType.RandomClip : 0),
            clip = clips[0].clip,
            randomClips = clips,
            volume = volume,
            pitch = new(1 - pitchSpread, 1 + pitchSpread),
        };
    }

    /// <summary>
    /// Effect leaves the track at its default, so it is set afterwards. One take and no spread mean
    /// that a jingle sounds the same each time.
    /// </summary>
    static SoundInfo Jingle(string name, float volume, Synth synth)
    {
        var jingle = Effect(name, volume, pitchSpread: 0, synth);
        jingle.track = SoundManagerTracks.UI;
        return jingle;
    }
}
