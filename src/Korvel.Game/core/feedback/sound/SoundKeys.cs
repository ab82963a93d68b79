/*
 * Gives code typed access to sounds that the library knows by name. FindAllKeys asks the
 * SoundManager for each name and stores the result in the matching property, so it must run before
 * the properties are read. They are nullable, and SoundManager.PlaySound accepts a null SoundInfo
 * by playing nothing, so a sound can be passed on without a check.
 */
namespace Korvel;

/// <summary>The library's named sounds, by track. Each is none until the sound manager has loaded.</summary>
public static class SoundKeys
{
    public static class Sfx
    {
        /// <summary>
        /// A new sound needs a property here and a line in FindAllKeys; without that line it stays
        /// null.
        /// </summary>
        public static SoundInfo? BasicBtn { get; internal set; }
        public static SoundInfo? ClaimBtn { get; internal set; }
        public static SoundInfo? UpgradeBtn { get; internal set; }
        public static SoundInfo? Money { get; internal set; }
        public static SoundInfo? Footstep { get; internal set; }
        public static SoundInfo? CrossbowShoot { get; internal set; }
        public static SoundInfo? SpearThrow { get; internal set; }
        public static SoundInfo? ShieldHit { get; internal set; }
        public static SoundInfo? TurretCreate { get; internal set; }
        public static SoundInfo? TurretUpgrade { get; internal set; }
    }

    public static class UI
    {
        public static SoundInfo? WaveDone { get; internal set; }
        public static SoundInfo? Defeat { get; internal set; }
        public static SoundInfo? Victory { get; internal set; }
    }

    /// <summary>
    /// Has no named sounds, so FindAllKeys has nothing to fill here or in Music.
    /// </summary>
    public static class Master;

    public static class Music;

    /// <summary>
    /// Overwrites each property with what the given manager finds, so a later call replaces the
    /// results of an earlier one.
    /// </summary>
    public static void FindAllKeys(SoundManager manager)
    {
        // The nameof expression yields "BasicBtn" without the class name. Renaming the property
        // thus changes the name that is looked up, and two tracks using the same property name
        // would look up the same key.
        Sfx.BasicBtn = manager.FindKey(nameof(Sfx.BasicBtn));
        Sfx.ClaimBtn = manager.FindKey(nameof(Sfx.ClaimBtn));
        Sfx.UpgradeBtn = manager.FindKey(nameof(Sfx.UpgradeBtn));
        Sfx.Money = manager.FindKey(nameof(Sfx.Money));
        Sfx.Footstep = manager.FindKey(nameof(Sfx.Footstep));
        Sfx.CrossbowShoot = manager.FindKey(nameof(Sfx.CrossbowShoot));
        Sfx.SpearThrow = manager.FindKey(nameof(Sfx.SpearThrow));
        Sfx.ShieldHit = manager.FindKey(nameof(Sfx.ShieldHit));
        Sfx.TurretCreate = manager.FindKey(nameof(Sfx.TurretCreate));
        Sfx.TurretUpgrade = manager.FindKey(nameof(Sfx.TurretUpgrade));
        UI.WaveDone = manager.FindKey(nameof(UI.WaveDone));
        UI.Defeat = manager.FindKey(nameof(UI.Defeat));
        UI.Victory = manager.FindKey(nameof(UI.Victory));
    }
}
