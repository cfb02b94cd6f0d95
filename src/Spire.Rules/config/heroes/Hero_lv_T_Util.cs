namespace Spire.Rules.Config.Heroes;

/// <summary>What a hero's levels and stars need and give.</summary>
public static class Hero_lv_T_Util
{
    static readonly int[] StarCritMultipliers = [1, 2, 3, 5, 10];

    /// <summary>The experience for killing such a hero.</summary>
    public static int GetHeroDieExp(int lv, int quality)
    {
        var row = Hero_lv_T_Array.Require(lv);
        return Columns.At(quality, row.kill_exp_01, row.kill_exp_02, row.kill_exp_03, row.kill_exp_04);
    }

    public static int GetHeroPower(int lv, int quality)
    {
        var row = Hero_lv_T_Array.Require(lv);
        return Columns.At(quality, row.power_01, row.power_02, row.power_03, row.power_04);
    }

    /// <summary>The experience needed to leave this level; 0 beyond the table.</summary>
    public static int GetExp(int quality, int lv) =>
        Hero_lv_T_Array.GetByKey(lv) is { } row ? Columns.At(quality, row.exp_01, row.exp_02, row.exp_03, row.exp_04) : 0;

    /// <summary>The star experience needed to leave this star; 0 at the top.</summary>
    public static int GetStarExp(int star) => Columns.At(star, Z_game_T_Util.GetIntArray(GameConstant.StarExperience));

    /// <summary>Rolls the multiplier of a star stone's experience.</summary>
    public static int GetStarCrit()
    {
        var odds = StarCritMultipliers.Zip(Z_game_T_Util.GetIntArray(GameConstant.StarCritWeights));
        var (multiplier, _) = Rolls.Weighted(odds, entry => entry.Second);
        return Math.Max(multiplier, 1);
    }
}
