/*
 * Keeps the player's lifetime totals in a single Achievement row. Each adder hands Change a lambda
 * that raises one column, so the totals share a row but move independently of each other. NewRow
 * fills a new row from the counts held in the preferences, so the adders carry on from those
 * figures instead of from 0.
 */
namespace Spire.Rules.Data.Counters;

/// <summary>Adds to the lifetime totals, which stop at the largest int.</summary>
public sealed class Achievement_Util : SingleRow_Util<Achievement>
{
    /// <summary>
    /// Capped.Add holds the sum at the top: 2,147,483,600 plus 100 is stored as 2,147,483,647,
    /// where a plain + would by default wrap to a negative total.
    /// </summary>
    public void Add_diamond(int num) => Change(total => total.diamond = Capped.Add(total.diamond, num));

    public void Add_gold(int num) => Change(total => total.gold = Capped.Add(total.gold, num));

    public void Add_train_pop(int num) => Change(total => total.train_pop = Capped.Add(total.train_pop, num));

    public void Add_die_pop(int num) => Change(total => total.die_pop = Capped.Add(total.die_pop, num));

    /// <summary>
    /// Raises the overall count alone; a gained piece also needs a call to the adder of its colour.
    /// </summary>
    public void Add_equ_num(int num) => Change(total => total.equ_num = Capped.Add(total.equ_num, num));

    public void Add_white_num(int num) => Change(total => total.white_num = Capped.Add(total.white_num, num));

    public void Add_green_num(int num) => Change(total => total.green_num = Capped.Add(total.green_num, num));

    public void Add_blue_num(int num) => Change(total => total.blue_num = Capped.Add(total.blue_num, num));

    public void Add_purple_num(int num) => Change(total => total.purple_num = Capped.Add(total.purple_num, num));

    public void Add_gold_num(int num) => Change(total => total.gold_num = Capped.Add(total.gold_num, num));

    public void Add_fenjie_num(int num) => Change(total => total.fenjie_num = Capped.Add(total.fenjie_num, num));

    public void Add_jianding_num(int num) => Change(total => total.jianding_num = Capped.Add(total.jianding_num, num));

    // Early versions kept these in the preferences.
    protected override Achievement NewRow() => new()
    {
        diamond = Prefs.GetInt("累计获得钻石数量"),
        gold = Prefs.GetInt("累计获得金币数量"),
        train_pop = Prefs.GetInt("训练部队人口"),
        die_pop = Prefs.GetInt("阵亡部队人口"),
        equ_num = Prefs.GetInt("获得装备数量"),
        white_num = Prefs.GetInt("获得白色装备"),
        green_num = Prefs.GetInt("获得绿色装备"),
        blue_num = Prefs.GetInt("获得蓝色装备"),
        purple_num = Prefs.GetInt("获得紫色装备"),
        gold_num = Prefs.GetInt("获得金色装备"),
        fenjie_num = Prefs.GetInt("分解装备次数"),
        jianding_num = Prefs.GetInt("鉴定装备次数"),
    };
}
