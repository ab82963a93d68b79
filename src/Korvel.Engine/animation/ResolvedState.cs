/*
 * Turns a state's names into indices once, at construction, and from then on works with those
 * alone. Weigh turns parameter values into a share for each clip, and PassesPerSecond and Sample
 * read those shares, so Weigh comes first for a newly entered state. Weights and progress belong
 * to the caller. The clips of a blend share one progress from 0 to 1, which keeps them in step
 * whatever their lengths.
 */
namespace Korvel.Engine;

/// <summary>A <see cref="MotionState"/> within its graph: it weighs and samples its clips, and holds no playing state.</summary>
sealed class ResolvedState
{
    const float NegligibleWeight = 0.01f;

    readonly Vector2[] points;
    /// <summary>
    /// Indexed by clip, then by track, in the same order as each clip's Tracks.
    /// </summary>
    readonly int[][] boneOfTrack;
    readonly int xParameter, yParameter, speedParameter;
    readonly (int Trigger, int Parameter, int Value, Move Move)[] exits;

    public ResolvedState(MotionState state, MotionLayer layer, MotionGraph graph)
    {
        Name = state.Name;
        Clips = state.Clips;
        // The first clip decides for the whole blend; an empty state does not loop.
        Loops = Clips.Length > 0 && Clips[0].Loops;
        Next = state.Next is var (next, fade) ? MoveTo(next, fade) : null;
        points = state.Points;
        boneOfTrack = [.. Clips.Select(clip => clip.Tracks.Select(track => graph.DeclareBone(track.Bone)).ToArray())];
        xParameter = graph.DeclareParameter(state.XParameter);
        yParameter = graph.DeclareParameter(state.YParameter);
        // The initial 1 counts only if this is the first mention of the name in the graph; a later
        // declaration keeps the value already there.
        speedParameter = graph.DeclareParameter(state.SpeedParameter, initialValue: 1);
        exits =
        [
            .. state.Exits.Select(exit => (
                graph.DeclareTrigger(exit.Trigger),
                graph.DeclareParameter(exit.When?.Parameter),
                exit.When?.Value ?? 0,
                MoveTo(exit.State, exit.Fade)))
        ];

        // Looks in the layer's unresolved states, so a move can point to one not yet built; the
        // graph resolves them in the same order, which makes the index valid there too.
        Move MoveTo(string name, float seconds) => Array.FindIndex(layer.States, other => other.Name == name) is >= 0 and var index
            ? new Move(index, seconds)
            : throw new ArgumentException($"The state {state.Name} leads to {name}, which its layer does not have.");
    }

    public readonly record struct Move(int State, float Fade);

    public string Name { get; }
    public MotionClip[] Clips { get; }
    public bool Loops { get; }
    public Move? Next { get; }

    /// <summary>
    /// The first match in the order of declaration wins. A parameter index of -1 means that the
    /// trigger alone is enough.
    /// </summary>
    public Move? ExitOn(int triggers, float[] values)
    {
        foreach (var exit in exits)
        {
            if ((triggers & exit.Trigger) != 0 && (exit.Parameter < 0 || values[exit.Parameter] == exit.Value))
                return exit.Move;
        }
        return null;
    }

    /// <summary>Each clip fades out on the way to each of the others; along a line that is plain interpolation.</summary>
    public void Weigh(float[] values, Span<float> weights)
    {
        var at = new Vector2(xParameter < 0 ? 0 : values[xParameter], yParameter < 0 ? 0 : values[yParameter]);
        var total = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            var weight = 1f;
            for (var other = 0; other < points.Length; other++)
            {
                if (other == i)
                    continue;
                var way = points[other] - points[i];
                // Falls from 1 at this clip's point to 0 at the other's, and the nearest rival
                // sets the limit. With points at 0, 2 and 6 and the parameter at 3, the weights
                // come to 0, 0.75 and 0.25.
                weight = MathF.Min(weight, 1 - Vector2.Dot(at - points[i], way) / way.LengthSquared());
            }
            // Cutting small weights to exactly 0 lets Sample skip those clips, and a single
            // survivor divides by itself to exactly 1, which Sample looks for.
            total += weights[i] = weight > NegligibleWeight ? weight : 0;
        }
        for (var i = 0; i < points.Length; i++)
            weights[i] = total > 0 ? weights[i] / total : 1f / points.Length;
    }

    /// <summary>
    /// Averages the clips' rates, not their lengths: clips of 1 s and 0.5 s at equal weight give
    /// 1.5 passes a second. A negative speed counts as 0, so progress never runs backwards.
    /// </summary>
    public float PassesPerSecond(float[] values, ReadOnlySpan<float> weights)
    {
        var rate = 0f;
        for (var i = 0; i < Clips.Length; i++)
            rate += weights[i] / Clips[i].Length;
        return speedParameter < 0 ? rate : rate * MathF.Max(0, values[speedParameter]);
    }

    /// <summary>Overwrites the bones that the state's clips move.</summary>
    public void Sample(float progress, ReadOnlySpan<float> weights, Span<BonePose> pose)
    {
        // The buffer may be longer than this state's clips, and the slice keeps a 1 left there by
        // another state from being found.
        var sole = weights[..Clips.Length].IndexOf(1f);
        if (sole >= 0)
        {
            SampleClip(sole, progress, pose);
            return;
        }

        Span<BonePose> below = stackalloc BonePose[pose.Length];
        Span<BonePose> sampled = stackalloc BonePose[pose.Length];
        pose.CopyTo(below);
        var total = 0f;
        for (var clip = 0; clip < Clips.Length; clip++)
        {
            if (weights[clip] == 0)
                continue;
            // Each clip starts from the untouched pose below, so bones it has no track for do not
            // pick up another clip's motion.
            below.CopyTo(sampled);
            SampleClip(clip, progress, sampled);
            total += weights[clip];
            // Dividing by the running total gives every clip its due in one sweep: weights of 0.5,
            // 0.25 and 0.25 mix in with shares of 1, 1/3 and 1/4. The first share is 1, which
            // replaces the pose outright.
            Mix(pose, sampled, weights[clip] / total);
        }
    }

    public static void Mix(Span<BonePose> pose, ReadOnlySpan<BonePose> other, float share)
    {
        // A layer weight above 1 ends here too, so it has the effect of 1.
        if (share >= 1)
        {
            other.CopyTo(pose);
            return;
        }
        for (var bone = 0; bone < pose.Length; bone++)
            pose[bone] = BonePose.Lerp(pose[bone], other[bone], share);
    }

    /// <summary>
    /// The pose needs a slot for each bone index of the finished graph. If two tracks name the same
    /// bone, the later one stands.
    /// </summary>
    void SampleClip(int clip, float progress, Span<BonePose> pose)
    {
        var tracks = Clips[clip].Tracks;
        var bones = boneOfTrack[clip];
        for (var track = 0; track < tracks.Length; track++)
            pose[bones[track]] = tracks[track].Sample(progress);
    }
}
