/*
 * A reward with a name and, if set, pictures to show like the others, whose giving leaves the save
 * as it was.
 */
namespace Korvel;

public class EmptyReward : ARewardAsset
{
    internal Sprite? m_displayedSprite = null;
    internal Sprite? m_displayedSpriteOutline = null;

    public override string GetDisplayName() => "No Reward";

    public override Sprite? GetDisplaySprite() => m_displayedSprite;

    public override Sprite? GetDisplaySpriteOutline() => m_displayedSpriteOutline;

    public override void GiveReward(Action? onRewardReceived, Transform? originTfm)
    {
    }
}
