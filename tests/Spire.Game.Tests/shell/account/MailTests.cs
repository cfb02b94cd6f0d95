/*
 * Checks the mail window against what the mail box holds: gifts from the server, battle reports
 * and raids by other players. Tests put entries into the box or the server's store first and then
 * call Open, which lays the window over the stage, and go on by tapping and reading texts. The
 * newest mail is opened at once, so it already counts as read before any tap.
 */
using Spire.Server.Store;

namespace Spire.Game.Tests.Shell.Account;

public sealed class MailTests : GameTest
{
    /// <summary>
    /// Looked up at each use, so after Start it gives the box that is current then.
    /// </summary>
    static Mail_Util Box => Mail_Util.inst;

    [Fact]
    public void Opening_the_mail_fetches_gifts_whose_reward_is_received_once_and_cannot_be_deleted_before()
    {
        Game.Server.Store.Add(new Gift { Code = User_Util.GetUserCode(), GiftCode = "999", Count = 30 });
        Open();
        Game.Tap("Listview_title/1");
        Assert.Equal("代金卷", Game.TextOf("Listview_mail/text_title_02"));
        // Three ways to be rid of the mail are tried while its reward is still unclaimed. The
        // receive button must be there afterwards.
        Game.Tap("Button_all_read");
        Game.Tap("Button_all_delete");
        Game.Tap("Button_clear");
        Assert.Contains("请先领取奖励", Game.TipsShown);

        var receive = Game.Get("node_recharge/Button");
        Game.Tap(receive);
        // The same button object is pressed again after the reward was taken; the count must stay
        // 30 and not become 60.
        receive.PerformClick();
        Assert.Equal(30, Goods_Util.inst.GetGoodsNum(GoodsKey.Voucher));
    }

    [Fact]
    public void Reports_are_listed_newest_first_and_only_those_that_were_read_are_swept_away()
    {
        Start();
        var (wave, troop) = (Monster_list_T_Util.GetByMainNum(1)!, Troops_T_Util.mklist[0]);
        // Three reports in order of age: a victory with a drop, a victory without one, and a
        // defeat with three dead. The defeat is the newest and heads the list.
        Box.AddVictory(wave, [new DropGoods(GoodsKey.Gold, 5)], null);
        Box.AddVictory(wave, [], null);
        Box.AddFail(wave, new Dictionary<Troops_T, int> { [troop] = 3 });
        var template = Mail_T_Array.Require(MailKey.MainLineBattle);
        Open();

        Assert.Equal(template.des_02, Game.TextOf("text_des"));
        Game.Tap("Button_dead");
        Assert.Equal(("-3", $"战力-{3 * troop.power}"), (Game.TextOf("Listview/text_num"), Game.TextOf("Listview/text_tip")));
        // Removes the window of losses so that the next taps reach the mail list beneath it.
        Game.FindUrl("ui://B03_mail/Label_dead")!.Dispose();

        Game.Tap("Listview_mail/1");
        Assert.Equal(template.des_01, Game.TextOf("text_des")); // a victory, though nothing dropped
        Game.Tap("Button_dead");
        Assert.Contains("战斗无阵亡", Game.TipsShown);

        Game.Tap("Button_all_delete");
        // The defeat and the empty victory were opened and are swept away; the first victory was
        // not, so it remains with its 5 gold.
        Assert.Equal(5, Box.ToDrops(Assert.Single(Box.GetDatas())).Single().num);
        Game.Tap("Button_clear");
        Assert.Null(Game.Find("node_msg"));
    }

    [Fact]
    public void Another_players_name_is_shown_as_it_was_typed()
    {
        // Holds both colour markup and a placeholder in braces, so the test fails if the name is
        // parsed as markup or filled in like a mail template.
        const string Name = "[color=#ff0000]{lv}";
        Start();
        Box.Add_Pvp_防守(new PvpPojo { attack_name = Name, result = PvpResult.CityHeld });
        Open();

        var texts = Stage.Root.Descendants(shownOnly: true).OfType<TextField>().Where(text => text.Shown.Contains(Name)).ToList();
        Assert.Equal(3, texts.Count);
        Assert.All(texts, text => Assert.True(text.Style.Plain));
    }

    [Fact]
    public void An_unread_mail_is_marked_until_it_is_opened_and_a_nameless_raid_still_shows_its_own_report()
    {
        Start();
        Box.AddVictory(Monster_list_T_Util.GetByMainNum(1)!, [new DropGoods(GoodsKey.Gold, 5)], null);
        Box.Add_Pvp_防守(new PvpPojo { attack_name = null, result = PvpResult.CityHeld });
        Open();

        // The newest, the raid, is opened at once.
        Assert.Equal(Mail_T_Array.Require(MailKey.PvpDefence).des_01.Replace("{name}", ""), Game.TextOf("text_des"));
        Assert.Null(Game.Find("Listview_mail/0/node_tip"));
        Assert.Equal(["!"], Game.Get("Listview_mail/1/node_tip").Descendants(shownOnly: true).OfType<TextField>().Select(text => text.Shown));

        Game.Tap("Listview_mail/1");
        Assert.Null(Game.Find("Listview_mail/1/node_tip"));
    }

    /// <summary>
    /// The wait lets the window settle before a test taps or reads it.
    /// </summary>
    void Open()
    {
        Stage.Add(B03_mail_0_mail.GetObject());
        Game.Wait(0.3);
    }
}
