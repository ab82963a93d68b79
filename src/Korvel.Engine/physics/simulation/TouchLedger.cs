using System.Runtime.InteropServices;

namespace Korvel.Engine;

/// <summary>
/// Turns the pairs of shapes that touch in each step into notices of beginnings and ends, one end for each beginning. The
/// notices go out in the order of the shapes' serials, whatever the order in which the pairs were noted: the solver finds
/// them in an order that changes from one process to the next.
/// </summary>
/// <param name="tell">Gives a component the notice about the other shape, a beginning or not, if it is a listener.</param>
sealed class TouchLedger(Action<Component, CollisionShape, bool> tell)
{
    readonly Dictionary<long, Touch> touches = [];
    readonly List<long> begun = [];
    readonly List<long> ended = [];
    int step;

    /// <summary>Records that two shapes touch in this step.</summary>
    public void Note(CollisionShape a, CollisionShape b)
    {
        if (a.Serial > b.Serial)
            (a, b) = (b, a);

        // A shape that is switched off and on again has a new serial: its old touches end, and new ones begin.
        var key = (long)a.Serial * int.MaxValue + b.Serial;
        ref var touch = ref CollectionsMarshal.GetValueRefOrAddDefault(touches, key, out var isKnown);
        if (!isKnown)
        {
            touch = new Touch(a, a.Serial, b, b.Serial);
            begun.Add(key);
        }

        touch.Step = step;
    }

    /// <summary>Gives the notices of this step, ends first.</summary>
    public void Announce()
    {
        foreach (var (key, touch) in touches)
        {
            if (touch.Step != step)
                ended.Add(key);
        }

        ended.Sort();
        foreach (var key in ended)
        {
            touches.Remove(key, out var touch);
            Tell(touch.A, touch.B, begins: false);
            if (touch.BothWereTold)
                Tell(touch.B, touch.A, begins: false);
        }

        ended.Clear();
        begun.Sort();
        foreach (var key in begun)
            Begin(key, touches[key]);
        begun.Clear();
        step++;
    }

    void Begin(long key, Touch touch)
    {
        if (!touch.IsLive)
        {
            touches.Remove(key);
            return;
        }

        Tell(touch.A, touch.B, begins: true);
        if (!touch.IsLive)
            return;

        touches[key] = touch with { BothWereTold = true };
        Tell(touch.B, touch.A, begins: true);
    }

    void Tell(CollisionShape shape, CollisionShape other, bool begins)
    {
        Tell(shape.Owner, other, begins);
        if (shape.Body is { } body && body.Owner != shape.Owner)
            Tell(body.Owner, other, begins);
    }

    void Tell(SceneObject listeners, CollisionShape other, bool begins)
    {
        for (var i = 0; i < listeners.Components.Count; i++)
        {
            try
            {
                tell(listeners.Components[i], other, begins);
            }
            catch (Exception exception)
            {
                Runtime.Report(exception);
            }
        }
    }

    record struct Touch(CollisionShape A, int SerialOfA, CollisionShape B, int SerialOfB)
    {
        public int Step { get; set; }

        public bool BothWereTold { get; init; }

        public readonly bool IsLive => A.Serial == SerialOfA && B.Serial == SerialOfB;
    }
}
