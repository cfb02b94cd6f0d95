namespace Spire.Game.Events.Activities;

/// <summary>The pages of an activity goal's "control".</summary>
public enum GoalState { Unreached, Claimable, Claimed }
