using System.Text.Json;

namespace Spire.Game.Shell.Net;

/// <summary>Turns the server's gift codes into purchases and mail.</summary>
public static class Gifts
{
    public const int GrowthFund = 48, FirstSupplyCard = 29, LastSupplyCard = 31, Vouchers = 999;

    /// <summary>The recharge key of a voucher mail, which names no pack.</summary>
    const int NoPack = 99999;

    /// <summary>The second digit of any other code. The first is a group of packs.</summary>
    const char TopPack = '1', EveryPackOnce = '2', EveryPackToItsLimit = '3';

    /// <summary>
    /// A gift that this game does not know is skipped. One that comes with the server's id is written down with its mails, and when
    /// it comes again, as it does after a crash, it is skipped too. <paramref name="taken"/> holds the ids written down so far. One
    /// that finds no room to be written down is left on the server, which hands it out again.
    /// </summary>
    public static void Receive(JsonElement gift, HashSet<int> taken)
    {
        Log.Info(gift.GetRawText());
        if (Number(gift, "id") is int id and > 0)
        {
            if (taken.Contains(id) || !TakenGift_Util.inst.HasRoom) return;
            taken.Add(id);
            // First, so that a gift that cannot be granted is not handed out again for ever; the frame's commit holds both.
            TakenGift_Util.inst.Take(id);
        }
        Grant(gift);
    }

    static void Grant(JsonElement gift)
    {
        switch (Number(gift, "gift"))
        {
            case GrowthFund when Recharge_T_Array.GetByKey(GrowthFund) is { } fund:
                Recharge_Util.inst.Add(fund.key);
                MailPack(fund);
                break;
            case (>= FirstSupplyCard and <= LastSupplyCard) and int key when Recharge_T_Array.GetByKey(key) is { } card:
                StartCard(card);
                break;
            case GrowthFund or (>= FirstSupplyCard and <= LastSupplyCard):
                break;
            case Vouchers:
                if (Number(gift, "userId") is int count and > 0)
                    Mail_Util.inst.AddRecharge(NoPack, [new DropGoods(GoodsKey.Voucher, count)], MailState.RewardWaiting);
                break;
            case int code:
                PacksOf(Formats.Show(code)).ForEach(MailPack);
                break;
        }
    }

    static List<Recharge_T> PacksOf(string code) => code switch
    {
        [>= '0' and var group, EveryPackToItsLimit, ..] => Recharge_T_Util.Get大龙(group - '0'),
        [>= '0' and var group, EveryPackOnce, ..] => Recharge_T_Util.Get小龙(group - '0'),
        [>= '0' and var group, TopPack, ..] when Recharge_T_Util.Get648(group - '0') is { } top => [top],
        _ => [],
    };

    static void MailPack(Recharge_T pack) =>
        User_Util.AddTotalRecharge(pack, Drop_index_T_Util.GetDrop(pack.drop_id), MailState.RewardWaiting);

    static void StartCard(Recharge_T card)
    {
        var goods = Drop_index_T_Util.GetDrop(card.drop_id);
        Goods_Util.inst.Add(goods);
        SpireUtil.ShowMsgTips(goods);
        Daily30_Util.inst.Add(card.key);
        User_Util.AddTotalRecharge(card, goods, MailState.Unread);
    }

    // A number may come as text.
    static int? Number(JsonElement gift, string name) =>
        gift.ValueKind == JsonValueKind.Object && gift.TryGetProperty(name, out var member)
        && int.TryParse(member.ToString(), Formats.Culture, out int number) ? number : null;
}
