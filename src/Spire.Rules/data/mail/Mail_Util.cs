namespace Spire.Rules.Data.Mail;

/// <summary>The mail box. How each kind of mail is written is in a file of its own.</summary>
public sealed partial class Mail_Util : Entity_Util<Mail_1>
{
    /// <summary>The mail of one <see cref="MailTab"/>, newest first.</summary>
    public List<Mail_1> GetList(int type) => [.. datas.Where(mail => mail.type == type).Reverse()];

    public int GetNotReadCount(int type) => datas.Count(mail => mail.type == type && mail.read == MailState.Unread);

    public List<DropGoods> ToDrops(Mail_1 mail) => MailColumns.ReadDrops(mail.drops);

    public List<KeyValue> toDies(Mail_1 mail) => MailColumns.ReadDies(mail.dies);

    public void SetRead(Mail_1 mail)
    {
        if (mail.read == MailState.Unread) MarkRead(mail);
    }

    /// <summary>Grants the goods that wait in a mail, once.</summary>
    public void ReceiveReward(Mail_1 mail)
    {
        if (mail.read != MailState.RewardWaiting) return;
        var goods = ToDrops(mail);
        MarkRead(mail);
        Goods_Util.inst.Add(goods);
        Feedback.Reward(null, 1, goods, merge: false);
    }

    /// <summary>A mail whose reward is still waiting is kept.</summary>
    public override void Delete(Mail_1 obj)
    {
        if (obj.read != MailState.RewardWaiting) base.Delete(obj);
    }

    public void AllReadType(int type) => GetList(type).ForEach(SetRead);

    /// <summary>Deletes the tab's mail that has been read.</summary>
    public void AllDeleteType(int type) => GetList(type).FindAll(mail => mail.read == MailState.Read).ForEach(Delete);

    void MarkRead(Mail_1 mail) => Change(mail, row => row.read = MailState.Read);
}
