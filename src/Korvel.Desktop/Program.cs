/*
 * Settles the standard streams first, then exits with the code that CommandLine.Run returns.
 */
using Korvel.Desktop;

StandardStreams.DropThoseNotHandedOver();
return CommandLine.Run(
    args, ArgumentBytes.OfThisProcess(), DesktopHost.Play, BestEffortWriter.StandardOutput, BestEffortWriter.StandardError,
    ArgumentBytes.OfTheEnvironment());
