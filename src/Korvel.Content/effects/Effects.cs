/*
 * Mixes the world's particle effects from the sprays in Motes and wraps each mix in an emitter
 * template. A "with" expression changes a copy, so tuning one effect leaves the shared mote and
 * the other effects alone. Cloud, Rubble and Stars are presets between the two, and a "with" after
 * one of them overrides what it set. OneShot effects are instantiated for each use, as projectiles
 * do with HitSparks; Waiting ones are built under an owner, as Phalanx does, and played from
 * there.
 */
using static Korvel.Content.Motes;
using static Korvel.Content.Palette;

namespace Korvel.Content;

/// <summary>Every particle effect of the world.</summary>
public static class Effects
{
    // These play as soon as they are created, and then remove themselves.

    public static readonly Template<ParticleEmitter> HitSparks = OneShot("Hit sparks",
        Flash with { Size = (1.1f, 1.4f) },
        Streak with
        {
            Burst = 6,
            Shape = SprayShape.Jet,
            Speed = (6, 10),
            Lift = (1, 5),
            Life = (0.18f, 0.3f),
            Size = (0.5f, 0.75f),
        });

    /// <summary>
    /// Twice the streaks of HitSparks, and faster. Shape is not set, so they keep Streak's own
    /// instead of the jet.
    /// </summary>
    public static readonly Template<ParticleEmitter> CriticalSparks = OneShot("Critical sparks",
        Flash with { Size = (1.9f, 1.9f), Life = (0.2f, 0.2f), Colors = [PaleGold] },
        Streak with
        {
            Burst = 12,
            Speed = (9, 13),
            Lift = (1, 4),
            Life = (0.22f, 0.34f),
            Size = (0.8f, 1.1f),
            Colors = [Gold, Ember, White],
        });

    /// <summary>
    /// Only Life replaces a value of Cloud's; speed still runs from 2 to 4 and size from 0.36 to
    /// 0.6.
    /// </summary>
    public static readonly Template<ParticleEmitter> DeathPuff = OneShot("Death puff",
        Cloud(9, reach: 0.3f, speed: 4, size: 0.6f) with { Life = (0.3f, 0.5f) });

    // These wait to be played.

    public static readonly Template<ParticleEmitter> Footstep = Waiting("Footstep",
        Cloud(3, reach: 0.12f, speed: 0.9f, size: 0.4f) with { Centre = new(0, 0.15f, -0.25f), Life = (0.4f, 0.55f) });

    /// <summary>
    /// Phalanx builds one under each soldier, at shield height, so a soldier's sparks can be played
    /// without creating an object per hit.
    /// </summary>
    public static readonly Template<ParticleEmitter> ShieldSparks = Waiting("Shield sparks",
        Streak with
        {
            Burst = 4,
            Shape = SprayShape.Jet,
            Reach = new(0.3f, 0.1f, 0),
            Speed = (2, 5),
            Lift = (4, 8),
            Life = (0.18f, 0.28f),
            Size = (0.4f, 0.6f),
        });

    /// <summary>
    /// Reach replaces Cloud's equal 1 on every axis, drawing the ring out along x, the axis on
    /// which the squad's wall widens. Ripple brings its own Burst of 1, so size and life are
    /// enough.
    /// </summary>
    public static readonly Template<ParticleEmitter> LandingDust = Waiting("Landing dust",
        Cloud(26, reach: 1, speed: 5, size: 0.85f) with { Reach = new(1.7f, 0, 0.6f) },
        Ripple with { Size = (6, 6), Life = (0.4f, 0.4f) });

    /// <summary>
    /// Centre replaces the 0.36 that Cloud derives from this size, so the dust starts 0.4 below the
    /// emitter instead of above it.
    /// </summary>
    public static readonly Template<ParticleEmitter> SquadDust = Waiting("Squad dust",
        Cloud(18, reach: 0.3f, speed: 5, size: 1.2f) with
        {
            Centre = new(0, -0.4f, 0),
            Lift = (0, 4),
            Colors = [Iron, Hide, DarkStone],
        });

    /// <summary>Streams along x, four units to each side, until it is stopped.</summary>
    public static readonly Template<ParticleEmitter> WallDust = Waiting("Wall dust",
        Cloud(0, reach: 0, speed: 2.5f, size: 1.2f) with
        {
            Rate = 100,
            Shape = SprayShape.Ball,
            Reach = new(4, 0.1f, 0.9f),
            Lift = (1, 5),
        },
        Rubble(0, reach: 0, Stone, DarkStone) with { Rate = 20, Shape = SprayShape.Ball, Reach = new(4, 0.1f, 0.6f) });

    /// <summary>
    /// All four layers burst at once: 20 puffs, 10 chips, 8 stars and one ring, 39 particles in
    /// all.
    /// </summary>
    public static readonly Template<ParticleEmitter> BuildBurst = Waiting("Build burst",
        Cloud(20, reach: 0.9f, speed: 6, size: 0.85f),
        Rubble(10, reach: 0.6f, Wood, PaleWood),
        Stars(8),
        Ripple with { Size = (5.5f, 5.5f), Life = (0.45f, 0.45f) });

    /// <summary>
    /// The streaks come by Rate rather than Burst: 50 a second for 0.45 seconds gives about 22,
    /// rising one after another. Duration is what ends them; WallDust sets none and streams until
    /// stopped. Drag drops from Streak's 7 to 0.5, or they would slow down soon after starting.
    /// </summary>
    public static readonly Template<ParticleEmitter> UpgradeBurst = Waiting("Upgrade burst",
        Cloud(12, reach: 1, speed: 4.5f, size: 0.65f),
        Stars(14),
        Streak with
        {
            Rate = 50,
            Duration = 0.45f,
            Shape = SprayShape.Ring,
            Reach = new(1.2f),
            Lift = (6, 9),
            Drag = 0.5f,
            Life = (0.4f, 0.55f),
            Size = (0.7f, 1.1f),
        },
        Ripple with { Size = (6, 6), Life = (0.5f, 0.5f), Colors = [PaleGold] });

    /// <summary>
    /// Works at three heights: a ring of dust racing out near the ground, rubble thrown from 2 up,
    /// and dark smoke that starts at 3 and climbs. At 73 particles, check the cost before raising
    /// the counts.
    /// </summary>
    public static readonly Template<ParticleEmitter> Collapse = Waiting("Collapse",
        Cloud(28, reach: 2.4f, speed: 9, size: 1.3f) with { Life = (0.7f, 1.2f) },
        Cloud(14, reach: 1, speed: 2, size: 1.2f) with
        {
            Shape = SprayShape.Ball,
            Centre = new(0, 3, 0),
            Lift = (6, 14),
            Life = (0.7f, 1.3f),
            Colors = [Iron, Hide, DarkStone],
        },
        Rubble(30, reach: 1.2f, Marble, Stone, Blue, ShellPlate) with
        {
            Centre = new(0, 2, 0),
            Speed = (2, 7),
            Size = (0.3f, 0.7f),
        },
        Ripple with { Size = (13, 13), Life = (0.6f, 0.6f) });

    /// <summary>
    /// Gold fills two of the five colour places, so it weighs double wherever entries are picked
    /// evenly.
    /// </summary>
    public static readonly Template<ParticleEmitter> Confetti = Waiting("Confetti",
        Paper with
        {
            Burst = 130,
            Centre = new(0, 1, 0),
            Reach = new(0.5f),
            Speed = (4, 12),
            Lift = (10, 19),
            Life = (1.8f, 2.8f),
            Size = (0.22f, 0.38f),
            Colors = [Blue, SkyBlue, Gold, Gold, White],
        },
        Stars(16) with { Speed = (3, 9) },
        Ripple with { Size = (12, 12), Life = (0.7f, 0.7f), Colors = [PaleGold] });

    /// <summary>
    /// Starts from Puff because hardly any of Cloud's values would remain. Gravity pulls the drops
    /// back: leaving drag aside, a lift of 4 to 8 against 18 peaks after 0.22 to 0.44 seconds,
    /// within the shortest life of 0.5. The smaller ring lives longer, so it is still spreading
    /// when the larger has gone.
    /// </summary>
    public static readonly Template<ParticleEmitter> Splash = Waiting("Splash",
        Puff with
        {
            Burst = 18,
            Reach = new(0.3f),
            Speed = (0.6f, 2.6f),
            Lift = (4, 8),
            Gravity = 18,
            Drag = 0.5f,
            Life = (0.5f, 0.8f),
            Size = (0.2f, 0.45f),
            Colors = [Foam, White, Sea.Lighter(0.6f)],
        },
        Ripple with { Size = (3.4f, 3.4f), Life = (0.8f, 0.8f) },
        Ripple with { Size = (2, 2), Life = (1, 1) });

    /// <summary>
    /// Speed and size are upper ends; the ranges start at 0.5 and 0.6 of them. The centre rises
    /// with size, to keep big puffs from sinking into the ground: size 0.85 gives a centre of 0.255
    /// and puffs of 0.51 to 0.85. Pass a count of 0 when the caller sets a Rate instead.
    /// </summary>
    static ParticleSpray Cloud(int count, float reach, float speed, float size) => Puff with
    {
        Burst = count,
        Centre = new(0, size * 0.3f, 0),
        Reach = new(reach),
        Speed = (speed * 0.5f, speed),
        Lift = (0.4f, 1.8f),
        Life = (0.4f, 0.7f),
        Size = (size * 0.6f, size),
    };

    /// <summary>
    /// Chip names no colours of its own, so each caller passes those of the material that breaks.
    /// </summary>
    static ParticleSpray Rubble(int count, float reach, params Color[] colors) => Chip with
    {
        Burst = count,
        Reach = new(reach),
        Speed = (1.5f, 3.5f),
        Lift = (6, 10),
        Life = (0.7f, 1),
        Size = (0.2f, 0.36f),
        Colors = colors,
    };

    static ParticleSpray Stars(int count) => Star with
    {
        Burst = count,
        Shape = SprayShape.Ring,
        Centre = new(0, 1.2f, 0),
        Reach = new(0.8f),
        Speed = (1, 4),
        Lift = (3, 9),
        Drag = 3,
        Life = (0.6f, 1),
        Size = (0.45f, 0.8f),
    };

    /// <summary>
    /// The emitter plays on being enabled and then destroys itself, so every use needs a new
    /// instance. The sprays array is captured once and shared by all instances; changing it at run
    /// time would change them all.
    /// </summary>
    static Template<ParticleEmitter> OneShot(string name, params ParticleSpray[] sprays) =>
        new(name, root => root.Add(new ParticleEmitter { Sprays = sprays, PlayOnEnable = true, DestroyWhenDone = true }));

    /// <summary>
    /// Neither flag is set, so the owner has to start the emitter, and it is still there to be
    /// played again.
    /// </summary>
    static Template<ParticleEmitter> Waiting(string name, params ParticleSpray[] sprays) =>
        new(name, root => root.Add(new ParticleEmitter { Sprays = sprays }));
}
