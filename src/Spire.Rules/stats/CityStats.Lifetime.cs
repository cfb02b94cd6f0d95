/*
 * Running totals of the player's history, held as columns of one Achievement row. A getter reads
 * its column through Totals; an adder hands Count a small edit, which Achievement_Util's Change
 * applies to the row. Sums go through Capped.Add rather than a plain plus. Most adders take an
 * amount, but the equipment one counts a single piece per call and files it by colour.
 */
namespace Spire.Rules.Stats;

// The lifetime counters of the statistics page.
public static partial class CityStats
{
    /// <summary>
    /// Asked for anew on each read instead of being kept in a field, so a getter goes by the row as
    /// it is at that moment.
    /// </summary>
    static Achievement Totals => Achievement_Util.inst.GetOne();

    /// <summary>Diamonds gained.</summary>
    public static int Get_累计获得钻石数量() => Totals.diamond;

    public static void Add_累计获得钻石数量(int num) => Count(totals => totals.diamond = Capped.Add(totals.diamond, num));

    /// <summary>Gold gained.</summary>
    public static int Get_累计获得金币数量() => Totals.gold;

    public static void Add_累计获得金币数量(int num) => Count(totals => totals.gold = Capped.Add(totals.gold, num));

    /// <summary>Population trained.</summary>
    public static int Get_训练部队人口() => Totals.train_pop;

    public static void Add_训练部队人口(int num) => Count(totals => totals.train_pop = Capped.Add(totals.train_pop, num));

    /// <summary>Population lost in battle.</summary>
    public static int Get_阵亡部队人口() => Totals.die_pop;

    public static void Add_阵亡部队人口(int num) => Count(totals => totals.die_pop = Capped.Add(totals.die_pop, num));

    /// <summary>Pieces decomposed.</summary>
    public static int Get_分解装备次数() => Totals.fenjie_num;

    public static void Add_分解装备次数(int num) => Count(totals => totals.fenjie_num = Capped.Add(totals.fenjie_num, num));

    /// <summary>Pieces appraised.</summary>
    public static int Get_鉴定装备次数() => Totals.jianding_num;

    public static void Add_鉴定装备次数(int num) => Count(totals => totals.jianding_num = Capped.Add(totals.jianding_num, num));

    /// <summary>Pieces of equipment gained, in all and then by colour.</summary>
    public static int Get_获得装备数量() => Totals.equ_num;

    public static int Get_获得白色装备() => Totals.white_num;

    public static int Get_获得绿色装备() => Totals.green_num;

    public static int Get_获得蓝色装备() => Totals.blue_num;

    public static int Get_获得紫色装备() => Totals.purple_num;

    /// <summary>
    /// Gold here is the colour of a piece; the money is Totals.gold.
    /// </summary>
    public static int Get_获得金色装备() => Totals.gold_num;

    /// <summary>Counts one piece of equipment gained, or dyed to this colour.</summary>
    public static void Add_public_获得装备(int color) => Count(totals =>
    {
        // Raised before the colour is looked at, so a colour outside the five below still counts
        // here. A piece gained white and then dyed green gives two calls: equ_num 2, white_num 1,
        // green_num 1.
        totals.equ_num = Capped.Add(totals.equ_num, 1);
        switch (color)
        {
            case EquipmentColour.White: totals.white_num = Capped.Add(totals.white_num, 1); break;
            case EquipmentColour.Green: totals.green_num = Capped.Add(totals.green_num, 1); break;
            case EquipmentColour.Blue: totals.blue_num = Capped.Add(totals.blue_num, 1); break;
            case EquipmentColour.Purple: totals.purple_num = Capped.Add(totals.purple_num, 1); break;
            case EquipmentColour.Gold: totals.gold_num = Capped.Add(totals.gold_num, 1); break;
        }
    });

    /// <summary>
    /// The adders all write through here. An edit made straight on Totals would go round Change.
    /// </summary>
    static void Count(Action<Achievement> change) => Achievement_Util.inst.Change(change);
}
