namespace Spire.Game.Events.Tasks;

/// <summary>The pages of a task card's "control", in the order in which the lists show them.</summary>
public enum TaskState { Claimable, Unfinished, Claimed }
