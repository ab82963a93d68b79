/*
 * Builds the layer that dims the screen, cuts holes in the dimming and shows a hand and a text,
 * then hands the parts to one TaskTutorialUI on the root. The overlay sorts one below
 * LiftedSortOrder and the hand one above it, so that what is lifted to that order shows between
 * them. Modal, hand, border and text start inactive.
 */
using Korvel.Tasking;

namespace Korvel.Content;

static class TutorialOverlay
{
    static readonly Template<Hole> Hole = new("Hole", root =>
    {
        // The centred pivot lets the scale below widen a hole evenly: one set 100 wide spans 170,
        // 35 more on each side.
        UIRect.Of(root).Pin(Vector2.Zero, Vector2.Zero, Vector2.Zero, pivot: Anchor.Centre);

        // Drawn larger than asked, so that the soft edge lies around what is shown and not over it.
        root.Transform.LocalScale = new(1.7f);
        root.Add<UIHole>();
        return root.Add<Hole>();
    });

    public static TaskTutorialUI Build(SceneObject root)
    {
        var canvas = root.Add(new UICanvas { SortOrder = TaskTutorialUI.LiftedSortOrder - 1 });
        var modal = Hidden(root.AddStretched("Modal")).Add(new UIDimmer { BlocksPointer = true });
        var holes = root.AddStretched("Holes");
        var hand = Hand(Hidden(root.AddPinned("Hand", Vector2.Zero, Vector2.Zero, new(200), Sprites.HandTip)));

        // The hand has a group of its own besides the root's, so that it can fade apart from the
        // rest.
        return root.Add(new TaskTutorialUI
        {
            m_canvas = canvas,
            m_canvasGroup = root.Add<UIGroup>(),
            m_modal = modal,
            m_debugModal = Hidden(root.AddPinned("ArrowBorder", Anchor.Centre, Vector2.Zero, Vector2.Zero))
                .Add(new UIShape { IsHollow = true, OutlineWidth = 6, OutlineColor = Color.White }),
            m_handHotspot = hand,
            m_handHotSpotGroup = hand.Owner.Add<UIGroup>(),
            m_holesContainer = holes.Transform,
            m_holeTemplate = Hole,
            m_bottomText = Hidden(root.AddPinned("BottomText", Anchor.Bottom, Vector2.Zero, new(960, 240)))
                .Add(new TextLabel { Font = Fonts.Outlined, Wraps = true }),
            m_preferences = new() { modalAlpha = 0.7f, modalFadeDuration = 0.3f },
        });
    }

    static HandHotSpot Hand(SceneObject hand)
    {
        // The hand lies over the very button it points at, so it must let the pointer through.
        hand.Add(new UICanvas { SortOrder = TaskTutorialUI.LiftedSortOrder + 1, TakesPointer = false });

        // The fingertip rests beside the middle of a button, and leaves its price to be read.
        hand.Icon(Sprites.Hand, At.Centre(200, 200, x: 62, y: -22));
        // Set on the parent, so that the icon and its offset turn together.
        hand.Transform.LocalAngles = new(0, 0, -18);
        return hand.Add(new HandHotSpot { uiRect = UIRect.Of(hand) });
    }

    /// <summary>
    /// Returns the element, so that it can be switched off within the expression that goes on to
    /// fill it.
    /// </summary>
    static SceneObject Hidden(SceneObject element)
    {
        element.SetActive(false);
        return element;
    }
}
