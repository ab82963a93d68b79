namespace Korvel.UI;

/// <summary>What the displays of upgrade assets and those of level tables do alike.</summary>
static class UpgradeWidgets
{
    public static void ShowIcon(UIImage icon, Sprite? sprite, UIImage? outline, Sprite? outlineSprite)
    {
        icon.Sprite = sprite;
        outline?.Sprite = outlineSprite;
        outline?.Enabled = outlineSprite is not null;
    }

    /// <param name="price">None when the last level is owned.</param>
    /// <param name="useVideo">Whether a video takes the place of a price that is out of reach, provided that ads are on.</param>
    public static void ShowOffer(KorvelButton buy, KorvelButton video, SceneObject maxedOut, ulong? price, bool canUpgrade, bool useVideo)
    {
        useVideo &= GameConfig.current.app.enableAds;
        bool offersVideo = useVideo && !canUpgrade;
        maxedOut.SetActive(price is null);
        buy.Owner.SetActive(price is not null && !offersVideo);
        video.Owner.SetActive(price is not null && offersVideo);
        if (price is not { } amount)
            return;

        buy.SetCurrencyInstant(amount);
        if (useVideo)
            video.SetCurrencyInstant(amount);
        else
            buy.isInteractable = canUpgrade;
    }

    public static void AskForFreeUpgrade(string saveKey, Action<bool> setCanClick, Action onRewarded)
    {
        setCanClick(false);
        string name = saveKey.Length == 0 ? "" : char.ToUpperInvariant(saveKey[0]) + saveKey[1..];
        AdsManager.ShowRewardedVideo(OnAnswer, "FreeUpgrade" + name);

        void OnAnswer(RewardedVideoEvent answer)
        {
            if (answer == RewardedVideoEvent.Rewarded)
                onRewarded();
            setCanClick(true);
        }
    }
}
