using Korvel.Content;
using Korvel.Desktop;
using Korvel.UI;

namespace Korvel.Playtest;

/// <summary>
/// The upgrades popup's preview is painted again only where something stands or stood a frame ago. Frame by frame, while the
/// hero and his weapon play what a purchase sets off, the window's picture must be the very one that painting the preview whole
/// gives. Left alone the preview barely moves the bounds of what it draws; purchases make the hero leap and change his looks
/// and weapon, so that the drawn part grows and shrinks from one frame to the next. The world behind the popup, drawn only
/// where the popup leaves it in view, must give the picture that drawing it everywhere gives, as the popup's parts punch.
/// </summary>
static class PreviewRepaint
{
    const int Frames = 100;
    const int FramesApart = 25;
    const int FirstPurchase = 10;
    const int FramesBetweenPurchases = 12;
    const int Purchases = 8;

    /// <returns>What differed, if anything: one line.</returns>
    public static string? Check(GameWindow window)
    {
        var save = Saves.Before(territory: MapLayout.Campaign.Territories.Count - 1) with { Coins = 1500 };
        using var game = TestGame.Boot(save, _ => window.UpdateDisplay());
        game.Tap(UIManager.Instance.GetPanel<GamePanel>().PlayerStatButton);
        var popup = UIManager.Instance.GetPopup<PlayerUpgradePopup>();
        for (var frame = 1; !popup.CanClick; frame++)
        {
            game.Step();
            if (KeptPicture.Check(window, $"{frame} frames into the upgrades popup's show") is { } opening)
                return opening;
        }

        var buttons = UIManager.Instance.GetPopup<PlayerUpgradePopup>().Owner.GetAllInChildren<UpgradeInfoBtnGroup>()
            .Select(group => group.m_upgradeBtn.ScreenCentre).ToArray();
        var coins = game.Datas.currencies[CurrencyType.SoftCurrency];
        window.Painter.ForgetPainted();

        for (var frame = 1; frame <= Frames; frame++)
        {
            var purchase = Math.DivRem(frame - FirstPurchase, FramesBetweenPurchases, out var since);
            if (frame >= FirstPurchase && purchase < Purchases && since < 2)
                (since == 0 ? (Action<Vector2>)game.Input.Press : game.Input.Release)(buttons[purchase % buttons.Length]);
            game.Step();
            if (frame % FramesApart != 0)
            {
                window.Draw();
                continue;
            }

            using var partly = window.Capture();
            window.Painter.ForgetPainted();
            using var whole = window.Capture();
            if (KeptPicture.Difference(partly, whole) is { } difference)
                return $"The upgrades popup's preview, painted again only where it changed, differs from it painted whole {frame} frames after it opened: {difference}.";
            if (KeptPicture.Check(window, $"{frame} frames after the upgrades popup opened") is { } underPopup)
                return underPopup;
        }

        UIManager.Instance.ClosePopup<PlayerUpgradePopup>();
        for (var frame = 1; popup.CanvasEnabled; frame++)
        {
            game.Step();
            if (KeptPicture.Check(window, $"{frame} frames into the upgrades popup's hide") is { } closing)
                return closing;
        }

        return game.Datas.currencies[CurrencyType.SoftCurrency] < coins ? null
            : "The upgrades popup's preview was never seen to change: none of the purchases in it went through.";
    }
}
