/*
 * Checks the mailbox: which mails the bulk actions and the size limits may remove, what the
 * reports store, and how reports from other players are cleaned. The tests add mails through
 * Mail_Util and read them back from its rows, mostly after a restart. A mail in state
 * RewardWaiting is the special case, since it must survive until its reward is received. Attack
 * and defence reports also raise counters in Other_Util, which are checked along with the mails.
 */
namespace Spire.Rules.Tests.Data;

public sealed class MailTests : SaveTest
{
    static Mail_Util Mail => Mail_Util.inst;

    [Fact]
    public void A_waiting_reward_outlives_every_sweep_and_is_granted_once()
    {
        Mail.AddRecharge(1, [new(Potion, 3)], MailState.RewardWaiting);
        Mail.AddRecharge(2, [new(Potion, 5)], MailState.Unread);
        Mail.AddShengLong(null, 1, 1);
        Assert.Equal([2, 1], Mail.GetList(MailTab.Recharge).Select(mail => mail.recharge_key));
        Assert.Equal(1, Mail.GetNotReadCount(MailTab.Recharge));

        // Marking all as read, deleting all and deleting the single mail each have to pass over
        // the waiting reward, while mail 2 is gone afterwards.
        Mail.AllReadType(MailTab.Recharge);
        Mail.AllDeleteType(MailTab.Recharge);
        Mail.Delete(Mail.GetList(MailTab.Recharge)[0]);
        Restart();
        var waiting = Assert.Single(Mail.GetList(MailTab.Recharge));
        Mail.ReceiveReward(waiting);
        // The second call must pay nothing: the bag ends with 3 potions, not 6.
        Mail.ReceiveReward(waiting);
        Restart();

        Assert.Equal(3, Goods_Util.inst.GetGoodsNum(Potion));
        // The monument mail is still unread because the sweeps covered the recharge tab only.
        Assert.Equal([MailState.Read, MailState.Unread], Mail.datas.Select(mail => mail.read));
    }

    [Fact]
    public void Reports_of_attacks_and_other_mail_each_keep_their_bound_dropping_their_own_oldest_read_then_unread_never_a_reward()
    {
        // These three mails are the oldest outside the defence reports: a waiting reward, an
        // unread one and a read one. With the MaxMails - 1 failures below they exceed the bound by
        // two, so the read one goes first and then unread recharge 2, while the reward stays
        // although it is older than both.
        Mail.AddRecharge(1, [new(Potion, 1)], MailState.RewardWaiting);
        Mail.AddRecharge(2, [new(Potion, 1)], MailState.Unread);
        Mail.SetRead(Mail.Add_Pvp_进攻("读过", null, null, PvpResult.CityHeld));
        for (int i = 1; i <= Mail_Util.MaxDefenceReports; i++) Mail.Add_Pvp_防守(new PvpPojo { attack_name = $"攻{i}" });
        Mail.SetRead(Mail.datas.First(mail => mail.pvp_name == "攻2"));
        var battle = new Monster_list_T { type = BattleKind.MainLine };
        for (int i = 0; i < Mail_Util.MaxMails - 1; i++) Mail.AddFail(battle, null);

        // The flood of other mail has pushed out no defence report.
        Assert.Equal(Mail_Util.MaxDefenceReports, DefenceReports().Count());
        // One report too many drops 攻2, the only read one, before the older but unread 攻1. The
        // next one finds no read report and drops 攻1, which leaves 攻3 to 攻102.
        Mail.Add_Pvp_防守(new PvpPojo { attack_name = "攻101" });
        Assert.Equal(["攻1", "攻3"], DefenceReports().Take(2));
        Mail.Add_Pvp_防守(new PvpPojo { attack_name = "攻102" });
        Restart();

        var others = Mail.datas.Where(mail => mail.mail_key != MailKey.PvpDefence).ToList();
        Assert.Equal(Mail_Util.MaxMails, others.Count);
        Assert.Equal([1], others.Where(mail => mail.type == MailTab.Recharge).Select(mail => mail.recharge_key));
        Assert.DoesNotContain(others, mail => mail.pvp_name == "读过");
        Assert.Equal(Enumerable.Range(3, Mail_Util.MaxDefenceReports).Select(i => $"攻{i}"), DefenceReports());
    }

    static IEnumerable<string> DefenceReports() =>
        Mail.datas.Where(mail => mail.mail_key == MailKey.PvpDefence).Select(mail => mail.pvp_name!);

    [Fact]
    public void Reports_store_loot_and_losses_in_the_form_that_other_players_read()
    {
        // The losses name a level 2 troop, yet are stored under the same key as the plain Archer
        // entry of the attack below, so the level is not part of the stored form.
        Dictionary<Troops_T, int> lost = new() { [Troops_T_Util.GetByLv(Archer, 2)!] = 3 };
        Mail.AddVictory(new Monster_list_T { type = BattleKind.MainLine }, [new(Potion, 2)], lost);
        Mail.AddVictory(new Monster_list_T { type = BattleKind.Roaming }, [], null);
        Mail.Add_Pvp_进攻("对手", new Dictionary<int, int>(), new Dictionary<int, int> { [Archer] = 3 }, PvpResult.CityFell);

        const string archers = """[{"key":200002,"value":3}]""";
        // An empty drop list is stored as an empty string, while losses given as null stay null.
        // The last number also depends on the report: three archers lost count 30 at level 2, but
        // 15 in the attack, which passes no level.
        Assert.Equal(
            [
                (MailKey.MainLineBattle, """[{"key":110001,"num":2}]""", archers, 30),
                (MailKey.RoamingBattle, "", null, 0),
                (MailKey.PvpAttack, null, archers, 15),
            ],
            Mail.datas.Select(mail => (mail.mail_key, mail.drops, mail.dies, mail.power)));
        Assert.Equal(1, Other_Util.inst.GetPvp_attack_v());
    }

    /// <summary>
    /// With equal levels before and after, only level 100 gives the mail for the top; 99 to 99 is
    /// merely unchanged.
    /// </summary>
    [Theory]
    [InlineData(99, 100, MailKey.MonumentRaised)]
    [InlineData(99, 99, MailKey.MonumentUnchanged)]
    [InlineData(100, 100, MailKey.MonumentAtTop)]
    public void A_monument_mail_says_whether_the_level_rose(int before, int after, int template)
    {
        Mail.AddShengLong(null, before, after);
        Assert.Equal(template, Mail.datas[0].mail_key);
    }

    /// <summary>
    /// Bad entries are skipped one by one and the good ones beside them kept: a bare number, null,
    /// an unknown key, text in place of a number, a negative count and one too large for an int.
    /// Text that is no array, or that cannot be parsed, yields no drops at all.
    /// </summary>
    [Theory]
    [InlineData("""[{"key":110001,"num":2}]""", 2)]
    [InlineData("""[7,null,{"key":999,"num":1},{"key":110001,"num":3}]""", 3)]
    [InlineData("""[{"key":110001,"num":"x"},{"key":110001,"num":-1},{"key":110001,"num":1e99},{"key":110001,"num":4}]""", 4)]
    [InlineData("""{"key":110001,"num":2}""", 0)]
    [InlineData("[{", 0)]
    public void A_defence_report_keeps_only_the_entries_that_make_sense(string drops, int potions)
    {
        const string dies = """[{"key":5,"value":1},{"key":200001,"value":2}]""";
        Mail.Add_Pvp_防守(new PvpPojo { drops = drops, dies = dies, result = PvpResult.CityHeld });

        var report = Mail.datas[0];
        Assert.Equal(potions, Mail.ToDrops(report).Sum(goods => goods.num));
        Assert.Equal("""[{"key":200001,"value":2}]""", report.dies);
        // A city that held adds to both counters, the defences fought and the defences won.
        Assert.Equal((1, 1), (Other_Util.inst.GetPvp_guard(), Other_Util.inst.GetPvp_guard_v()));
    }

    /// <summary>
    /// The fixed clock of the tests stands at 10:00 that day, so 09:00 lies 3600 seconds back.
    /// Unreadable text, a time far in the future and a missing time all fall back to Now.
    /// </summary>
    [Theory]
    [InlineData("2026-03-04 09:00:00", 3600)]
    [InlineData("昨天", 0)]
    [InlineData("9999-01-01 00:00:00", 0)]
    [InlineData(null, 0)]
    public void A_defence_report_bears_the_time_of_the_attack_or_else_the_present(string? time, int secondsAgo)
    {
        Mail.Add_Pvp_防守(new PvpPojo { time = time });
        Assert.Equal(Now - secondsAgo, Mail.datas[0].time);
    }
}
