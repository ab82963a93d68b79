/*
 * Plays a button's effects in answer to its events and passes motion requests on to a visibility
 * component. The button reports state changes to OnInteractableChange, and clicks arrive through
 * the subscription made by the base class. The effect parts are optional, and a call for one that
 * is not set does nothing.
 */
namespace Korvel.UI;

/// <summary>A button's particles, animator and motions.</summary>
public class KorvelButtonVFX : AKorvelButtonAddon
{
    public AUIRectVisibility? uiRectVisibility;
    public UIRectAnimation? uiRectAnimation;
    public UIParticles? clickParticleSystem;
    public UIParticles? loopParticleSystem;
    public SceneObject? shineObject;
    public SceneObject? blinkObject;
    public UISequencer? unlockSequencer;

    internal bool m_playClickParticleOnClick = false;
    internal bool m_useLoopParticleSystem;

    public override void SetKorvelBtn()
    {
        base.SetKorvelBtn();
        m_korvelBtn.SetVFXAddon(this);
    }

    /// <summary>
    /// The loop runs only if the button is interactable and the loop is wanted.
    /// </summary>
    public override void OnInteractableChange(bool _interactable) =>
        loopParticleSystem?.Owner.SetActive(_interactable && m_useLoopParticleSystem);

    public override void OnClick()
    {
        if (m_playClickParticleOnClick)
            PlayClickParticles();
    }

    public void PlayClickParticles() => clickParticleSystem?.Restart();

    public void SetActiveLoopParticleSystem(bool active)
    {
        if (loopParticleSystem is null)
            return;
        // Remembered so that the next change of state keeps this choice. Without a loop system the
        // flag stays as it was.
        m_useLoopParticleSystem = active;
        loopParticleSystem.Owner.SetActive(active);
    }

    /// <summary>
    /// Without a uiRectVisibility nothing moves and _onFinishedAction is not called.
    /// </summary>
    public void SetVisible(bool _visible, float? _duration = null, float _delay = 0, Action? _onFinishedAction = null) =>
        uiRectVisibility?.SetVisible(_visible, _duration, _delay, _onFinishedAction);

    public void SetPosIndex(int _posIndex, float? _duration = null, float _delay = 0, Action? _onFinishedAction = null) =>
        uiRectVisibility?.SetPosIndex(_posIndex, _duration, _delay, _onFinishedAction);

    /// <summary>Authoring aid.</summary>
    public void GetRTVRef() => uiRectVisibility = Get<AUIRectVisibility>();
}
