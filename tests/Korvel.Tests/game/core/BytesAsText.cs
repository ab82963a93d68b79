using System.Text;

namespace Korvel.Tests;

/// <summary>Bytes for a failure message: printable ASCII as it stands, and every other byte as \xNN.</summary>
static class BytesAsText
{
    public static string Of(ReadOnlySpan<byte> bytes)
    {
        var text = new StringBuilder(bytes.Length);
        foreach (var value in bytes)
        {
            if (value is >= 0x20 and < 0x7F and not (byte)'\\')
                text.Append((char)value);
            else
                text.Append($"\\x{value:X2}");
        }

        return text.ToString();
    }
}
