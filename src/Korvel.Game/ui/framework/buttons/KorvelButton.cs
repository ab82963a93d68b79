/*
 * Joins clicks, interactability and add-ons for one button. Pointer clicks and submits go through
 * OnSubmit, which lets only accepted input reach OnClick; there the callbacks run first, then
 * analytics, feedback and bounce. The requested state is kept in m_isInteractable and combined
 * with the ad state in UpdateInteractableState, which informs the add-ons and then
 * onInteractableChangeAction. OnCreate starts listening to the parent window: its enabling sends
 * the state out again, and its disabling ends a hold.
 */
namespace Korvel.UI;

/// <summary>The game's one button. Optional parts are add-ons on its object, to which it forwards.</summary>
public partial class KorvelButton : UIControl, ITaskableAction
{
    /// <summary>Chooses the click's feedback.</summary>
    public enum Type
    {
        Base,
        Claim,
        Upgrade,
    }

    const string DocumentationPage = "docs/authoring.md";

    public Action<bool>? onInteractableChangeAction;
    public Action? onClick;

    internal UICanvasParent? m_canvasParent;
    internal bool m_isInteractable = true;
    internal Type m_buttonType = Type.Base;

    public UICanvasParent? CanvasParent => m_canvasParent;
    public UIRect uiRect => Rect;

    /// <summary>Writing makes a request; reading answers what came of it, which an ad button's video may deny.</summary>
    public bool isInteractable
    {
        get => Interactable;
        set
        {
            m_isInteractable = value;
            UpdateInteractableState(false);
        }
    }

    public virtual void Subscribe(Action _callback) => onClick += _callback;

    public virtual void Unsubscribe(Action _callback) => onClick -= _callback;

    /// <summary>
    /// Drops every subscriber, including the OnClick handlers that the add-ons attached when they
    /// were created.
    /// </summary>
    public void ResetOnClick() => onClick = null;

    /// <summary>
    /// Runs the callbacks alone, without the analytics event, feedback and bounce of OnClick.
    /// </summary>
    public void InvokeOnClick() => onClick?.Invoke();

    /// <summary>
    /// Does not check the state itself: OnSubmit and HoldRepeatCR test AcceptsInput before they
    /// call it.
    /// </summary>
    public virtual void OnClick()
    {
        m_isClicked = true;
        InvokeOnClick();
        AnalyticsManager.SendEvent("button_clicked", new Dictionary<string, object?> { ["button_name"] = Name });
        var feedbacks = GameConfig.current.feedbacks;
        feedbacks.korvelButtonFeedbacks[m_buttonType].Play(feedbacks.korvelButtonFeedbackFlags);
        if (m_bounceOnClick)
            OnClickBounce();
    }

    public override void OnPointerClick(PointerEvent pointer) => OnSubmit();

    public override void OnSubmit()
    {
        if (AcceptsInput)
            OnClick();
    }

    public void UpdateInteractableState(bool force)
    {
        // An ad button needs a video or a free use as well as the request. Requested, with no
        // video and its free use spent, it comes out false; a button that is not an ad follows the
        // request alone.
        bool state = m_isInteractable && (!m_adButton || m_isAdAvailable || HasFreeUse);
        // An unchanged state is normally not announced again. Force overrides that, and so does a
        // free use that is still open.
        if (state == Interactable && !force && !HasFreeUse)
            return;
        Interactable = state;
        OnInteractableChange();
    }

    public void GetWindowParent() => m_canvasParent = Owner.GetInParents<UICanvasParent>();

    /// <summary>Authoring aid: makes the last child with an image, or a new one, an invisible hitbox over the whole button.</summary>
    public void SetHitbox()
    {
        var image = Transform.Children.Select(child => child.Owner.Get<UIImage>()).LastOrDefault(found => found is not null)
            ?? Owner.AddChild("Hitbox").Add<UIImage>();
        image.Owner.Name = "Hitbox";
        image.Transform.OrderInParent = Transform.Children.Count;
        image.Transform.LocalScale = Vector3.One;
        image.Rect.Stretch();
        (image.BlocksPointer, image.Color) = (true, Color.Clear);
    }

    /// <summary>Authoring aid, for a run from the repository's root.</summary>
    public void OpenDocumentation() => Platform.Current.Browser.Open(new Uri(Path.GetFullPath(DocumentationPage)).AbsoluteUri);

    protected override void OnCreate()
    {
        // A window assigned beforehand is kept; otherwise the parents are searched. It may still
        // be null, and then there is nothing to subscribe to.
        if (m_canvasParent is null)
            GetWindowParent();
        m_canvasParent?.onCanvasEnabled += OnCanvasParentEnabled;
        m_canvasParent?.onCanvasDisabled += OnCanvasParentDisabled;
    }

    protected override void OnDestroy()
    {
        m_canvasParent?.onCanvasEnabled -= OnCanvasParentEnabled;
        m_canvasParent?.onCanvasDisabled -= OnCanvasParentDisabled;
        // Removing a handler that was never added does nothing, so this needs no test for an ad
        // button.
        AdsManager.onRvAvailabilityChanged -= OnRewardedVideoAvailabilityChange;
    }

    void OnInteractableChange()
    {
        ContentAddon?.OnInteractableChange(Interactable);
        BlackVeilAddon?.OnInteractableChange(Interactable);
        VFXAddon?.OnInteractableChange(Interactable);
        WorldTouchAddon?.OnInteractableChange(Interactable);
        onInteractableChangeAction?.Invoke(Interactable);
    }

    void OnCanvasParentEnabled()
    {
        if (m_adButton)
        {
            // Availability is read again before the state is worked out, because
            // UpdateInteractableState uses the stored m_isAdAvailable.
            UpdateIsAdAvailable();
            UpdateInteractableState(true);
        }
        else
        {
            OnInteractableChange();
        }

        if (m_isHolding)
            StartHoldRepeat();
    }

    void OnCanvasParentDisabled() => m_isHolding = false;
}
