namespace Spire.Game.Battle.Fighters;

// Moving a placed soldier about the city in peace.
public static partial class SoldierItem_Util
{
    /// <summary>Ends a placement: stores the new cell, sends the soldier back, or, off the territory, dismisses it.</summary>
    public static void Save(SoldierItem unit) { } // TODO fighters: once the city's layers are on main

    /// <summary>Whether the cell it stands on is free and on the territory.</summary>
    public static bool CanSave(SoldierItem unit) => true; // TODO fighters

    internal static void Select(SoldierItem unit) { } // TODO fighters
}
