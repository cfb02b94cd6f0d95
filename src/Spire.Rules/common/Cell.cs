namespace Spire.Rules.Common;

/// <summary>A square of the city grid: column and row.</summary>
public readonly record struct Cell(int X, int Y);
