global using Spire.Playtest.Driving;
global using Spire.Playtest.Lint;
global using Spire.Playtest.Tour;
global using Spire.Playtest.Bench;
global using Spire.Playtest.Play;
global using Spire.Playtest.Fuzzing;
