/*
 * Turns game state into badges. A setter works out its answer and ends in Dot for yes or no, or in
 * Count for a number; both hand the value back, so larger badges are built by asking smaller ones
 * with a null component. Stamp and SeenToday keep one time per key in Prefs, for badges that go
 * out for the day once their window has been seen.
 */
namespace Spire.Game.Shell.Dots;

/// <summary>The red badges. Each setter works out whether something waits and marks the button; with none it only answers.</summary>
public static partial class RedUtil
{
    const float WellManned = 0.9f;
    const int LargestCount = 99;

    /// <summary>The stacks that went into the bag since it was last opened.</summary>
    public static int bag_num { get; set; }

    public static void SetVip(Component com) => Dot(com, !SpireUtil.IsSameDay(User_Util.GetVipRewardTime()));

    /// <summary>
    /// Lit while the soldiers placed are at most nine tenths of the population limit: with a limit
    /// of 200, 150 lights it and 190 does not.
    /// </summary>
    public static void Set放置士兵(Component com) => Dot(com, CityStats.人口_部署() <= CityStats.人口上限() * WellManned);

    /// <summary>
    /// Each kind of building adds what the spire level allows less what stands: 3 allowed and 1
    /// built adds 2.
    /// </summary>
    public static void Set建造建筑(Component com)
    {
        int level = Build_Util.inst.GetSpireLevel();
        Count(com, Building_T_Util.buildList.Sum(row => Build_num_T_Util.GetCanBuildNum(row.key, level) - Build_Util.inst.GetBuildNum(row.key)));
    }

    public static void Set背包(Component com) => Count(com, bag_num);

    public static void Set战役(Component com) => Dot(com, false);

    /// <summary>
    /// The row is looked up by the sum of the hero's skill levels. When there is none, no further
    /// upgrade exists and the dot stays off, however many fragments are in the bag.
    /// </summary>
    public static bool Set升级技能(Component? com, Hero hero, Hero_T hero_T) => Dot(com,
        Hero_skill_up_T_Array.GetByKey(Hero_Util.inst.GetSkillLevelTotal(hero)) is { } next
        && Goods_Util.inst.GetGoodsNum(hero_T.fragment_id) >= Hero_skill_up_T_Util.GetNeedByQuality(next, hero_T.quality));

    public static bool Set升星(Component? com, Hero hero, Hero_T hero_T) => Dot(com, SpireUtil.IsTopLevel(hero.level, hero.star));

    public static bool Set英雄(Component? com, Hero hero, Hero_T hero_T) => Dot(com, Set升级技能(null, hero, hero_T) || Set升星(null, hero, hero_T));

    public static void Set英雄(Component com) =>
        Count(com, Hero_Util.inst.GetDatas().Count(hero => Hero_T_Array.GetByKey(hero.hero_key) is { } row && Set英雄(null, hero, row)));

    public static void Set邮件(Component com) => Count(com, Mail_Util.inst.GetDatas().Count(mail => mail.read != MailState.Read));

    public static void Set邮件_战报(Component com) => Count(com, Mail_Util.inst.GetNotReadCount(MailTab.Reports));

    public static void Set邮件_充值(Component com) => Count(com, Mail_Util.inst.GetNotReadCount(MailTab.Recharge));

    public static void Set邮件_活动(Component com) => Count(com, Mail_Util.inst.GetNotReadCount(MailTab.Activity));

    /// <summary>
    /// The page takes the negated answer, so the true page is the one without a badge.
    /// </summary>
    static bool Dot(Component? com, bool shown)
    {
        com?.SetPage("control_tip", !shown);
        com?.Part("node_tip").SetPage("control", 1);
        return shown;
    }

    /// <summary>
    /// Only the text is capped. A count of 120 shows 99 but returns 120, so sums built from it stay
    /// exact. Zero or less hides the badge.
    /// </summary>
    static int Count(Component? com, int count)
    {
        com?.SetPage("control_tip", count <= 0);
        com?.Child("node_tip").Text = Formats.Show(Math.Min(count, LargestCount));
        return count;
    }

    static void Stamp(string key) => Prefs.SetInt(key, SpireUtil.GetTime());

    static bool SeenToday(string key) => SpireUtil.IsSameDay(Prefs.GetInt(key));
}
