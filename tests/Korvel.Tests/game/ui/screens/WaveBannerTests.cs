/*
 * Watches the banner that WaveClearTopCanvas shows when a wave is cleared. Its state is read from
 * the ribbon's X scale, 0 when furled and close to 1 when up. Both tests start a fight and kill
 * enemies until currentWaveIndex becomes 1, then look half a second later: one at the effects and
 * the leaving, the other at the drawing order against a popup.
 */
using Korvel.Playtest;
using Korvel.UI;

namespace Korvel.Tests;

public class WaveBannerTests
{
    [Fact]
    public void A_cleared_wave_unfurls_the_banner_with_a_chime_and_it_leaves_by_itself()
    {
        using var game = TestGame.Boot(Saves.Before(1));
        var banner = UIManager.Instance.GetTopCanvas<WaveClearTopCanvas>();
        var ribbon = banner.Owner.FindDescendant("Banner")!.Transform;
        game.StartFightAndStandAside();
        Assert.Equal(0, ribbon.LocalScale.X);

        game.KillEnemiesUntil(() => game.Datas.currentWaveIndex == 1);
        game.Run(0.5f);
        Assert.True(ribbon.LocalScale.X > 0.9f && banner.m_burstPS.IsPlaying);
        Assert.Contains(Stage.FindAll<SoundSource>(), source => source.IsPlaying && source.Clip == Content.Sounds.WaveDone.clip);

        game.Run(2);
        Assert.Equal(0, ribbon.LocalScale.X);
    }

    /// <summary>A player who opens the upgrades as soon as a wave is cleared reads them whole: the banner stays under the popup.</summary>
    [Fact]
    public void The_banner_lies_under_the_upgrades_opened_while_it_is_up()
    {
        using var game = TestGame.Boot(Saves.Before(1));
        var ribbon = UIRect.Of(UIManager.Instance.GetTopCanvas<WaveClearTopCanvas>().Owner.FindDescendant("Banner")!);
        game.StartFightAndStandAside();
        game.KillEnemiesUntil(() => game.Datas.currentWaveIndex == 1);
        var popup = UIManager.Instance.OpenPopup<PlayerUpgradePopup>(0, false)!;
        game.Run(0.5f);

        var drawn = UIManager.Instance.canvas.Owner.GetAllInChildren<UIRect>();
        // The order proves something just while the banner is up, so that is checked first.
        Assert.True(ribbon.Transform.LocalScale.X > 0.9f, "the banner is not up");
        // The position in the canvas's list of children stands for the drawing order: the lower
        // index is drawn earlier and so lies underneath.
        Assert.True(drawn.IndexOf(ribbon) < drawn.IndexOf(UIRect.Of(popup.Owner)), "the banner is drawn over the popup");
    }
}
