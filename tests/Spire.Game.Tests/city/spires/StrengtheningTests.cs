/*
 * Checks the strengthening of the arrow spire, which spends iron to raise its skills, and the
 * reset that hands part of it back for diamonds. EnterWithSpire writes buildings and iron into the
 * stores and re-enters the city, Open shows the window, and the tests tap its buttons. Results are
 * read from the stored record, the goods, the window and the spire on the map. Some tests replace
 * the skill table first, to steer which skill is drawn.
 */
using static Spire.Rules.Config.Buildings.Building_T_Util;

namespace Spire.Game.Tests.City.Spires;

public sealed class StrengtheningTests : MapTest
{
    const int Arrow = 1;

    public StrengtheningTests() => _ = Game;

    static BuildItem Spire => A_Main_Build.Live.GetByKey(key_箭塔)!;

    static C_15_spire_0_spire Window => Screens.Open<C_15_spire_0_spire>()!;

    static Build Record => Build_Util.inst.GetDatas().Single(build => build.build_key == key_箭塔);

    /// <summary>
    /// The strength is not a field of its own: it is worked out from the skills in the record.
    /// </summary>
    static int Strength => Build_spire_T_Util.GetLevel(Record.GetSkills());

    static int Iron => Goods_Util.inst.GetGoodsNum(Goods_Util.key_精铁);

    static int Stars => Spire.List("Listview_spire_star").ChildCount;

    /// <summary>
    /// The iron for the whole way from 0 to the given strength, not for the last step alone.
    /// </summary>
    static int PriceTo(int strength) => Build_spire_T_Util.GetListByLv(Arrow, strength).Sum(row => row.num);

    [Fact]
    public void Each_strengthening_costs_its_iron_raises_one_skill_and_stops_at_the_spire_level()
    {
        EnterWithSpire(level: 3, iron: 1000);
        Open();
        // At spire level 3 the first three taps succeed and the fourth is refused.
        for (int i = 0; i < 4; i++) Game.Tap("Button_str");

        Assert.Contains("强化等级不能超过建筑等级", Game.TipsShown);
        Assert.Equal(3, Strength);
        Assert.Equal(1000 - PriceTo(3), Iron);
        Assert.Equal(Formats.Show(Iron), Game.TextOf("Label_jingtie"));
        Assert.Equal(1, Stars);
        // Control page 0 marks a skill that has been learnt.
        var learnt = C_15_spire_Label_pan_01.inst!.btns.First(button => button.Page("control") == 0);
        Game.Tap(learnt);
        Assert.StartsWith("[color=#00FF00][1级]", Game.FindUrl("ui://C_15_spire/Label_spire_skill_msg")!.Text);
        Game.Tap("Button_close");
        Assert.Null(Screens.Open<C_15_spire_0_spire>());

        Game.Restart();
        Assert.Equal(3, Strength);
        Assert.Equal(1, Stars);
    }

    [Fact]
    public void A_skill_gained_counts_in_the_spire_stat_block_at_once()
    {
        // Armour is the only skill left to draw.
        const string Armour = "铁皮包边";
        // The other rows are kept without their skill, because they still supply the price of each
        // strength.
        Build_spire_T_Array.Use([.. Build_spire_T_Array.GetDatas().Select(row => row.type == Arrow && row.name != Armour ? Priced(row) : row)]);
        EnterWithSpire(level: 3, iron: PriceTo(1));
        // Read before the tap, to compare with the stat block of the same spire without
        // re-entering the city.
        float armour = Spire.fightPojo.def;
        Open();

        Game.Tap("Button_str");

        Assert.True(Spire.fightPojo.def > armour, $"armour {Spire.fightPojo.def}, {armour} before");
    }

    public enum Case { ShortOfIron, AtTheSpireLevel, EverySkillAtItsTop }

    [Theory]
    [InlineData(Case.ShortOfIron, "【精铁】不足")]
    [InlineData(Case.AtTheSpireLevel, "强化等级不能超过建筑等级")]
    [InlineData(Case.EverySkillAtItsTop, "已经满级")]
    public void A_refused_strengthening_takes_nothing(Case refusal, string tip)
    {
        // With one level to each skill, eight levels raise them all to their top.
        if (refusal == Case.EverySkillAtItsTop)
            Build_spire_T_Array.Use([.. Build_spire_T_Array.GetDatas().Select(row => row.skill_lv > 1 ? Priced(row) : row)]);
        // The number of successful taps that lead up to the refusal: none when iron is short, the
        // maximum at the spire's level, and 8 when the trimmed table has nothing left to raise.
        int strength = refusal == Case.ShortOfIron ? 0 : refusal == Case.AtTheSpireLevel ? Build_spire_T_Util.MaxLevel : 8;
        EnterWithSpire(level: build_max_level, iron: refusal == Case.ShortOfIron ? PriceTo(1) - 1 : 10_000);
        Open();
        for (int i = 0; i < strength; i++) Game.Tap("Button_str");
        Assert.Equal(strength, Strength);
        // A record without skills may hold null, which counts as empty in both readings.
        string skills = Record.skills ?? "";
        int iron = Iron;

        Game.Tap("Button_str");

        Assert.Contains(tip, Game.TipsShown);
        Assert.Equal(skills, Record.skills ?? "");
        Assert.Equal(iron, Iron);
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(Build_spire_T_Util.MaxLevel, true)]
    [InlineData(10, false)]
    [InlineData(0, true)]
    public void A_reset_is_paid_in_diamonds_and_refunds_part_of_the_iron(int strength, bool rich)
    {
        // Exactly the iron that the taps use up, so whatever is held after the reset is the
        // refund.
        EnterWithSpire(level: build_max_level, iron: PriceTo(strength));
        Open();
        for (int i = 0; i < strength; i++) Game.Tap("Button_str");
        Assert.Equal(strength == Build_spire_T_Util.MaxLevel, Window.Page("control_lv") == 1);
        int price = strength > 0 ? Build_spire_T_Util.GetByLv(Arrow, strength)!.diamond : 0;
        // Five diamonds over the price must be left after a reset, and the same five stay when
        // there is nothing to reset. One below the price is the nearest refusal.
        Money_Util.inst.SetDiamond(rich ? price + 5 : price - 1);

        Game.Tap("Button_re");
        Game.Tap("Button_yes");

        bool resets = rich && strength > 0;
        Assert.Equal(resets ? 0 : strength, Strength);
        Assert.Equal(rich ? 5 : price - 1, User_Util.GetDiamond());
        // The refund is cut to a whole number: a share of 0.5 of 25 iron would give 12.
        Assert.Equal(resets ? (int)(Z_game_T_Util.GetFloat(GameConstant.SpireResetRefund) * PriceTo(strength)) : 0, Iron);
        if (!rich) Assert.Contains("钻石不足", Game.TipsShown);
        // The checks below hold only for a spire that was reset.
        if (!resets) return;
        Assert.Equal(0, Window.Page("control_lv"));
        Assert.All(C_15_spire_Label_pan_01.inst!.btns, button => Assert.Contains("0/", Game.TextOf(button)));
        Assert.Equal(0, Stars);
    }

    /// <summary>
    /// Copies the type, level and prices but no name or skill data, so the row still prices a
    /// strength but offers no skill to draw.
    /// </summary>
    static Build_spire_T Priced(Build_spire_T row) => new() { type = row.type, lv = row.lv, num = row.num, diamond = row.diamond };

    void EnterWithSpire(int level, int iron)
    {
        Build_Util.inst.DeleteAll();
        Goods_Util.inst.DeleteAll();
        Saves.Place(key_主城, new(6, 4), build_max_level);
        Saves.Place(key_箭塔, new(10, 4), level);
        // Strength 0 needs no iron, and then no goods record is added.
        if (iron > 0) Goods_Util.inst.Add(Goods_Util.key_精铁, iron);
        Reenter();
    }

    void Open() => Game.OpenFunction(Spire, "强化");
}
