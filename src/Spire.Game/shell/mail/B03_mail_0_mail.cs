namespace Spire.Game.Shell.Mail;

/// <summary>The mail box: three tabs, a list with the newest first, and a pane for the mail that is selected.</summary>
public sealed class B03_mail_0_mail : LabelMsg
{
    public const string Url = "ui://B03_mail/0_mail";

    ListView list = null!;
    List<Mail_1> datas = [];

    /// <summary>The <see cref="MailTab"/> on show.</summary>
    int Tab => Page("control_title") + 1;

    Mail_1 Selected => datas[list.SelectedIndex];

    public static B03_mail_0_mail GetObject() => Packages.Create<B03_mail_0_mail>(Url);

    /// <summary>Reads the tab afresh and opens its newest mail.</summary>
    public override void SetItem()
    {
        datas = Mail_Util.inst.GetList(Tab);
        SetPage("control_none", datas.Count == 0);
        list.ItemCount = datas.Count;
        list.SelectedIndex = datas.Count > 0 ? 0 : -1;
        list.ScrollToView(0);
        SetMsg();
    }

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        list = List("Listview_mail");
        list.SetVirtual((index, item) => MailViews.ShowRow(item, datas[index]));
        list.OnItemClick.Set(SetMsg);
        Controller("control_title").OnChanged.Set(() => SetItem());
        OnTap("Button_all_read", () => ChangeTab(Mail_Util.inst.AllReadType));
        OnTap("Button_all_delete", () => ChangeTab(Mail_Util.inst.AllDeleteType));
        foreach (string pane in (string[])["node_msg", "node_recharge", "shenglong"]) OnTap($"{pane}/Button_clear", Delete);
        OnTap("node_msg/Button_dead", () => MailViews.ShowCasualties(Selected));
        OnTap("node_recharge/Button", Receive);
        OnAdded.Add(HttpUtil.GetHttpMail);
    }

    void SetMsg()
    {
        if (datas.Count > 0) Open(Selected);
        var tabs = List("Listview_title");
        RedUtil.Set邮件_战报((Component)tabs[0]);
        RedUtil.Set邮件_充值((Component)tabs[1]);
        RedUtil.Set邮件_活动((Component)tabs[2]);
    }

    void Open(Mail_1 mail)
    {
        Mail_Util.inst.SetRead(mail);
        foreach (var row in list.Children.OfType<Component>().Where(row => row.Data == mail)) MailViews.ShowRow(row, mail);
        ShowPane(mail);
    }

    // By what the mail holds. A report of an attack counts as one even without the attacker's name, which another player may leave out.
    void ShowPane(Mail_1 mail)
    {
        if (mail.recharge_key > 0) MailViews.ShowRecharge(Part("node_recharge"), mail);
        else if (mail.monster_List_key > 0) MailViews.ShowReport(Part("node_msg"), mail);
        else if (mail.level > 0) MailViews.ShowMonument(Part("shenglong"), mail);
        else if (mail.pvp_attack != 0) MailViews.ShowReport(Part("node_msg"), mail);
    }

    void ChangeTab(Action<int> change)
    {
        change(Tab);
        SetItem();
    }

    void Receive()
    {
        Mail_Util.inst.ReceiveReward(Selected);
        SetMsg();
    }

    void Delete()
    {
        if (Selected.read == MailState.RewardWaiting) SpireUtil.ShowMsgTips("请先领取奖励");
        else ChangeTab(_ => Mail_Util.inst.Delete(Selected));
    }
}
