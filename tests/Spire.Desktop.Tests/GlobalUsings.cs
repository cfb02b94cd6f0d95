global using Spire.Desktop.Audio;
global using Spire.Engine;
