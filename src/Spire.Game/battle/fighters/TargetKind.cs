namespace Spire.Game.Battle.Fighters;

/// <summary>The numbers of a row's hate list.</summary>
public enum TargetKind { None = 0, Unit = 2, Hero = 3, Spire = 6, MainBuilding = 7, Wall = 8, OtherBuilding = 9 }
