using Korvel.Desktop;

namespace Korvel.Tests;

public class CommandLineTests
{
    [Theory]
    [MemberData(nameof(StandardStream.States), MemberType = typeof(StandardStream))]
    public void What_the_command_line_says_is_dropped_when_it_cannot_be_written(string streamsAre, Exception? refusal)
    {
        (string[] Args, int Code)[] launches = [(["--help"], 0), (["--version"], 0), (["--fast"], 2), (["--offline"], 1)];
        foreach (var (args, code) in launches)
        {
            var output = new StandardStream(refusal);
            var error = new StandardStream(refusal);

            var said = CommandLine.Run(args, _ => throw new LaunchException("there is no display."), output, error);

            Assert.True(said == code, $"velmora {args[0]}, with output and error {streamsAre}, gave {said}");
            Assert.Equal(refusal is null, output.Text.Length + error.Text.Length > 0);
        }
    }
}
