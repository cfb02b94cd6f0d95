namespace Spire.Game.Battle.Fighters;

/// <summary>What a unit is doing; each state has its clip.</summary>
public enum UnitState { Standing, Moving, Attacking, Casting, Dead }
