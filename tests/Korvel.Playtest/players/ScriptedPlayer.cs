using System.Runtime.CompilerServices;
using Korvel.UI;

namespace Korvel.Playtest;

/// <summary>
/// Plays from whatever state the game is in, by the pointer alone, and knows only what <see cref="Sight"/> shows.
/// This class answers the screens and walks; its kinds decide where to go and what to buy.
/// </summary>
public abstract class ScriptedPlayer
{
    const float ReadingSeconds = 1;

    readonly Legs legs;
    object? screenInView;
    float secondsToNextThought;
    Vector3? goal;

    protected ScriptedPlayer(TestGame game, int seed)
    {
        (Game, Dice, Sight) = (game, new Dice(seed), new Sight(game));
        legs = new(game, Dice);
    }

    public Sight Sight { get; }

    /// <summary>Where it is walking to or standing at, if anywhere.</summary>
    public Vector3? Goal => goal;

    /// <summary>How many times it has been shown that it lost.</summary>
    public int DefeatsSeen { get; private set; }

    protected TestGame Game { get; }

    /// <summary>The player's own chance, so that its whims leave the game's alone.</summary>
    protected Dice Dice { get; }

    /// <summary>Queues the input for the next frame. Call once before each step; a relaunch in between does no harm.</summary>
    public void Act()
    {
        bool thinks = (secondsToNextThought -= Game.FrameLength) <= 0;
        if (thinks)
            secondsToNextThought = Dice.Range(0.15f, 0.35f);

        if (ScreenToAnswer() is var screen && screen != screenInView)
        {
            (screenInView, secondsToNextThought, thinks, goal) = (screen, screen is null ? 0 : ReadingSeconds, false, null);
            if (screen is LosePopup)
                DefeatsSeen++;
        }

        if (screen is not null)
        {
            legs.Stop();
            if (thinks)
                Answer(screen);
        }
        else if (LoadingManager.state != LoadingState.Loaded || FadeManager.IsFading || Game.Map.IsDefeated || Sight.IsBaseMoving)
        {
            goal = null;
            legs.Stop();
        }
        else
        {
            if (thinks)
            {
                Sight.LookAround();
                goal = Sight.Clear(ChooseGoal(), Sight.Hero);
            }

            legs.Head(goal);
        }
    }

    public void Play(float seconds)
    {
        for (int frames = (int)MathF.Round(seconds / Game.FrameLength); frames > 0; frames--)
        {
            Act();
            Game.Step();
        }
    }

    /// <summary>Plays until the condition holds, and throws if it has not after that many seconds.</summary>
    public void PlayUntil(Func<bool> condition, float within = 300, [CallerArgumentExpression(nameof(condition))] string awaited = "") =>
        Game.RunUntil(() =>
        {
            if (condition())
                return true;
            Act();
            return false;
        }, within, awaited);

    /// <summary>Where to go and stand, or none to stay. Asked a few times a second, at the pace of a person's reactions.</summary>
    protected abstract Vector3? ChooseGoal();

    /// <summary>The button to press in the open upgrade popup, or none to close it.</summary>
    protected virtual UIControl? ChoosePurchase(PlayerUpgradePopup popup) => null;

    /// <summary>Taps the control if it can be tapped now, and takes a moment to see what comes of it.</summary>
    protected void Tap(UIControl? control)
    {
        if (control is not { AcceptsInput: true, IsInReach: true })
            return;

        legs.Stop();
        Game.Input.Press(control.ScreenCentre);
        Game.Input.Release(control.ScreenCentre);
        secondsToNextThought = ReadingSeconds / 2;
    }

    object? ScreenToAnswer() => LoadingManager.state == LoadingState.Loaded
        ? Sight.PointedControl ?? (object?)UIManager.Instance.activePopup
        : Stage.Find<GDPRPopup>();

    void Answer(object screen) => Tap(screen switch
    {
        UIControl pointedAt => pointedAt,
        GDPRPopup consent => consent.m_acceptBtn,
        AEndPopup end => end.m_continueBtn,
        PlayerUpgradePopup upgrades => ChoosePurchase(upgrades) ?? upgrades.m_closeButton,
        AClosablePopup other => other.m_closeButton,
        _ => null,
    });
}
