namespace Spire.Game.City.Buildings;

/// <summary>A level that some building of a kind must have reached before another may be upgraded.</summary>
readonly record struct Prerequisite(int Key, int Level)
{
    public static IEnumerable<Prerequisite> MissingFor(Building_T row) =>
        from text in (string[])[row.front_build_01, row.front_build_02, row.front_build_03]
        where !string.IsNullOrEmpty(text)
        let pair = Z_game_T_Util.GetIntArray(text)
        where Build_Util.inst.GetBuildMaxLevel(pair[0]) < pair[1]
        select new Prerequisite(pair[0], pair[1]);
}
