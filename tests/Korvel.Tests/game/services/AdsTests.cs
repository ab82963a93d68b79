/*
 * Covers rewarded videos and interstitials through AdsManager, first as shipped without an ads
 * module, then with ScriptedAdsModule installed during boot. With the scripted module a test opens
 * an ad, ends it through Current.End, and checks the callbacks, the analytics and when the next ad
 * is ready.
 */
using Korvel.Playtest;

namespace Korvel.Tests;

public class AdsTests
{
    [Fact]
    public void The_shipped_game_has_no_ads_and_says_so_at_once()
    {
        using var game = TestGame.Boot();
        RewardedVideoEvent? answer = null;

        AdsManager.ShowRewardedVideo(result => answer = result, "CollectX3");

        // No frame has run since the request, so the callback must have been called inside
        // ShowRewardedVideo; a late answer would leave this null.
        Assert.Equal(RewardedVideoEvent.Failed, answer);
        Assert.Null(Stage.Find<AdsModule>());
        Assert.Equal("not_available", Assert.Single(game.Device.Analytics.Sent("video_ads_available"))["result"]);
    }

    [Fact]
    public void A_second_request_fails_and_leaves_the_video_on_screen_to_end()
    {
        using var game = TestGame.Boot(setUp: ScriptedAdsModule.Install);
        List<string> answers = [];
        Assert.True(AdsManager.rewardedIsAvailable);

        AdsManager.ShowRewardedVideo(result => answers.Add($"first {result}"), "Revive");
        AdsManager.ShowRewardedVideo(result => answers.Add($"second {result}"), "Revive");
        game.Run(0.6f);
        Assert.False(AdsManager.rewardedIsAvailable);
        ScriptedAdsModule.Current.End(RewardedVideoEvent.Rewarded);

        // The second request is refused while the first video is still open, so its answer comes
        // first and the first callback survives to receive the reward.
        Assert.Equal(["second Failed", "first Rewarded"], answers);
        Assert.False(AdsManager.isWatchingAd);
        Assert.Equal("watched", Assert.Single(game.Device.Analytics.Sent("video_ads_watch"))["result"]);
    }

    [Fact]
    public void Interstitials_are_paced_by_the_save_the_run_and_the_last_reward()
    {
        using var game = TestGame.Boot(setUp: ScriptedAdsModule.Install);
        game.FrameLength = 0.2f;
        void ReadyAt(float time)
        {
            game.RunUntil(() => AdsManager.IsInterstitialReady("default"), within: 200);
            // Time moves in frames of 0.2, so readiness may be seen up to one frame late, but not
            // early.
            Assert.InRange(Clock.Time, time - 0.01f, time + 0.21f);
        }

        ReadyAt(120);
        AdsManager.ShowInterstitial(null, "default");
        ScriptedAdsModule.Current.End(InterstitialEvent.Closed);
        // The argument is worked out before the wait starts, so it means 60 seconds after the ad
        // closed.
        ReadyAt(Clock.Time + 60);

        AdsManager.ShowRewardedVideo(null, "Revive");
        ScriptedAdsModule.Current.End(RewardedVideoEvent.Rewarded);
        ReadyAt(Clock.Time + 60);

        game.QuitAndRelaunch();
        // The clock starts again with the new run. A save that has been played before waits 60
        // seconds, where the first run waited 120.
        ReadyAt(60);
    }
}
