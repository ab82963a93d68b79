/*
 * Creates the GameConfig and overwrites chosen fields, leaving the others at their defaults.
 * VelmoraGame registers the result before the loading order, whose first manager fetches it with
 * Single, so a second GameConfig among the assets would make that lookup throw.
 */
namespace Korvel.Content;

/// <summary>Where this game departs from the settings' defaults.</summary>
static class Settings
{
    public static GameConfig Create()
    {
        var config = new GameConfig { Name = "GameConfig" };

        // The build has no ad network.
        config.app.enableAds = false;

        config.notifications.notificationPresets = Services.Reminders();
        config.gdpr.TOSLink = Services.LegalPage("terms.html");
        config.gdpr.privacyLink = Services.LegalPage("privacy.html");

        config.input.defaultJoystickVisibility = true;

        config.ui.amountToSpawnPerGainArray = CoinCounter.CoinsForGain;
        config.ui.damageConfig = DamageNumbers.Ordinary;
        config.ui.criticalConfig = DamageNumbers.Critical;
        config.ui.criticalIcon = Sprites.Critical;
        config.ui.criticalOutline = Sprites.CriticalOutline;

        // Fills the feedbacks that the config already holds instead of replacing them.
        GameFeedbacks.FillIn(config.feedbacks);

        config.graphics.selectedShadingSettings = ShadingLooks.SunlitCoast();

        // The config wants a layer mask, not the layer itself.
        config.game.waterLayer = Layers.Mask(Layers.Water);
        config.game.waterLevel = Coast.SeaLevel;

        return config;
    }
}
