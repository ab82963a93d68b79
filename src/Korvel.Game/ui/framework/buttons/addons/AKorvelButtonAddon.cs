namespace Korvel.UI;

/// <summary>An optional part of the button on its object. It is added after the button.</summary>
public abstract class AKorvelButtonAddon : Component
{
    internal KorvelButton m_korvelBtn = null!;

    public KorvelButton KorvelBtn => m_korvelBtn;

    public virtual void SetKorvelBtn() => m_korvelBtn ??= Require<KorvelButton>();

    public virtual void OnInteractableChange(bool _interactable) { }

    public virtual void OnClick() { }

    // Linked while it is built too, so that the button forwards even before its window has been active.
    protected override void OnAuthor() => SetKorvelBtn();

    protected override void OnCreate()
    {
        SetKorvelBtn();
        m_korvelBtn.onClick += OnClick;
    }

    protected override void OnDestroy() => m_korvelBtn.onClick -= OnClick;
}
