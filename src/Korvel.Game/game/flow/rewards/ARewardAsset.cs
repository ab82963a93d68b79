namespace Korvel;

public abstract class ARewardAsset : DataAsset
{
    internal string m_id = "";
    internal float m_probability = 1;

    public float probability => m_probability;

    public abstract string GetDisplayName();

    public abstract Sprite? GetDisplaySprite();

    public abstract Sprite? GetDisplaySpriteOutline();

    /// <param name="originTfm">Where the reward flies from; without one it is given at once.</param>
    public abstract void GiveReward(Action? onRewardReceived, Transform? originTfm);

    public virtual Template<CurrencyModel>? GetModel() => null;

    public virtual string GetID() => m_id;

    public virtual bool IsAvailable() => true;
}
