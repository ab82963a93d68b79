using System.Text;

namespace Korvel.Engine;

/// <summary>
/// Writes what it can and drops the rest. Standard output and error may lie on a full disk, or be closed: telling of a fault
/// must never become one.
/// </summary>
public sealed class BestEffortWriter(Func<TextWriter> target) : TextWriter
{
    /// <summary>The process's standard output, looked up at each write, as tests replace it.</summary>
    public static BestEffortWriter StandardOutput { get; } = new(() => Console.Out);

    /// <summary>The process's standard error, looked up at each write, as tests replace it.</summary>
    public static BestEffortWriter StandardError { get; } = new(() => Console.Error);

    public override Encoding Encoding => Encoding.Default;

    public override void Write(char value) => Attempt(writer => writer.Write(value));

    public override void Write(char[] buffer, int index, int count) => Attempt(writer => writer.Write(buffer, index, count));

    public override void Write(string? value) => Attempt(writer => writer.Write(value));

    /// <summary>Writes the line whole, so that a refused one leaves no stray line end behind.</summary>
    public override void WriteLine(string? value) => Attempt(writer => writer.WriteLine(value));

    public override void Flush() => Attempt(writer => writer.Flush());

    void Attempt(Action<TextWriter> write)
    {
        try
        {
            write(target());
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            // A closed stream is refused as not ours to write to; a full disk as a failure to write.
        }
    }
}
