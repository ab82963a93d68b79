/*
 * Throws when a state that should pass lasts too long. Check is called after each frame but looks
 * only at every sixth one of a loaded game, where CheckScreens and CheckField pass each state to
 * Allow with its limit. Allow keeps a running count of frames for each state and throws once the
 * count outlasts the limit. The counts belong to one launch and start afresh when the game has a
 * new runtime.
 */
using Korvel.Content;
using Korvel.UI;

namespace Korvel.Playtest;

/// <summary>Knows what may only last a moment. Without it, the monkey's next relaunch would wipe a dead end away unseen.</summary>
sealed class Watchdog(TestGame game, Sight sight)
{
    const int FramesBetweenLooks = 6;

    /// <summary>
    /// Keyed by the state's text, so no two checks may share a wording: each would overwrite the
    /// other's count.
    /// </summary>
    readonly Dictionary<string, int> framesOf = [];
    Runtime? run;
    bool wasDefeated;

    public int Defeats { get; private set; }

    /// <summary>Call after each frame.</summary>
    public void Check()
    {
        if (LoadingManager.state != LoadingState.Loaded || Clock.Frame % FramesBetweenLooks != 0)
            return;

        if (run != game.Runtime)
        {
            run = game.Runtime;
            framesOf.Clear();
            // The event calls Allow directly, outside the regular looks; with a limit of 0, one
            // reset without a defeat throws.
            TerritoryWaveManager.onWaveReset += () => Allow("a wave is reset without a defeat", !game.Map.IsDefeated, seconds: 0);
        }

        // A defeat is counted at the first look that sees it, not again while it lasts.
        bool isDefeated = game.Map.IsDefeated;
        (Defeats, wasDefeated) = (isDefeated && !wasDefeated ? Defeats + 1 : Defeats, isDefeated);
        CheckScreens(UIManager.Instance.activePopup, isDefeated);
        // During a defeat or a pause no field state holds, which sets those counts back to zero.
        CheckField(isInPlay: !isDefeated && Clock.Scale > 0);
    }

    /// <summary>
    /// Height counts too: whoever sinks below -1 is off the land, even within a territory's
    /// outline.
    /// </summary>
    static bool IsOnLand(Entity entity) => entity.Transform.Position is { Y: > -1 and < 1 } point
        && MapLayout.Campaign.Territories.Any(land => land.Contains(point, margin: -0.5f));

    static bool CanTap(UIControl control) => control is { AcceptsInput: true, IsInReach: true };

    void CheckScreens(AUIPopup? popup, bool isDefeated)
    {
        bool isFading = FadeManager.IsFading;
        bool isHeld = !game.Hero.movement!.allowedToMove || !InputManager.joystick.m_joystick.canInput;
        bool isLockedIn = popup is not null && !popup.Owner.GetAllInChildren<UIControl>().Any(CanTap);
        Allow("the screen fades", isFading, seconds: 6);
        Allow("time stands still without a popup", Clock.Scale == 0 && popup is null, seconds: 2);
        Allow("a defeat has no popup", isDefeated && popup is null, seconds: 8);
        Allow("the lose popup is open without a defeat", !isDefeated && popup is LosePopup, seconds: 2);
        Allow("the hero is held for no reason", isHeld && popup is null && !isDefeated, seconds: 20);
        Allow("the hand points at what cannot be tapped", sight.PointedControl is { } pointedAt && !CanTap(pointedAt), seconds: 5);
        Allow("a popup has nothing to tap", isLockedIn && !isFading, seconds: 8);
    }

    void CheckField(bool isInPlay)
    {
        var enemies = game.LivingEnemies;
        bool isFighting = sight.IsFighting;
        Allow("the hero is off the land", isInPlay && !IsOnLand(game.Hero), seconds: 0);
        Allow("an enemy is off the land", isInPlay && !enemies.All(IsOnLand), seconds: 10);
        Allow("the base walks", isInPlay && sight.IsBaseMoving, seconds: 20);
        Allow("enemies are about outside a fight", isInPlay && !isFighting && enemies.Count > 0, seconds: 2);
        Allow("a fight has no enemies", isInPlay && isFighting && enemies.Count == 0, seconds: 30);
        Allow("nothing shows the way", isInPlay && !isFighting && !sight.IsCampaignOver && game.GuideTarget is null, seconds: 5);
    }

    void Allow(string state, bool holds, float seconds)
    {
        // A look adds 6 frames, or 0.2 s. A limit of 2 s bears ten looks in a row and breaks at
        // the eleventh; one look without the state starts over. Frames are counted at the usual
        // length, so a stalled frame weighs no more than another.
        framesOf[state] = holds ? framesOf.GetValueOrDefault(state) + FramesBetweenLooks : 0;
        if (framesOf[state] * Trial.FrameLength > seconds)
            throw new InvalidOperationException($"For over {seconds} s, {state}. {Trial.Situation(game, sight)}");
    }
}
