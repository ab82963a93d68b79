/*
 * Builds the debug popup and the screen corner whose button opens it. Popup fills a column with
 * two rows of jump buttons, a row of gifts and a switch for the frame counter; Corner adds the two
 * counters' labels. The switch and DebugScenery both go through ShowFrameCounter, which keeps the
 * stored flag and its listeners in step.
 */
using Korvel.UI;

namespace Korvel.Content;

/// <summary>The debug popup, and the corner of the screen with its button and the two counters.</summary>
static class DebugScreens
{
    /// <summary>
    /// Two cells and the gap between them fill a row: 380 + 24 + 380 = 784.
    /// </summary>
    static At Cell => At.Centre(380, 165);

    public static DebugPopup Popup(SceneObject parent)
    {
        var frame = new PopupFrame(parent, nameof(DebugPopup));
        var panel = frame.Body.Panel("Panel", At.Centre(920, 930));
        var title = panel.Ribbon("DEBUG", Tone.Gold, width: 520);
        var rows = panel.Column("Buttons", At.Inset(top: 60), spacing: 24);
        // Evaluated left to right, so the rows enter the column in this order, ahead of the frame
        // counter button.
        var (panels, endings, gifts) = (Row(), Row(), Row());

        // Must exist before the first Jump, whose click handler captures it.
        var popup = new DebugPopup();
        Jump<GamePanelDebugBtn>(panels, "Game panel", Tone.Blue);
        Jump<MainPanelDebugBtn>(panels, "Main panel", Tone.Blue);
        Jump<WinDebugBtn>(endings, "Win panel", Tone.Gold);
        Jump<LoseDebugBtn>(endings, "Lose popup", Tone.Red);
        Gift(gifts, "Coins", new() { m_currencyType = CurrencyType.SoftCurrency, m_quantity = 500 });
        Gift(gifts, "Stars", new() { m_sprite = Sprites.Star, m_target = title.Rect, m_quantity = 10 });
        // The flag is read at the click, not when the popup is built, so it flips whatever is
        // current.
        rows.Button("FrameCounterButton", Tone.Blue, At.Centre(784, 140), "Frame counter on / off", size: TypeSize.Body)
            .onClick += () => ShowFrameCounter(!GameDatas.current.ui.isFPSCounterVisible);

        popup.m_closeButton = panel.CloseButton("CloseDebugButton");
        return frame.Finish(popup);

        SceneObject Row() => rows.Row("Row", At.Centre(784, 165), spacing: 24);

        // Only closing the popup is wired here; anything else a click does is up to T, which sits
        // on the button's own object.
        void Jump<T>(SceneObject row, string text, Tone tone) where T : ADebugBtn, new()
        {
            var button = row.Button(typeof(T).Name, tone, Cell, text, size: TypeSize.Body);
            button.Owner.Add<T>();
            button.onClick += () => popup.Close();
        }
    }

    public static void Corner(SceneObject parent)
    {
        // Under the line that tells that progress cannot be saved.
        var corner = parent.Box("DebugCorner", At.TopLeft(400, 320, x: 36, y: -316));
        var button = corner.IconButton("DebugButton", Tone.Blue, At.TopLeft(116, 126), Sprites.Hammer);
        button.onClick += () => UIManager.Instance.OpenPopup<DebugPopup>();
        button.Owner.Add<UIKeepClear>();
        // Labels are 50 high, so y: 50 puts this one directly above the frame counter's.
        corner.Add(new EnemiesDebugger { m_text = corner.Label("", TypeSize.Caption, At.BottomLeft(400, 50, y: 50), Anchor.Left) });
        corner.Add(new FPSCounter { m_fpsCounterText = corner.Label("", TypeSize.Caption, At.BottomLeft(400, 50), Anchor.Left) });
    }

    public static void ShowFrameCounter(bool visible)
    {
        // Written before the event is raised, so that a listener reading the flag finds the new
        // value.
        GameDatas.current.ui.isFPSCounterVisible = visible;
        GameDatas.onFPSCounterVisibilityUpdated?.Invoke();
    }

    static void Gift(SceneObject row, string what, SpawnCoinDebugBtn gift)
    {
        gift.m_btn = row.PriceButton($"Spawn{what}Button", Tone.Green, Cell, what);
        // Coins leave m_sprite null and fall back to the coin icon; stars bring their own.
        gift.m_btn.ContentAddon!.currencyDisplayArray[0].IconSprite = gift.m_sprite ?? Sprites.Coin;
        gift.m_btn.Owner.Add(gift);
    }
}
