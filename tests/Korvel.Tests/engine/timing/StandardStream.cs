/*
 * Throws the given exception before anything is stored or, given null, works as a plain
 * StringWriter whose text can be read back. States pairs descriptions with exceptions as theory
 * data.
 */
namespace Korvel.Tests;

/// <summary>Standard output or error, which takes what is written, or refuses it as the system does.</summary>
sealed class StandardStream(Exception? refusal) : StringWriter
{
    public static TheoryData<string, Exception?> States => new()
    {
        { "open", null },
        { "on a full disk", new IOException("No space left on device") },
        { "closed", new UnauthorizedAccessException("Access to the path is denied.", new IOException("Bad file descriptor")) },
    };

    public string Text => ToString();

    public override void Write(char value)
    {
        Refuse();
        base.Write(value);
    }

    public override void Write(char[] buffer, int index, int count)
    {
        Refuse();
        base.Write(buffer, index, count);
    }

    public override void Write(string? value)
    {
        Refuse();
        base.Write(value);
    }

    /// <summary>
    /// Comes first in the overrides, so refused text never reaches Text.
    /// </summary>
    void Refuse()
    {
        if (refusal is not null)
            throw refusal;
    }
}
