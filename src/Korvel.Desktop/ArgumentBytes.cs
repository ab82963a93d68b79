using System.Text;

namespace Korvel.Desktop;

/// <summary>The arguments of this process as the system handed them over, before .NET read them as text.</summary>
static class ArgumentBytes
{
    /// <summary>Each argument's bytes, the program's name first; none where the system does not tell.</summary>
    public static byte[][]? OfThisProcess()
    {
        // Windows hands arguments over as text already, which UTF-8 holds whole.
        if (OperatingSystem.IsWindows())
            return [.. Environment.GetCommandLineArgs().Select(Encoding.UTF8.GetBytes)];
        if (!OperatingSystem.IsLinux())
            return null;

        try
        {
            return [.. Split(File.ReadAllBytes("/proc/self/cmdline"))];
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The system keeps each argument with a zero byte after it.</summary>
    static IEnumerable<byte[]> Split(byte[] list)
    {
        for (var start = 0; start < list.Length;)
        {
            var end = Array.IndexOf(list, (byte)0, start);
            if (end < 0)
                end = list.Length;
            yield return list[start..end];
            start = end + 1;
        }
    }
}
