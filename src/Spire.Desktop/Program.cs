using Spire.Desktop;

return CommandLine.Run(args, Console.Error, _ => { });
