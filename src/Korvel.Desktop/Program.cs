using Korvel.Desktop;

return CommandLine.Run(args, DesktopHost.Play, Console.Out, Console.Error);
