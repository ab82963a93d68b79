/*
 * Presses, holds and restyles a button in a booted game window. Every test begins with Boot, which
 * builds one plain button, counts its clicks and lets the test attach add-ons while the window is
 * being made. Touches then go through the simulated screen, and the tests read the click count,
 * the analytics and haptics of the device, and the look of the button's parts. Colour tests depend
 * on the order of authoring: parts are added first and gathered by the managers afterwards.
 */
using Korvel.Content;
using Korvel.Playtest;
using Korvel.UI;

namespace Korvel.Tests;

public sealed class ButtonTests : IDisposable
{
    /// <summary>
    /// Null until Boot assigns it, and Dispose uses it, so a test has to call Boot first.
    /// </summary>
    TestGame game = null!;
    KorvelButton button = null!;
    int clicks;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tap_clicks_once_with_analytics_feedback_and_a_bounce()
    {
        Boot();
        game.Press(button.ScreenCentre);
        game.Run(0.1f);
        // Sampled while the finger is still down: the press alone shrinks the graphic, and the
        // click comes with the release.
        Assert.Equal(0.85f, button.GraphicContainer.Transform.LocalScale.X, 0.001f);

        game.Release(button.ScreenCentre);
        game.Run(0.3f);

        Assert.Equal(1, clicks);
        Assert.Equal("Buy", Assert.Single(game.Device.Analytics.Sent("button_clicked"))["button_name"]);
        Assert.Single(game.Device.Haptics.Played);
        Assert.Equal(Vector3.One, button.GraphicContainer.Transform.LocalScale);
    }

    [Fact]
    public void Holding_repeats_after_the_delay_and_the_release_clicks_once_more()
    {
        // The repeat starts after 0.5 seconds and then comes every 0.2.
        Boot(MakeRepeating);
        game.Press(button.ScreenCentre);
        game.Step();
        // A second press before the first one's routine has ended must not double the pace.
        button.OnPointerUp(default);
        button.OnPointerDown(default);
        // Still short of the hold delay, which counts from the second press.
        game.Run(0.4f);
        Assert.Equal(0, clicks);
        game.Run(0.6f);
        // One second into the hold, repeats have come at 0.5, 0.7 and 0.9. Two routines running at
        // once would have given more than 3.
        Assert.Equal(3, clicks);

        game.Release(button.ScreenCentre);
        game.Run(1);
        // The release counts as a click of its own, and the further second shows that the
        // repeating has stopped.
        Assert.Equal(4, clicks);
    }

    [Fact]
    public void A_button_that_is_disabled_under_the_finger_stops_repeating_and_springs_back()
    {
        Boot(MakeRepeating);
        game.Press(button.ScreenCentre);
        game.Run(0.2f);
        // Disabled at 0.2 seconds, before the first repeat is due, so neither the hold nor the
        // later release may click.
        button.isInteractable = false;
        game.Run(1);
        game.Release(button.ScreenCentre);
        game.Run(1);

        Assert.Equal(0, clicks);
        Assert.Equal(Vector3.One, button.GraphicContainer.Transform.LocalScale);
    }

    [Fact]
    public void An_ad_button_is_free_once_and_then_follows_the_video()
    {
        Boot(button => (button.m_adButton, button.useFakeRV, button.m_adBtnObjectArray) = (true, true, [button.Owner.AddChild("Video")]),
            ScriptedAdsModule.Install);
        ScriptedAdsModule.Current.IsReady = false;
        // The manager learns of the module's state only as the game runs, so wait until it has
        // noticed.
        game.RunUntil(() => !AdsManager.rewardedIsAvailable);
        // Assigning the property refreshes the button. The free use is still open, so it is usable
        // without a video and hides the video object.
        button.AdButton = true;
        Assert.Equal((true, false), (button.isInteractable, button.m_adBtnObjectArray[0].IsSwitchedOn));

        button.FakeRVAlreadyUsed = true;
        // Marking the free use as spent is followed by assigning the property again, which makes
        // the button look at the new state. Now it depends on a video, and none is ready.
        button.AdButton = true;
        Assert.Equal((false, true), (button.isInteractable, button.m_adBtnObjectArray[0].IsSwitchedOn));

        ScriptedAdsModule.Current.IsReady = true;
        // Here nothing is assigned: the button has to pick up the ready video by itself.
        game.RunUntil(() => button.isInteractable);
    }

    [Fact]
    public void Without_ads_an_ad_button_is_gone_and_forwarders_without_their_add_ons_do_nothing()
    {
        // No ads module is installed for this boot, so a button that needs one switches itself
        // off.
        Boot(button => button.m_adButton = true);
        // There is no title add-on to hold the text, so the setter does nothing and the getter
        // gives an empty string. The other two calls must likewise pass without throwing.
        button.TitleText = "Free";
        button.DoPunchScale();
        button.ForceBlackVeilInvisible = true;

        Assert.False(button.Owner.IsSwitchedOn);
        Assert.Equal("", button.TitleText);
    }

    [Fact]
    public void An_unusable_button_greys_every_part_and_gets_its_colours_back()
    {
        // Grey is the mean of the three channels: (0.9 + 0 + 0) / 3 = 0.3 for red and for blue
        // alike, so both gradient stops turn into the same grey.
        Color red = new(0.9f, 0, 0), blue = new(0, 0, 0.9f), grey = new(0.9f / 3, 0.9f / 3, 0.9f / 3);
        UIShape face = null!;
        TextLabel title = null!;
        UIImage icon = null!;
        Boot(button =>
        {
            face = button.Owner.Shape("Face", Color.White, At.Fill());
            face.Gradient = ShapeGradient.Vertical(red, blue);
            // Saves the gradient as the colours to return to, so it has to follow the assignment
            // above.
            face.Owner.Add(new BlackVeilableProceduralImage { m_image = face }).UpdateSavedColors();
            title = button.Owner.Label("Buy", 40, At.Fill());
            title.Owner.Add(new BlackVeilableFontAsset { m_text = title, m_activeAndBlackVeilFontAssetMatList = [Fonts.Greyed] });
            icon = button.Owner.Icon(null, At.Fill(), Color.White.WithAlpha(0.5f));
            // Keeps the icon's alpha of 0.5 while its colour is swapped, which both checks below
            // rely on.
            icon.Owner.Add(new GraphicColorChanger { m_preserveAlpha = true });
            button.Owner.Add(new ColorChangerManager { colorPreset = new() { mainColor = red, blackVeilColorPreset = new() { mainColor = grey } } })
                .FillList();
            // Gathers the veilable parts, so it comes after they have all been added.
            button.Owner.Add<KorvelButtonBlackVeil>().FillBlackVeilArrays();
        });

        button.isInteractable = false;
        Assert.Equal([(0, grey), (1, grey)], face.Gradient.Colors!.Stops);
        Assert.Equal((Fonts.Greyed, grey.WithAlpha(0.5f)), (title.Font, icon.Color));

        // Lifts the grey although the button remains unusable, so the veil is independent of
        // whether it can be clicked.
        button.ForceBlackVeilInvisible = true;
        // The stops run upwards from 0, so the second colour given to Vertical comes first.
        Assert.Equal([(0, blue), (1, red)], face.Gradient.Colors!.Stops);
        Assert.Equal((Fonts.Outlined, red.WithAlpha(0.5f)), (title.Font, icon.Color));
    }

    /// <summary>
    /// The tolerance lies between the two offsets: a difference of 0.000001 counts as equal and is
    /// not written, while 0.0001 is replaced by the palette's colour.
    /// </summary>
    [Theory]
    [InlineData(1e-6f, false), InlineData(1e-4f, true)]
    public void A_colour_changer_leaves_alone_a_colour_that_already_is_the_palettes(float offset, bool isWritten)
    {
        Color palette = new(0.2f, 0.4f, 0.6f), shown = palette with { R = palette.R + offset };
        (UIImage icon, UIShape face, UISoftShadow shadow) = (null!, null!, null!);
        AColorChanger[] changers = [];
        Boot(button =>
        {
            icon = button.Owner.Icon(null, At.Fill(), shown);
            face = button.Owner.Shape("Face", shown, At.Fill());
            face.OutlineColor = shown;
            shadow = face.Owner.Add(new UISoftShadow { Color = shown });
            // Covers four colours with three changers, since the one for the shape sets both its
            // fill and its outline.
            changers =
                [icon.Owner.Add<GraphicColorChanger>(), face.Owner.Add<ProceduralImageColorChanger>(), face.Owner.Add<SoftShadowColorChanger>()];
        });

        foreach (var changer in changers)
            changer.UpdateColors(new ColorChangerPreset { mainColor = palette });

        // Compares with the slightly shifted colour in the first case, which shows that the
        // changer did not write at all.
        var expected = isWritten ? palette : shown;
        Assert.Equal([expected, expected, expected, expected], [icon.Color, face.Color, face.OutlineColor, shadow.Color]);
    }

    [Fact]
    public void Prices_take_a_display_each_and_the_loop_particles_show_only_while_the_button_is_usable()
    {
        CurrencyDisplay[] displays = [];
        UIParticles sparkles = null!;
        Boot(button =>
        {
            displays = [PriceDisplay(button.Owner), PriceDisplay(button.Owner)];
            sparkles = button.Owner.AddChild("Sparkles").Add<UIParticles>();
            button.Owner.Add(new KorvelButtonContent { currencyDisplayArray = displays });
            button.Owner.Add(new KorvelButtonVFX { loopParticleSystem = sparkles, m_useLoopParticleSystem = true });
        });

        // One price for two displays: the first shows it and the spare one is switched off.
        button.SetCurrencyInstant(new Dictionary<CurrencyType, ulong> { [CurrencyType.SoftCurrency] = 45 });
        button.isInteractable = false;
        Assert.Equal("45", displays[0].Owner.GetInChildren<TextLabel>()!.Text);
        Assert.Equal((true, false, false), (displays[0].Owner.IsActive, displays[1].Owner.IsActive, sparkles.Owner.IsActive));

        button.isInteractable = true;
        Assert.True(sparkles.Owner.IsActive);
    }

    [Fact]
    public void A_world_button_is_clicked_by_a_touch_on_it_without_analytics_while_it_is_usable()
    {
        Boot();
        // Removes the window's button, leaving the one in the world as the only source of clicks.
        button.Owner.Destroy();
        Stage.Spawn("Camera").Add(new Camera { IsMain = true });
        var sign = new Template<KorvelButton>("Sign", root =>
        {
            var made = root.PlainButton();
            made.Owner.Add(new BoxShape { Size = Vector3.One });
            // The touch component supplies the button that the template hands out.
            return made.Owner.Add<KorvelButtonWorldTouch>().KorvelBtn;
        }).Instantiate(new Vector3(0, 0, 10), Quaternion.Identity);
        sign.onClick += () => clicks++;
        game.Run(0.1f);

        game.Tap(Display.Size / 2);
        // The box stands straight ahead of the camera, so the centre tap hits it and this one in
        // the corner misses. The third tap hits a disabled button, which leaves one click in
        // total.
        game.Tap(Vector2.One);
        sign.isInteractable = false;
        game.Tap(Display.Size / 2);

        Assert.Equal(1, clicks);
        Assert.Empty(game.Device.Analytics.Sent("button_clicked"));
    }

    static CurrencyDisplay PriceDisplay(SceneObject parent)
    {
        var price = parent.Box("Slot", At.Fill()).Box("Price", At.Fill());
        // The counter is made first because the currency display needs a reference to it.
        var counter = price.Add(new CounterDisplay { m_counterTextArray = [price.Label("", 40, At.Fill())] });
        return price.Add(new CurrencyDisplay { m_iconImg = price.Icon(null, At.Fill()), counterDisplay = counter });
    }

    static void MakeRepeating(KorvelButton button) =>
        (button.m_repeatOnHold, button.m_holdDelay, button.m_holdFrequency) = (true, 0.5f, 0.2f);

    /// <summary>
    /// The author callback runs while the window is being built, after the click counter is
    /// attached, so add-ons are in place before the test touches the button. The button field is
    /// assigned in there too and is ready once Boot returns.
    /// </summary>
    void Boot(Action<KorvelButton>? author = null, Action<TestGame>? setUp = null) => game = TestWindows.Boot(screen =>
    {
        button = screen.PlainButton();
        button.Subscribe(() => clicks++);
        author?.Invoke(button);
    }, setUp);
}
