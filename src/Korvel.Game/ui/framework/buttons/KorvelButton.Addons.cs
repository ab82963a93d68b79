/*
 * Lets callers drive a button's optional add-ons through the button itself. Add-ons are handed in
 * through the setters and reached through properties that give null for one that is missing or
 * destroyed, which turns the null-conditional calls into no-ops. The text, icon and colour
 * properties write to all labels or images but read back only the first.
 */
namespace Korvel.UI;

// A forwarder does nothing on a button without the add-on of its kind.
public partial class KorvelButton
{
    /// <summary>
    /// Read these through the properties that follow: a field may still refer to an add-on that has
    /// been destroyed.
    /// </summary>
    KorvelButtonContent? m_contentAddon;
    KorvelButtonBlackVeil? m_blackVeilAddon;
    KorvelButtonVFX? m_VFXAddon;
    KorvelButtonWorldTouch? m_worldAddon;

    public KorvelButtonContent? ContentAddon => IfAlive(m_contentAddon);
    public KorvelButtonBlackVeil? BlackVeilAddon => IfAlive(m_blackVeilAddon);
    public KorvelButtonVFX? VFXAddon => IfAlive(m_VFXAddon);
    public KorvelButtonWorldTouch? WorldTouchAddon => IfAlive(m_worldAddon);

    public TextLabel[] TitleTextArray { get => ContentAddon?.titleTextArray ?? []; set => ContentAddon?.titleTextArray = value; }

    public virtual string TitleText
    {
        get => TitleTextArray is [var first, ..] ? first.Text : "";
        set => Array.ForEach(TitleTextArray, title => title.Text = value);
    }

    public virtual Color TitleTextColor { get => ColorOf(TitleTextArray); set => SetColor(TitleTextArray, value); }
    public virtual Sprite? TitleIcon { get => SpriteOf(Icons); set => SetSprite(Icons, value); }
    public virtual Color TitleIconColor { get => ColorOf(Icons); set => SetColor(Icons, value); }
    public virtual Sprite? TitleIconOutline { get => SpriteOf(IconOutlines); set => SetSprite(IconOutlines, value); }
    public virtual Color TitleIconOutlineColor { get => ColorOf(IconOutlines); set => SetColor(IconOutlines, value); }

    public bool ForceBlackVeilInvisible
    {
        get => BlackVeilAddon?.forceBlackVeilInvisible ?? false;
        set
        {
            // Stored before the veil is refreshed with the button's present Interactable, so that
            // the refresh can see the new flag.
            BlackVeilAddon?.forceBlackVeilInvisible = value;
            BlackVeilAddon?.ChangeBlackVeil(Interactable);
        }
    }

    /// <summary>
    /// An empty array stands for a missing content add-on, so the helpers need no null check.
    /// </summary>
    UIImage[] Icons => ContentAddon?.titleIcons ?? [];
    UIImage[] IconOutlines => ContentAddon?.titleIconOutlines ?? [];
    /// <summary>
    /// Null without a VFX add-on and also if that add-on has no animation, so one test in each
    /// forwarder covers both.
    /// </summary>
    UIRectAnimation? Motions => VFXAddon?.uiRectAnimation;

    /// <summary>
    /// The first living add-on keeps its place: with A set, B is ignored, and B can take over only
    /// once A has been destroyed. The other three setters work alike.
    /// </summary>
    public void SetContentAddon(KorvelButtonContent _addon) => m_contentAddon = ContentAddon ?? _addon;
    public void SetBlackVeilAddon(KorvelButtonBlackVeil _addon) => m_blackVeilAddon = BlackVeilAddon ?? _addon;
    public void SetVFXAddon(KorvelButtonVFX _addon) => m_VFXAddon = VFXAddon ?? _addon;
    public void SetWorldAddon(KorvelButtonWorldTouch _addon) => m_worldAddon = WorldTouchAddon ?? _addon;

    public void ShowNotification(string _notificationTxt = "") => ContentAddon?.ShowNotification(_notificationTxt);
    public void HideNotification() => ContentAddon?.HideNotification();
    public void SetHighlighted(bool _active) => ContentAddon?.SetHighlighted(_active);
    public void SetEquipped(bool _equipped) => ContentAddon?.SetEquipped(_equipped);

    public void SetCurrencyInstant(
        float _value, bool _resetAnim = true, string _prefix = "", string _suffix = "",
        bool? _useEngineeringNotation = null, string _stringFormat = "0") =>
        ContentAddon?.SetValueInstant(_value, _resetAnim, _prefix, _suffix, _useEngineeringNotation, _stringFormat);

    public void SetCurrencyInstant(
        IReadOnlyDictionary<CurrencyType, ulong> _values, bool _resetAnim = true, string _prefix = "", string _suffix = "",
        bool? _useEngineeringNotation = null, string _stringFormat = "0") =>
        ContentAddon?.SetValueInstant(_values, _resetAnim, _prefix, _suffix, _useEngineeringNotation, _stringFormat);

    public void UpdateCurrency(
        float _value, float? _duration = null, bool? _playParticles = null, string _prefix = "", string _suffix = "",
        bool? _useEngineeringNotation = null, string _stringFormat = "0") =>
        ContentAddon?.UpdateValue(_value, _duration, _playParticles, _prefix, _suffix, _useEngineeringNotation, _stringFormat);

    public void UpdateCurrency(
        IReadOnlyDictionary<CurrencyType, ulong> _values, float? _duration = null, bool? _playParticles = null,
        string _prefix = "", string _suffix = "", bool? _useEngineeringNotation = null, string _stringFormat = "0") =>
        ContentAddon?.UpdateValue(_values, _duration, _playParticles, _prefix, _suffix, _useEngineeringNotation, _stringFormat);

    public void PlayClickPS() => VFXAddon?.PlayClickParticles();
    public void SetActiveLoopParticleSystem(bool _active) => VFXAddon?.SetActiveLoopParticleSystem(_active);

    /// <summary>
    /// Without the add-on _onFinishedAction is not called either, so a caller cannot count on it to
    /// carry on. The same holds for SetPosIndex.
    /// </summary>
    public void SetVisible(bool _visible, float? _duration = null, float _delay = 0, Action? _onFinishedAction = null) =>
        VFXAddon?.SetVisible(_visible, _duration, _delay, _onFinishedAction);

    public void SetPosIndex(int _posIndex, float? _duration = null, float _delay = 0, Action? _onFinishedAction = null) =>
        VFXAddon?.SetPosIndex(_posIndex, _duration, _delay, _onFinishedAction);

    public void ResetAllAnimations() => Motions?.OnAllOneShotAnimationsFinished();
    public void SetScaleLoopActive(bool _active) => Motions?.SetScaleLoopActive(_active);
    public void SetPosLoopActive(bool _active) => Motions?.SetPosLoopActive(_active);
    public void SetRotLoopActive(bool _active) => Motions?.SetRotLoopActive(_active);
    public void DoPunchScale() => Motions?.DoPunchScale();
    public void DoScale() => Motions?.DoScale();
    public void DoPunchAnchorPosition() => Motions?.DoPunchAnchorPosition();
    public void DoAnchorPos() => Motions?.DoAnchorPos();
    public void DoPunchRotation() => Motions?.DoPunchRotation();
    public void DoRotation() => Motions?.DoRotation();

    /// <summary>
    /// A reference to a destroyed add-on is not null to the language, so ?. alone would still call
    /// into it. Turning it into a real null here is what makes the forwarders skip it.
    /// </summary>
    static T? IfAlive<T>(T? addon) where T : AKorvelButtonAddon => addon.Exists() ? addon : null;

    /// <summary>
    /// Gives the default colour for an empty array, which a caller cannot tell from a graphic that
    /// has that colour.
    /// </summary>
    static Color ColorOf(UIGraphic[] graphics) => graphics is [var first, ..] ? first.Color : default;

    /// <summary>
    /// Arrays of labels and images get in through array covariance. That holds as long as the
    /// helpers only read the elements; storing another kind of graphic in such an array would
    /// throw.
    /// </summary>
    static void SetColor(UIGraphic[] graphics, Color color) => Array.ForEach(graphics, graphic => graphic.Color = color);

    /// <summary>
    /// Null can mean that there are no images or that the first has no sprite.
    /// </summary>
    static Sprite? SpriteOf(UIImage[] images) => images is [var first, ..] ? first.Sprite : null;

    static void SetSprite(UIImage[] images, Sprite? sprite)
    {
        foreach (var image in images)
        {
            image.Owner.SetActive(sprite is not null);
            // Given null, the image is hidden but keeps its last sprite, so after setting A and
            // then null, TitleIcon still returns A.
            image.Sprite = sprite ?? image.Sprite;
        }
    }
}
