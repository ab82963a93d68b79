using Korvel.Desktop;

StandardStreams.DropThoseNotHandedOver();
return CommandLine.Run(args, DesktopHost.Play, BestEffortWriter.StandardOutput, BestEffortWriter.StandardError);
