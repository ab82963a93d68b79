using Korvel.UI;

namespace Korvel.Content;

/// <summary>
/// A line while progress cannot be saved, under the top row and clear of the coins that fly up from the purse. It lets the
/// pointer through.
/// </summary>
static class SaveNotice
{
    public static SaveNoticeTopCanvas Build(SceneObject parent)
    {
        var root = parent.Box(nameof(SaveNoticeTopCanvas), At.Fill());
        // As wide as what it says.
        var line = root.Pill("Line", At.Top(0, 84, y: -216));
        line.Add(new UIStack { Direction = StackDirection.Row, Spacing = 18, Padding = new(12, 0), FitsWidth = true });
        line.Add<UIKeepClear>();
        line.Shape("Badge", Tone.Red.Main, At.Centre(60, 60), outline: 4).Owner.Label("!", 50, At.Fill());
        var text = line.Label("", 44, At.Centre(0, 60));
        // Within the screen, with the badge and the margins: a longer line is written smaller.
        text.Owner.Add(new UILayoutItem { FitsText = true, MaxWidth = 900 });
        line.Box("Margin", At.Centre(4, 0));

        var notice = root.Add(new SaveNoticeTopCanvas
        {
            m_rectVisbility = line.Add(new MoveFadeRTV { m_canvasGroup = line.Add<UIGroup>(), hideOffset = new(0, 120, 0) }),
            m_visibleAtStart = false,
            m_textLabel = text,
            m_lines =
            {
                [StorageFault.NoRoom] = "Progress can't be saved: the disk is full",
                [StorageFault.NotAllowed] = "Progress can't be saved: the folder is read-only",
                [StorageFault.InTheWay] = "Progress can't be saved: something is in the way",
                [StorageFault.AnotherCopy] = "Progress can't be saved: another copy of the game is using this folder",
                [StorageFault.Other] = "Progress can't be saved: the disk won't write it",
            },
            m_lineNamingObstacle = name => $"Progress can't be saved: {name} is in the way",
        });
        notice.CreateWindowElements();
        return notice;
    }
}
