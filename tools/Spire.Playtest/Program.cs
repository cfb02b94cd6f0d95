using Spire.Playtest;

return Commands.Run(args);
