namespace Korvel.Content;

/// <summary>The colour of a tone: the sine waves that it is made of.</summary>
public sealed record Timbre(params Timbre.Overtone[] Overtones)
{
    /// <param name="Ratio">Its frequency, as a multiple of the note's.</param>
    /// <param name="Fade">How many times faster than the note it dies away.</param>
    public readonly record struct Overtone(float Ratio, float Level, float Fade = 1);

    public static readonly Timbre Pure = new(new Overtone(1, 1));
    public static readonly Timbre Wood = new(new(1, 1), new(2.76f, 0.35f, 2), new(5.4f, 0.1f, 4));
    public static readonly Timbre Chime = new(new(1, 1), new(2, 0.3f, 1.6f), new(3.01f, 0.12f, 2.5f), new(4.2f, 0.04f, 4));
    public static readonly Timbre Harp = new(new(1, 1), new(2, 0.5f, 1.4f), new(3, 0.3f, 2), new(4, 0.15f, 3), new(5, 0.08f, 4));
    public static readonly Timbre Bronze =
        new(new(1, 1), new(1.59f, 0.7f, 1.2f), new(2.3f, 0.5f, 1.5f), new(3.6f, 0.3f, 2), new(5.1f, 0.15f, 3));
    public static readonly Timbre Horn =
        new(new(1, 1), new(2, 0.65f), new(3, 0.45f, 1.2f), new(4, 0.25f, 1.5f), new(5, 0.12f, 2), new(6, 0.06f, 2.5f));
}
