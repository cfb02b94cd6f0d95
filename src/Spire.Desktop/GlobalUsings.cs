global using SDL;
global using SkiaSharp;
global using Spire.Desktop.Audio;
global using Spire.Desktop.Window;
global using Spire.Engine;
global using Spire.Engine.Platform;
global using Spire.Game.Shell;
global using static SDL.SDL3;
