/*
 * Runs one layer's state machine and lays its result over the pose of the layers below. Restart
 * enters state 0; Advance then takes at most one triggered exit, plays through as many passes as
 * the frame's time covers and collects event names; Apply only reads where that left things. Enter
 * swaps the two playheads, so the state being left can go on playing while it fades. The weights
 * in a playhead belong to the state they were computed for, so a newly entered state needs Weigh
 * before it is sampled.
 */
namespace Korvel.Engine;

/// <summary>Where one player stands in one layer of its graph.</summary>
sealed class LayerPlayback
{
    // Only an absurd speed gets here; the time beyond is dropped so that the frame ends.
    const int MostPassesInAFrame = 256;

    readonly ResolvedState[] states;
    readonly bool additive;

    Playhead current, fadingOut;
    float fadeLeft, fadeLength;
    /// <summary>
    /// Index into the events of eventClip, which are sorted by At; those before it are done with
    /// for this pass.
    /// </summary>
    int nextEvent;
    MotionClip? eventClip;

    public LayerPlayback(MotionLayer layer, ResolvedState[] states)
    {
        this.states = states;
        additive = layer.Additive;
        Weight = layer.Weight;
        // Swapping can bring any state into either playhead, so both arrays fit the state with the
        // most clips.
        var mostClips = states.Max(state => state.Clips.Length);
        current = new Playhead(states[0], new float[mostClips]);
        fadingOut = new Playhead(states[0], new float[mostClips]);
    }

    public float Weight { get; set; }
    public string StateName => current.State.Name;

    public void Restart(float[] values)
    {
        Enter(new(State: 0, Fade: 0));
        // Without this, an Apply before the next Advance would sample with weights left over in
        // the array.
        current.State.Weigh(values, current.Weights);
    }

    public void Advance(float seconds, int triggers, float[] values, List<string> raised)
    {
        if (triggers != 0 && current.State.ExitOn(triggers, values) is { } exit)
            Enter(exit);

        // An empty state has no pass to play and ends the loop at once, so RaiseEvents can count
        // on at least one clip.
        for (var pass = 0; pass < MostPassesInAFrame && current.State.Clips.Length > 0; pass++)
        {
            var state = current.State;
            state.Weigh(values, current.Weights);
            var rate = state.PassesPerSecond(values, current.Weights);
            var from = current.Progress;
            current.Progress = MathF.Min(1, from + rate * seconds);
            RaiseEvents(from, raised);
            if (current.Progress < 1 || (state.Next is null && !state.Loops))
                break;

            // Only the time beyond the end carries over: from 0.9 at one pass a second, a frame of
            // 0.25 s spends 0.1 and leaves 0.15 for the next pass. The rate is above 0 here, or
            // progress could not have reached 1.
            seconds = MathF.Max(0, seconds - (1 - from) / rate);
            if (state.Next is { } next)
                Enter(next);
            else
                BeginPass();
        }

        if (fadeLeft > 0)
        {
            // The state being left keeps its last weights and raises no events; without a loop it
            // holds its final pose.
            fadeLeft -= seconds;
            var progress = fadingOut.Progress + fadingOut.State.PassesPerSecond(values, fadingOut.Weights) * seconds;
            fadingOut.Progress = fadingOut.State.Loops ? progress % 1 : MathF.Min(1, progress);
        }
    }

    /// <summary>Lays this layer over the pose of those below.</summary>
    public void Apply(Span<BonePose> pose)
    {
        // An empty state still has work to do here while the previous one fades out.
        if (Weight <= 0 || (fadeLeft <= 0 && current.State.Clips.Length == 0))
            return;
        if (Weight >= 1 && !additive)
        {
            Sample(pose);
            return;
        }

        Span<BonePose> own = stackalloc BonePose[pose.Length];
        if (additive)
        {
            // Starting from Rest rather than from the pose below keeps that pose from being added
            // to itself on bones without a track.
            own.Fill(BonePose.Rest);
            Sample(own);
            for (var bone = 0; bone < pose.Length; bone++)
                own[bone] = pose[bone].Plus(own[bone]);
        }
        else
        {
            pose.CopyTo(own);
            Sample(own);
        }
        ResolvedState.Mix(pose, own, Weight);
    }

    void Sample(Span<BonePose> pose)
    {
        if (fadeLeft <= 0)
        {
            current.Sample(pose);
            return;
        }

        // Both states start from the same pose below, so a bone that only one of them moves fades
        // to or from that pose. The copy must come before current overwrites it. With 0.05 s left
        // of a 0.2 s fade, the old state's share is 0.25.
        Span<BonePose> old = stackalloc BonePose[pose.Length];
        pose.CopyTo(old);
        fadingOut.Sample(old);
        current.Sample(pose);
        ResolvedState.Mix(pose, old, fadeLeft / fadeLength);
    }

    /// <summary>
    /// Entering during a fade drops the state that was fading out: its playhead is reused, and the
    /// new fade starts from the current state alone.
    /// </summary>
    void Enter(ResolvedState.Move move)
    {
        (current, fadingOut) = (fadingOut, current);
        current.State = states[move.State];
        fadeLeft = fadeLength = move.Fade;
        BeginPass();
    }

    void BeginPass()
    {
        current.Progress = 0;
        eventClip = null;
        nextEvent = 0;
    }

    void RaiseEvents(float from, List<string> raised)
    {
        var clip = current.StrongestClip;
        var events = clip.Events;
        // At the start of a pass eventClip is null, which skips this step; otherwise an event at 0
        // would count as already passed.
        if (eventClip is not null && clip != eventClip)
        {
            // Another clip of the blend took over: what it would have raised so far in this pass is behind us.
            nextEvent = 0;
            while (nextEvent < events.Length && events[nextEvent].At <= from)
                nextEvent++;
        }
        eventClip = clip;

        while (nextEvent < events.Length && events[nextEvent].At <= current.Progress)
            raised.Add(events[nextEvent++].Name);
    }

    struct Playhead(ResolvedState state, float[] weights)
    {
        public ResolvedState State = state;
        public float Progress;
        public readonly float[] Weights = weights;

        /// <summary>
        /// On equal weights the earlier clip wins. The state must have at least one clip.
        /// </summary>
        public readonly MotionClip StrongestClip
        {
            get
            {
                var strongest = 0;
                for (var clip = 1; clip < State.Clips.Length; clip++)
                {
                    if (Weights[clip] > Weights[strongest])
                        strongest = clip;
                }
                return State.Clips[strongest];
            }
        }

        public readonly void Sample(Span<BonePose> pose) => State.Sample(Progress, Weights, pose);
    }
}
