/*
 * Exercises UIManager on the bare windows of TestWindows: the popup queue, the back key, panel
 * switches with and without a fade, and top canvases. xUnit creates the class anew for each test,
 * so each one gets a freshly booted game and disposes of it afterwards. Requests go through the
 * static UIManager.Instance, and game.Run lets the transitions they start play out.
 */
using Korvel.Playtest;
using Korvel.UI;
using static Korvel.Tests.TestWindows;

namespace Korvel.Tests;

public sealed class WindowTests : IDisposable
{
    readonly TestGame game = Boot(screen =>
    {
        screen.Window<Shop>();
        screen.Window<Notice>();
        screen.Window<Warning>();
        var offer = screen.Window<Offer>();
        offer.m_closeButton = offer.m_RectTfmVisibilityList[0].Owner.PlainButton();

        var banner = screen.AddStretched("Banner");
        banner.Add(new AUITopCanvas { m_rectVisbility = banner.AddStretched("Body").Add<ScaleRTV>(), m_setCanvasEnableWithVisibility = true })
            .CreateWindowElements();
    });

    static UIManager Manager => UIManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Popups_open_one_after_another_in_request_order_while_the_game_is_paused()
    {
        // At scale zero anything on scaled time stands still, so the closings below finish only if
        // popups run on unscaled time.
        Clock.Scale = 0;
        var offer = Manager.OpenPopup<Offer>()!;
        Manager.OpenPopup<Notice>();
        Manager.OpenPopup<Warning>();
        // Offer is already open and Notice already waits, so both requests return null and add
        // nothing to the queue.
        Assert.Null(Manager.OpenPopup<Offer>());
        Assert.Null(Manager.OpenPopup<Notice>());
        Assert.False(offer.m_closeButton!.IsInReach);

        game.Tap(offer.m_closeButton);
        // The tap only starts the closing. Offer stays the active popup until it has hidden
        // itself, and then Notice follows from the queue.
        Assert.Same(offer, Manager.activePopup);
        game.Run(0.35f);
        Assert.IsType<Notice>(Manager.activePopup);
        Assert.False(offer.CanvasEnabled);

        Manager.CloseActivePopup(_forceClose: true);
        Assert.IsType<Warning>(Manager.activePopup);
        Manager.ClosePopup<Warning>();
        game.Run(1);
        Assert.False(Manager.HaveAnActivePopup());
    }

    [Fact]
    public void The_back_key_closes_only_a_closable_popup()
    {
        Manager.OpenPanel<Shop>();
        Manager.OpenPopup<Offer>();
        Manager.OpenPopup<Notice>();

        // The first press closes Offer. The other two meet Notice, which has no closing of its
        // own, and must not reach through to Shop behind it.
        for (int i = 0; i < 3; i++)
        {
            game.Type(Key.Back);
            game.Run(0.5f);
        }

        Assert.IsType<Notice>(Manager.activePopup);
        Assert.IsType<Shop>(Manager.currentPanel);
    }

    /// <summary>
    /// With together set, Shop is enabled at once, and the zero wait goes back in the middle of the
    /// transition. Without it Shop has to wait for Home to hide.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, 0)]
    [InlineData(false, false, false, 1)]
    [InlineData(false, true, true, 1)]
    [InlineData(true, false, true, 1)]
    public void Going_back_leaves_the_previous_panel_shown_and_taking_clicks(bool additive, bool closeInstantly, bool together, float wait)
    {
        var home = Manager.GetPanel<Home>();
        var shop = Manager.OpenPanel<Shop>(_additive: additive, _closePreviousInstant: closeInstantly, _closeAndOpenSimultaneous: together);
        Assert.Equal(together, shop.CanvasEnabled);
        game.Run(wait);
        Assert.Same(shop, Manager.currentPanel);
        Assert.False(home.CanClick);

        Manager.Back(_force: true);
        game.Run(1);

        Assert.Same(home, Manager.currentPanel);
        Assert.Equal((true, true, false), (home.CanvasEnabled, home.CanClick, shop.CanvasEnabled));
    }

    [Fact]
    public void Panels_switch_while_the_screen_is_covered_and_the_pointer_is_blocked_until_it_is_clear()
    {
        var heard = new List<string>();
        var shop = Manager.OpenPanelWithFade<Shop>(() => heard.Add("covered"), _showDelay: 0.5f);
        FadeManager.onFadeOutFinishedAction += () => heard.Add("clear");

        game.Run(1.25f);
        Assert.False(shop.CanvasEnabled);
        game.Run(0.7f);
        Assert.Same(shop, Manager.currentPanel);
        // At 1.95 seconds Shop is already current, yet the middle of the screen still hits the
        // fade, which swallows clicks until it has cleared.
        Assert.Equal(nameof(LogoFade), Runtime.Use<UISystem>().HitAt(Display.Size / 2)?.Parent?.Name);
        game.Run(0.2f);

        Assert.Equal(["covered", "clear"], heard);
        Assert.Null(FadeManager.onFadeInFinishedAction);
        Assert.NotNull(Runtime.Use<UISystem>().HitAt(Display.Size / 2)?.Get<InputArea>());
    }

    [Fact]
    public void A_replaced_fade_never_reports_but_its_chained_callback_waits_for_the_next_cover()
    {
        var heard = new List<string>();
        // This one is added to the static action itself, not passed to a fade. Cutting the first
        // fade short drops "replaced" but leaves "chained" in place, to run after the callback of
        // the next fade that completes.
        FadeManager.onFadeInFinishedAction += () => heard.Add("chained");
        FadeManager.SimpleFadeIn(0, () => heard.Add("replaced"));
        game.Run(0.4f);
        FadeManager.SimpleFadeOut();
        game.Run(1);
        FadeManager.SimpleFadeIn(0, () => heard.Add("covered"));
        game.Run(1);

        Assert.Equal(["covered", "chained"], heard);
    }

    [Fact]
    public void A_top_canvas_is_switched_off_exactly_when_it_ends_up_hidden()
    {
        var banner = Manager.GetTopCanvas<AUITopCanvas>();
        banner.SetVisible(false, 0);
        Assert.False(banner.CanvasEnabled);

        // The hide is overtaken at once by a show, so its ending must not switch the canvas off.
        Manager.ShowTopCanvas<AUITopCanvas>();
        Manager.HideTopCanvas<AUITopCanvas>();
        Manager.ShowTopCanvas<AUITopCanvas>();
        game.Run(1);
        Assert.True(banner.CanvasEnabled);

        Manager.HideTopCanvas<AUITopCanvas>();
        game.Run(1);
        Assert.False(banner.CanvasEnabled);
    }

    [Fact]
    public void An_unknown_window_is_an_error_that_names_it()
    {
        // Lookup goes by exact class: Home and Shop derive from AUIPanel, but neither answers for
        // it. The throw must also leave the current panel clickable.
        var fault = Assert.Throws<KeyNotFoundException>(() => Manager.OpenPanelWithFade<AUIPanel>());

        Assert.Equal("UIManager - Do not have panel [AUIPanel].", fault.Message);
        Assert.True(Manager.currentPanel!.CanClick);
    }
}
