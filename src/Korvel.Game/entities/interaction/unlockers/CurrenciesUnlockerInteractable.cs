/*
 * Sells one level of an unlockable, whose saved record holds the level, state and remaining costs.
 * Init runs once the unlocker's key is ready, subscribes to the record and brings zone and visual
 * in line with it. Payments arrive from the currency zone as cost changes, which are written back
 * to the record, and Interact completes the purchase. Raising the record's level then makes the
 * point for the next level focused, which locks the record again at its own full price.
 */
using Korvel.ExchangeTool;
using Korvel.Tasking;

namespace Korvel;

/// <summary>A payment point on the ground. Of those that share a record, only the one for the next level is focused and shown.</summary>
public class CurrenciesUnlockerInteractable : AInteractable
{
    const float VisualScaleDuration = 0.3f;

    public static Action<int, float>? onAnyUnlockDone;
    public Action? onInitDone;
    public Action? onUnlock;
    public Action? onUnlockFromLoad;
    public TaskableAction onInteract = new();

    public CurrencyUnlocker currencyUnlocker = null!;
    internal CurrenciesUnlockerVisual m_visual = null!;

    /// <summary>The highest level for which it may be focused; -1 for any.</summary>
    public int levelCap = -1;

    Tween? m_visualScaleTween;
    bool m_isVisualHiding;

    public ulong interactLevel => currencyUnlocker.interactLevel;

    public UnlockableSavedInfos? LinkedSaveInfos => currencyUnlocker.linkedSavedInfos;

    public SerializableDictionary<CurrencyType, ulong> CurrentCurrencyCost => currencyUnlocker.currentCurrenciesCosts;

    public UnlockableState State => LinkedSaveInfos?.State ?? UnlockableState.None;

    /// <summary>
    /// The point for level 3 is focused while the record is at level 2, unless levelCap is 2 or
    /// lower but not -1. Without a record it is not focused.
    /// </summary>
    public bool IsFocused => LinkedSaveInfos?.CurrentLevel == interactLevel - 1 && (levelCap == -1 || levelCap >= (long)interactLevel);

    /// <summary>
    /// True only at exactly this level; once the record moves on, it is false again.
    /// </summary>
    public bool IsUnlocked => LinkedSaveInfos?.CurrentLevel == interactLevel;

    CurrencyInteractionZone? CurrencyZone => m_interactionZone as CurrencyInteractionZone;

    /// <summary>
    /// For use from Init on, when the record is known to exist.
    /// </summary>
    UnlockableSavedInfos Record => LinkedSaveInfos!;

    /// <summary>
    /// A locked record with nothing left to pay does not count, so Init sets its price afresh.
    /// </summary>
    bool IsBeingPaid => State == UnlockableState.Locked && CurrentCurrencyCost.Values.Any(cost => cost > 0);

    public override void Init()
    {
        Record.onStateChanged += OnUnlockableStateChanged;
        Record.onCurrentLevelChanged += OnCurrentLevelChanged;
        base.Init();

        // The subscription reports later changes only, so the present state is applied by hand.
        OnUnlockableStateChanged(State);

        // The level reaction asks the full price, so it must leave a saved part payment alone.
        if (currencyUnlocker.index == -1 && !IsBeingPaid)
            OnCurrentLevelChanged(Record.CurrentLevel);
        if (IsFocused)
            ShowCosts();
        // A point already at its level when initialised raises this event, not onUnlock, which
        // belongs to a purchase made in Interact.
        if (IsUnlocked)
            Tweens.Delay(0.1f, () => onUnlockFromLoad?.Invoke()).For(this);
    }

    public override void OnActorInteractEnd(InteractData data)
    {
        // A cancelled interaction leaves the fill at the progress it reached; leaving the zone
        // empties it.
        if (data.cancel)
            m_visual.SetInteractFill(data.progress);
    }

    public override void OnActorZoneExit(Entity entity) => m_visual.SetInteractFill(0);

    public override void Interact(InteractData data)
    {
        VibrationManager.Haptic(HapticPreset.LightImpact, false);
        // The state must change before the level. The new level makes the next point set the
        // record to Locked, and writing Unlocked after that would hide the next point.
        Record.State = UnlockableState.Unlocked;
        Record.CurrentLevel = interactLevel;
        onUnlock?.Invoke();
        onInteract.Invoke();
    }

    protected override void OnAuthor() => currencyUnlocker ??= Require<CurrencyUnlocker>();

    /// <summary>
    /// Init reads the saved record, so it waits until the unlocker has set up its key.
    /// </summary>
    protected override void OnCreate() => currencyUnlocker.onKeyInitComplete += Init;

    protected override void InitUI() { }

    protected override void InitZone()
    {
        // Another kind of zone takes no payment and needs none of this.
        if (CurrencyZone is not { } zone)
            return;

        zone.onCurrencyCostChanged += OnCurrencyCostChanged;
        zone.onCurrencySpent += OnCurrencySpent;
        zone.interactPredicate += InteractPredicate;
        zone.onInteractProgress += OnInteractProgress;
        zone.Setup(CurrentCurrencyCost);
    }

    protected override bool CanUse(Entity entity) => IsFocused && State == UnlockableState.Locked;

    /// <summary>
    /// An entity without movement counts as standing still, and a missing GameManager does not
    /// block payment.
    /// </summary>
    protected virtual bool InteractPredicate(Entity entity) =>
        entity.movement?.IsMoving() != true && GameManager.Instance is not { IsPurseReserved: true };

    protected virtual void OnUnlockableStateChanged(UnlockableState state)
    {
        // Payment is possible only while Locked; a Showed point is visible but its zone is off.
        m_interactionZone.Owner.SetActive(IsFocused && state == UnlockableState.Locked);
        if (!IsFocused)
        {
            // Points out of focus vanish at once, without the shrinking tween, since another point
            // of the record may be taking their place.
            m_visual.Owner.SetActive(false);
            return;
        }

        var isShown = state is UnlockableState.Showed or UnlockableState.Locked;
        SetVisualVisible(isShown);
        if (isShown)
            m_visual.m_lockedVisualsHolder.SetActive(state == UnlockableState.Locked);
    }

    protected virtual void OnCurrentLevelChanged(ulong level)
    {
        // Points that share the record all hear of the change, but only the one now focused may
        // reset its state and costs.
        if (!IsFocused)
            return;

        Record.State = UnlockableState.Locked;
        Record.CurrentCosts = currencyUnlocker.defaultCurrenciesCost;
        CurrencyZone?.Setup(Record.CurrentCosts);
        ShowCosts();
    }

    protected virtual void OnCurrencySpent(CurrencyInteractData data)
    {
        // Sends one model per currency from the payer to this point in 0.25 seconds, on an arc one
        // unit high, and destroys it on arrival.
        foreach (var currency in data.selectedCurrencies)
        {
            var model = GameAssets.current.currencies[currency].model.Instantiate(data.entity.Transform.Position, Quaternion.Identity);
            KVExchange.Exchange(model.Owner)
                .Step(KVExchange.Trajectory(Transform.Position, 0.25f).SetDisplacementRightUp(Vector2.UnitY, EaseKind.Linear, 1))
                .OnComplete(static arrived => arrived.Destroy())
                .Start();
        }
    }

    void OnInteractProgress(float progress) => m_visual.SetInteractFill(progress);

    void OnCurrencyCostChanged(SerializableDictionary<CurrencyType, ulong> costs)
    {
        // Written back at each change, so that a part payment is kept in the record.
        Record.CurrentCosts = costs;
        m_visual.UpdateLockedVisual(costs);
    }

    void ShowCosts()
    {
        m_visual.Init(CurrentCurrencyCost);
        m_visual.UpdateLockedVisual(CurrentCurrencyCost);
    }

    void SetVisualVisible(bool visible)
    {
        var visual = m_visual.Owner;
        // A visual that is shrinking is still switched on but counts as hidden. A second hide thus
        // lets the tween run on, while a show during it goes ahead.
        if ((visual.IsSwitchedOn && !m_isVisualHiding) == visible)
            return;

        m_isVisualHiding = !visible;
        visual.SetActive(true);
        // Ends the old tween, so that two do not work on one scale and a broken-off hide does not
        // switch off a visual that is shown again.
        m_visualScaleTween?.Kill();
        visual.Transform.LocalScale = visible ? Vector3.Zero : Vector3.One;
        m_visualScaleTween = visual.Transform.ScaleTo(visible ? 1 : 0, VisualScaleDuration).Ease(EaseKind.OutQuad);
        // Switched off only after shrinking, or the tween would not be seen.
        if (!visible)
            m_visualScaleTween.OnComplete(() => visual.SetActive(false));
    }
}
