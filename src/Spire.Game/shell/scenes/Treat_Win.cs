namespace Spire.Game.Shell.Scenes;

/// <summary>The infirmary's window. No building opens it.</summary>
public sealed class Treat_Win : LabelMsg;
