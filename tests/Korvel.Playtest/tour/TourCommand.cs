/*
 * Builds the "tour" command; its action does the work only once the parsed command line is
 * invoked. The action opens one window, shows a series of staged scenes on it, then launches a
 * game that redraws the same window and plays the campaign. Problems from both halves end in one
 * list, which is printed and decides the exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Korvel.Content;
using Korvel.Desktop;

namespace Korvel.Playtest;

static class TourCommand
{
    public static Command Create(TextWriter output, TextWriter error)
    {
        var folder = new Option<string>("--shots") { Description = "The folder for the pictures", HelpName = "DIR", Required = true };
        var size = new Option<(int Width, int Height)>("--size")
        {
            Description = "The window's size in pixels",
            HelpName = "WxH",
            CustomParser = ParseSize,
            DefaultValueFactory = _ => (Display.DefaultWidth, Display.DefaultHeight),
        };
        var seed = SharedOptions.Seed();

        var command = new Command("tour", "Plays the whole campaign in a window, and saves named screenshots.") { folder, size, seed };
        command.SetAction(given =>
        {
            using var window = new GameWindow(given.GetValue(size));
            var photographer = new Photographer(window, Directory.CreateDirectory(given.GetRequiredValue(folder)).FullName, output);
            // The result is held until the end, so a failed check does not keep the pictures from
            // being taken.
            var repaint = PreviewRepaint.Check(window);
            Tour.ShowLoadingFailure(window, photographer);
            Tour.ShowOfflinePopup(window, photographer);
            Tour.ShowGuideArrows(window, photographer);
            Tour.ShowGuideBend(window, photographer);
            Tour.ShowTurtleBlow(window, photographer);
            Tour.ShowFightZones(window, photographer);

            // Declared after the window and so disposed before it, since its callback draws on the
            // window.
            using var game = TestGame.Launch(Saves.None, _ => window.UpdateDisplay(), new GameOptions { Seed = given.GetValue(seed) });
            new Tour(game, photographer, given.GetValue(seed)).Play();

            List<string> errors =
                [.. game.Log, .. photographer.Missing.Select(name => $"The moment for \"{name}\" never came."), .. photographer.Faults];
            if (repaint is not null)
                errors.Add(repaint);
            errors.ForEach(error.WriteLine);
            return errors.Count == 0 ? 0 : 1;
        });
        return command;
    }

    static (int, int) ParseSize(ArgumentResult given)
    {
        // "540x960" gives (540, 960); "540", "540x960x2", "540X960" and "0x960" all fall through
        // to the error.
        if (given.Tokens[0].Value.Split('x') is [var left, var right]
            && int.TryParse(left, out int width) && int.TryParse(right, out int height) && width > 0 && height > 0)
            return (width, height);

        given.AddError("--size needs a width and a height, such as 540x960.");
        return default;
    }
}
