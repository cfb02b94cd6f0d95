namespace Spire.Game.Shell.Account;

/// <summary>The ranking. Like the two below, it is an empty window that nothing opens.</summary>
public sealed class A_Main_6_rank : LabelMsg;

public sealed class A_Main_7_achievement : LabelMsg;

public sealed class A_Main_9_notice : LabelMsg;
