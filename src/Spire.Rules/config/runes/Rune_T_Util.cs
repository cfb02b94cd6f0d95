namespace Spire.Rules.Config.Runes;

/// <summary>Rolls runes and sums the player's active buffs.</summary>
public static class Rune_T_Util
{
    public static Rune_T? GetRandom(int lv) => Rolls.Weighted(Rune_T_Array.GetDatas().Where(row => row.lv == lv), row => row.weight);

    /// <param name="type">See <see cref="RuneBuff"/>.</param>
    public static float GetValue(int type) => Rune_Util.inst.GetByType(RuneState.Active)
        .Select(rune => Rune_T_Array.GetByKey(rune.key))
        .Sum(row => row?.attri_type == type ? row.value : 0);
}
