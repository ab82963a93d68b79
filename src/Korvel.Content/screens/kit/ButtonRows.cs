/*
 * Assembles the button rows and hands each row's buttons to a group component on the row, with the
 * row's own SpringsIn as its visibility. The private helpers build the buttons that more than one
 * row uses.
 */
using Korvel.UI;

namespace Korvel.Content;

/// <summary>The rows at the bottom of end screens. Each has its main button at the top of a box of about 600 by 290.</summary>
public static class ButtonRows
{
    /// <summary>
    /// In a box 290 high this leaves 20 above the "No thanks" button: 290 - 165 - 105.
    /// </summary>
    public static readonly At MainButton = At.Top(560, 165);

    public static NextOnlyBtnGroup NextOnly(SceneObject parent, At at)
    {
        var row = parent.Box("NextRow", at);
        var next = row.Button("NextButton", Tone.Green, MainButton, "Next");
        return row.Add(new NextOnlyBtnGroup { m_visibility = row.SpringsIn(), m_nextBtn = next });
    }

    public static CollectOnlyBtnGroup CollectOnly(SceneObject parent, At at)
    {
        var row = parent.Box("CollectRow", at);
        return row.Add(new CollectOnlyBtnGroup { m_visibility = row.SpringsIn(), m_collectBtn = CollectButton(row) });
    }

    /// <summary>
    /// The tripling and the plain collect button both lie at MainButton, so they overlap if both
    /// are active.
    /// </summary>
    public static CollectX3BtnGroup CollectOrTriple(SceneObject parent, At at)
    {
        var row = parent.Box("TripleRow", at);
        var triple = row.PriceButton("CollectX3Button", Tone.Gold, MainButton, "Collect x3", video: true);
        triple.m_buttonType = KorvelButton.Type.Claim;
        return row.Add(new CollectX3BtnGroup
        {
            m_visibility = row.SpringsIn(),
            m_collectRVBtn = triple,
            m_noThanksBtn = NoThanksButton(row),
            m_collectBtn = CollectButton(row),
        });
    }

    public static RVBtnGroup Revive(SceneObject parent, At at)
    {
        var row = parent.Box("ReviveRow", at);
        var revive = row.Button("ReviveButton", Tone.Gold, MainButton, "Revive", Sprites.Video);
        // Button fills titleIcons only when it is given an icon, so the video sprite above is
        // needed for this index. PriceButton calls ForVideo itself, but a plain Button does not.
        revive.ForVideo(revive.ContentAddon!.titleIcons[0].Owner);
        revive.Owner.Add(new KorvelButtonVFX { clickParticleSystem = revive.Owner.SparkleBurst(At.Centre(480, 120), count: 20) });
        return row.Add(new RVBtnGroup { m_visibility = row.SpringsIn(), m_RVBtn = revive, m_noThanksBtn = NoThanksButton(row) });
    }

    static KorvelButton CollectButton(SceneObject row)
    {
        var button = row.PriceButton("CollectButton", Tone.Green, MainButton, "Collect");
        button.m_buttonType = KorvelButton.Type.Claim;
        return button;
    }

    static KorvelButton NoThanksButton(SceneObject row)
    {
        var button = row.Button("NoThanksButton", Tone.Blue, At.Bottom(360, 105), "No thanks", size: TypeSize.Body);
        // This spring belongs to the button alone and comes on top of the row's, so the button can
        // appear apart from the rest of the row.
        button.Owner.Add(new KorvelButtonVFX { uiRectVisibility = button.Owner.SpringsIn() });
        return button;
    }
}
