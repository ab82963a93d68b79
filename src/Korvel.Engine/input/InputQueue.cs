namespace Korvel.Engine;

/// <summary>
/// Takes events from the window or a scripted player and turns them into each frame's <see cref="Pointer"/> and
/// <see cref="Keys"/> state. Positions are pixels from the bottom left.
/// </summary>
public sealed class InputQueue : RuntimeSystem
{
    readonly Queue<(TouchPhase Phase, Vector2 Position)> pointerEvents = new();
    readonly Queue<(Key Key, bool Down)> keyEvents = new();
    Touch touch;
    bool isTouched;
    int heldKeys, pressedKeys;

    public InputQueue() => On(FramePhase.Input, BeginFrame);

    internal ReadOnlySpan<Touch> Touches => isTouched ? new ReadOnlySpan<Touch>(in touch) : default;

    public void Press(Vector2 position) => pointerEvents.Enqueue((TouchPhase.Began, position));

    public void Move(Vector2 position) => pointerEvents.Enqueue((TouchPhase.Moved, position));

    public void Release(Vector2 position) => pointerEvents.Enqueue((TouchPhase.Ended, position));

    public void KeyDown(Key key) => keyEvents.Enqueue((key, true));

    public void KeyUp(Key key) => keyEvents.Enqueue((key, false));

    /// <summary>Lets go of the pointer and of every key, without a tap.</summary>
    public void CancelAll()
    {
        pointerEvents.Enqueue((TouchPhase.Cancelled, default));
        foreach (var key in Enum.GetValues<Key>())
            KeyUp(key);
    }

    internal bool IsHeld(Key key) => (heldKeys & Bit(key)) != 0;

    internal bool WentDown(Key key) => (pressedKeys & Bit(key)) != 0;

    static int Bit(Key key) => 1 << (int)key;

    void BeginFrame()
    {
        ReadPointer();
        ReadKeys();
    }

    // A frame takes one press or release at most and leaves the rest queued, so that the shortest tap is seen in both phases.
    void ReadPointer()
    {
        isTouched &= touch.IsDown;
        var from = touch.Position;
        touch = touch with { Delta = default, Phase = TouchPhase.Still };
        while (pointerEvents.TryDequeue(out var next))
        {
            if (!isTouched)
            {
                if (next.Phase != TouchPhase.Began)
                    continue;
                (touch, isTouched) = (new Touch(0, next.Position, default, TouchPhase.Began), true);
                return;
            }

            var position = next.Phase == TouchPhase.Cancelled ? touch.Position : next.Position;
            bool ends = next.Phase is TouchPhase.Ended or TouchPhase.Cancelled;
            var phase = ends ? next.Phase : position == from ? TouchPhase.Still : TouchPhase.Moved;
            touch = new Touch(0, position, position - from, phase);
            if (ends)
                return;
        }
    }

    void ReadKeys()
    {
        pressedKeys = 0;
        while (keyEvents.TryDequeue(out var next))
        {
            int bit = Bit(next.Key);
            if (next.Down)
                pressedKeys |= bit & ~heldKeys;
            heldKeys = next.Down ? heldKeys | bit : heldKeys & ~bit;
        }
    }
}
