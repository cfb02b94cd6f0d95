/*
 * Turns a Mail_1 into what the player sees, as a row of the virtual list or as the pane of the
 * selected mail. Keys in the mail lead to its template, battle and pack in the tables. Rows and
 * panes get their titles from ShowTitles, which the three pane methods reach through ShowLetter;
 * they then set the variables and pages of their own. Nothing is kept here between calls: only the
 * row remembers its mail, in Data.
 */
namespace Spire.Game.Shell.Mail;

/// <summary>Writes a mail into a row of the list or into its pane.</summary>
static class MailViews
{
    enum RowKind { Victory, Defeat, Recharge, Activity }

    enum MonumentResult { Raised, Unchanged, AtTop }

    // The badge's pages: a count, or the mark that an unread row shows.
    enum Badge { Count, Mark }

    public static void ShowRow(Component row, Mail_1 mail)
    {
        // The mail window finds the row of an opened mail by comparing Data with it, then draws
        // that row again as read.
        row.Data = mail;
        row.SetPage("control_tip", mail.read == MailState.Read);
        row.Part("node_tip").SetPage("control", Badge.Mark);
        row.SetPage("control_01", mail.type switch
        {
            MailTab.Recharge => RowKind.Recharge,
            MailTab.Activity => RowKind.Activity,
            _ => IsDefeat(mail) ? RowKind.Defeat : RowKind.Victory,
        });
        row.Icon = BattleOf(mail)?.icon ?? "";
        // A virtual list reuses its rows, so the icon and its backing are set both ways, also for
        // a mail without a battle.
        row.Child("di_03").Visible = row.Icon != "";
        ShowTitles(row, mail);
    }

    public static void ShowReport(Component pane, Mail_1 mail)
    {
        bool defeat = IsDefeat(mail);
        ShowLetter(pane, mail, defeat ? TemplateOf(mail)?.des_02 : TemplateOf(mail)?.des_01).SetVar("name", mail.pvp_name ?? "");
        pane.SetPage("control", defeat);
        pane.SetPage("raided", mail.pvp_attack == PvpRole.Defender);
        pane.Child("text_power").SetVar("power", mail.power);
    }

    public static void ShowRecharge(Component pane, Mail_1 mail)
    {
        ShowLetter(pane, mail, TemplateOf(mail)?.des_01).SetVar("name", PackOf(mail)?.gift_name ?? "");
        pane.SetPage("control", mail.read == MailState.RewardWaiting);
    }

    public static void ShowMonument(Component pane, Mail_1 mail)
    {
        ShowLetter(pane, mail, TemplateOf(mail)?.des_01).SetVar("lv", mail.up_level);
        // Level 3 with up_level 4 gives Raised. Level 3 with up_level 3 gives Unchanged, or AtTop
        // if 3 is MaxLevel.
        pane.SetPage("control", mail.up_level > mail.level ? MonumentResult.Raised
            : mail.level == ShengBei_Util.MaxLevel ? MonumentResult.AtTop
            : MonumentResult.Unchanged);
    }

    public static void ShowCasualties(Mail_1 mail)
    {
        var lost = Mail_Util.inst.toDies(mail);
        if (lost.Count == 0)
        {
            SpireUtil.ShowMsgTips("战斗无阵亡");
            return;
        }
        var popup = Packages.Create("ui://B03_mail/Label_dead");
        popup.SetPage("raided", mail.pvp_attack == PvpRole.Defender);
        popup.List("Listview").Fill(lost, (item, units) =>
        {
            var troop = Troops_T_Array.Require(units.key);
            item.Icon = troop.body;
            item.Child("text_num").Text = $"-{units.value}";
            // The cast comes before the product, which is thus worked out in 64 bits: 100000 units
            // of power 50000 make 5000000000, more than an int holds.
            item.Child("text_tip").Text = $"战力-{(long)units.value * troop.power}";
        });
        Stage.ShowPopup(popup);
    }

    /// <summary>
    /// Null when the table has no such key, so callers fall back to empty or default words.
    /// </summary>
    static Mail_T? TemplateOf(Mail_1 mail) => Mail_T_Array.GetByKey(mail.mail_key);

    static Monster_list_T? BattleOf(Mail_1 mail) => Monster_list_T_Array.GetByKey(mail.monster_List_key);

    static Recharge_T? PackOf(Mail_1 mail) => Recharge_T_Array.GetByKey(mail.recharge_key);

    // A PvP role has the value of the result that it hopes for. A won battle has a list of drops, even if an empty one.
    static bool IsDefeat(Mail_1 mail) => mail.monster_List_key > 0 ? mail.drops == null : mail.pvp_attack != mail.pvp_result;

    static void ShowTitles(Component view, Mail_1 mail)
    {
        var (template, battle) = (TemplateOf(mail), BattleOf(mail));
        var subtitle = view.Child("text_title_02");
        view.Child("text_title_01").Text = template?.main_title is { Length: > 0 } title ? title : "邮件";
        // A recharge mail whose key matches no pack, such as a voucher mail, gets the fixed words
        // instead of a pack's name.
        subtitle.Text = mail.type == MailTab.Recharge ? PackOf(mail)?.gift_name ?? "代金卷" : template?.sub_title ?? "";
        // Battle values win over the mail's own; without a battle, name is the other player's and
        // lv the mail's level.
        subtitle.SetVar("name", battle?.name ?? mail.pvp_name ?? "").SetVar("num", battle?.num ?? 0).SetVar("lv", battle?.lv ?? mail.level);
    }

    /// <summary>Fills what the three panes share, and gives the body for its variables to be set.</summary>
    static Node ShowLetter(Component pane, Mail_1 mail, string? body)
    {
        ShowTitles(pane, mail);
        pane.Child("text_time").Text = Formats.Fill("{0:yyyy/M/d HH:mm:ss}", SpireUtil.GetDateTime(mail.time));
        var goods = Mail_Util.inst.ToDrops(mail);
        pane.SetPage("bare", goods.Count == 0);
        pane.List("Listview_goods").Fill(goods, (item, one) =>
        {
            item.Text = one.name;
            item.Child<B01_bag_Button_goods_02>("icon").SetItem(one);
        });
        // Returned with the text already in, so that callers set variables on the body itself; a
        // missing template leaves it empty.
        var text = pane.Child("text_des");
        text.Text = body ?? "";
        return text;
    }
}
