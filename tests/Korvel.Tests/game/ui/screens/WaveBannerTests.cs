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
}
