/*
 * Passes the arguments and Launcher.Play to CommandLine.Run, whose result becomes the exit code.
 */
using Spire.Desktop;

return CommandLine.Run(args, Console.Error, Launcher.Play);
