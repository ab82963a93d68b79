using System.Collections;
using System.Text;

namespace Korvel.Desktop;

/// <summary>The arguments and the environment of this process as the system handed them over, before .NET read them.</summary>
static class ArgumentBytes
{
    /// <summary>Each argument's bytes, the program's name first; none where the system does not tell.</summary>
    public static byte[][]? OfThisProcess() => OperatingSystem.IsWindows()
        // Windows hands arguments over as text already, which UTF-8 holds whole.
        ? [.. Environment.GetCommandLineArgs().Select(Encoding.UTF8.GetBytes)]
        : ListAt("/proc/self/cmdline");

    /// <summary>The bytes of each variable of the environment, as NAME=VALUE; none where the system does not tell.</summary>
    public static byte[][]? OfTheEnvironment() => OperatingSystem.IsWindows()
        ? [.. Environment.GetEnvironmentVariables().Cast<DictionaryEntry>()
            .Select(variable => Encoding.UTF8.GetBytes($"{variable.Key}={variable.Value}"))]
        : ListAt("/proc/self/environ");

    static byte[][]? ListAt(string path)
    {
        if (!OperatingSystem.IsLinux())
            return null;

        try
        {
            return [.. Split(File.ReadAllBytes(path))];
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The system keeps each entry with a zero byte after it.</summary>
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
