/*
 * Checks which data folder a launch uses, and what the command line returns when its output cannot
 * be written. .NET turns bytes that are not UTF-8 into U+FFFD, so a decoded name alone cannot tell
 * a damaged name from one that really holds that character. The tests therefore pass both the
 * decoded strings and the raw bytes to CommandLine.Run. A callback records the launch options in
 * place of starting the game.
 */
using System.Text;
using Korvel.Desktop;

namespace Korvel.Tests;

public class CommandLineTests
{
    /// <summary>
    /// Each row gives a label, the raw arguments, whether the raw bytes are handed over, and the
    /// folder expected, or null for a refusal. The bytes FF FE and FE FF both decode to two U+FFFD,
    /// so those two names look alike as strings. Without raw bytes, even a genuine U+FFFD has to be
    /// refused.
    /// </summary>
    public static TheoryData<string, byte[][], bool, string?> DataFolders => new()
    {
        { "a plain name", [[.. "--data-dir"u8], [.. "/tmp/saves"u8]], true, "/tmp/saves" },
        { "a name in UTF-8", [[.. "--data-dir"u8], [.. "/tmp/sauvegardé"u8]], true, "/tmp/sauvegardé" },
        { "a name with U+FFFD itself", [[.. "--data-dir"u8], [.. "/tmp/x\uFFFD"u8]], true, "/tmp/x\uFFFD" },
        { "bytes that are not UTF-8", [[.. "--data-dir"u8], [.. "/tmp/x"u8, 0xFF, 0xFE]], true, null },
        { "a cut UTF-8 sequence", [[.. "--data-dir"u8], [.. "/tmp/sauvegard"u8, 0xC3]], true, null },
        { "bytes that are not UTF-8 after =", [[.. "--data-dir=/tmp/x"u8, 0xFF]], true, null },
        { "a name like the bad one's", [[.. "--data-dir"u8], [.. "/tmp/x"u8, 0xFE, 0xFF]], true, null },
        { "U+FFFD where the system keeps no bytes", [[.. "--data-dir"u8], [.. "/tmp/x\uFFFD"u8]], false, null },
    };

    [Theory]
    [MemberData(nameof(DataFolders))]
    public void A_data_folder_is_the_one_named_or_none(string named, byte[][] arguments, bool systemTells, string? used)
    {
        // As .NET reads them.
        string[] args = [.. arguments.Select(Encoding.UTF8.GetString)];

        // The raw list starts with the program's name, as the system keeps it, while the decoded
        // arguments do not.
        AssertLaunchedOn(used, named, args, systemTells ? [[.. "velmora"u8], .. arguments] : null, environment: null);
    }

    public static TheoryData<string, byte[], string?> UsualDataFolders => new()
    {
        { "a name in UTF-8", [.. "/tmp/sauvegardé"u8], "/tmp/sauvegardé/Velmora" },
        { "a name with U+FFFD itself", [.. "/tmp/x\uFFFD"u8], "/tmp/x\uFFFD/Velmora" },
        { "bytes that are not UTF-8", [.. "/tmp/x"u8, 0xFF, 0xFE], null },
    };

    [Theory]
    [MemberData(nameof(UsualDataFolders))]
    public void The_usual_data_folder_is_the_one_that_the_environment_names_or_none(string named, byte[] dataHome, string? used)
    {
        // The variable belongs to the whole process, so it is put back afterwards; setting it to
        // null removes it again if it was not there before.
        var before = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", Encoding.UTF8.GetString(dataHome));
        try
        {
            // The decoded value is in the process environment and the raw one in the list of
            // NAME=value entries, so the two can be compared.
            AssertLaunchedOn(used, $"XDG_DATA_HOME with {named}", ["--offline"], [[.. "velmora"u8], [.. "--offline"u8]],
                environment: [[.. "HOME=/home/player"u8], [.. "XDG_DATA_HOME="u8, .. dataHome]]);
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", before);
        }
    }

    /// <summary>
    /// With a folder expected, the run must return 0 and launch on it. With null, it must return 1
    /// without launching and write one line of error, since the pattern is anchored at both ends
    /// and its dot does not match a line break.
    /// </summary>
    static void AssertLaunchedOn(string? used, string named, string[] args, byte[][]? arguments, byte[][]? environment)
    {
        LaunchOptions? launched = null;
        var error = new StringWriter();

        var code = CommandLine.Run(args, arguments, given => launched = given, TextWriter.Null, error, environment);

        if (used is not null)
        {
            Assert.True(code == 0, $"{named} was refused: {error}");
            Assert.Equal(used, launched?.DataFolder);
            return;
        }
        Assert.True(launched is null, $"{named} launched the game on {launched?.DataFolder}");
        Assert.Equal(1, code);
        Assert.Matches("^velmora: cannot use the data folder '.*': its name is not UTF-8 text\\.\\n$", error.ToString());
    }

    [Theory]
    [MemberData(nameof(StandardStream.States), MemberType = typeof(StandardStream))]
    public void What_the_command_line_says_is_dropped_when_it_cannot_be_written(string streamsAre, Exception? refusal)
    {
        (string[] Args, int Code)[] launches = [(["--help"], 0), (["--version"], 0), (["--fast"], 2), (["--offline"], 1)];
        // Help and version return 0, an unknown option 2, and --offline gets as far as the
        // callback, whose LaunchException gives 1. The codes must be the same whether or not the
        // streams accept text.
        foreach (var (args, code) in launches)
        {
            var output = new StandardStream(refusal);
            var error = new StandardStream(refusal);

            var said = CommandLine.Run(args, null, _ => throw new LaunchException("there is no display."), output, error);

            Assert.True(said == code, $"velmora {args[0]}, with output and error {streamsAre}, gave {said}");
            // Text must arrive on at least one stream when writing works, and on neither when it
            // is refused.
            Assert.Equal(refusal is null, output.Text.Length + error.Text.Length > 0);
        }
    }
}
