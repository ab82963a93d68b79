/*
 * Ties game events to sounds, haptics and, for a hurt hero, a shake and a red flash. The pairings
 * are built once as static fields, and FillIn writes them into the configuration it is given. It
 * leaves out SpearThrow and CrossbowShot, so changing a configuration has no bearing on those two.
 */
namespace Korvel.Content;

/// <summary>What the player hears and feels at each event.</summary>
static class GameFeedbacks
{
    public static readonly Feedback CoinEarned = new() { haptic = HapticPreset.SoftImpact, sound = Sounds.Money };
    public static readonly Feedback CoinSpent = new() { haptic = HapticPreset.Selection, sound = Sounds.Money };
    public static readonly Feedback SpearThrow = new() { sound = Sounds.SpearThrow };
    public static readonly Feedback CrossbowShot = new() { sound = Sounds.CrossbowShoot };
    public static readonly Feedback ProjectileHit = new() { haptic = HapticPreset.LightImpact, sound = Sounds.ShieldHit };
    public static readonly Feedback Button = new() { haptic = HapticPreset.Selection, sound = Sounds.BasicBtn };
    public static readonly Feedback ClaimButton = new() { haptic = HapticPreset.Success, sound = Sounds.ClaimBtn };
    public static readonly Feedback UpgradeButton = new() { haptic = HapticPreset.MediumImpact, sound = Sounds.UpgradeBtn };

    /// <summary>
    /// Shares its sound with ProjectileHit, so the heavier haptic, the shake and the flash tell the
    /// two apart. An alpha of 0.18 keeps the scene visible through the red.
    /// </summary>
    public static readonly Feedback HeroHurt = new()
    {
        haptic = HapticPreset.MediumImpact,
        sound = Sounds.ShieldHit,
        shake = ShakePreset.Light,
        flashColor = new(0.9f, 0.1f, 0.05f, 0.18f),
        flashDuration = 0.3f,
    };

    public static void FillIn(GameConfig.Feedbacks feedbacks)
    {
        feedbacks.addCurrencyFeedback = CoinEarned;
        feedbacks.removeCurrencyFeedback = CoinSpent;
        feedbacks.projectileHitFeedback = ProjectileHit;
        feedbacks.playerHurtFeedback = HeroHurt;

        // Covers the two parts that the button feedbacks below set.
        feedbacks.korvelButtonFeedbackFlags = FeedbackFlags.Haptic | FeedbackFlags.Sound;
        // Assigning by type replaces what was there, so filling the same object again gives the
        // same result.
        feedbacks.korvelButtonFeedbacks[UI.KorvelButton.Type.Base] = Button;
        feedbacks.korvelButtonFeedbacks[UI.KorvelButton.Type.Claim] = ClaimButton;
        feedbacks.korvelButtonFeedbacks[UI.KorvelButton.Type.Upgrade] = UpgradeButton;
    }
}
