/*
 * Tries a typed text first as the game-master code and then as a gift code. Redeem runs the checks
 * as one chain in which the first that applies gives the message, and goods are handed out only at
 * its end. The box stays open after an attempt, so another code can be typed.
 */
namespace Spire.Game.Shell.Account;

/// <summary>The box for gift codes, which is also the way into game-master mode.</summary>
public sealed class A_Main_8_exchange : XX_Component
{
    public const string Url = "ui://A_Main/8_exchange";

    public static A_Main_8_exchange GetObj() => Packages.Create<A_Main_8_exchange>(Url);

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        OnTap("di_01", Dispose);
        OnTap("Label_msg/Button_close", Dispose);
        OnTap("Button", () => Redeem(Text));
        // The focus waits until the box is added, since construction runs before it is on the
        // stage.
        OnAdded.Add(Child<TextInput>("title").Focus);
    }

    /// <summary>
    /// Add both records the code and tells whether it was new. It therefore comes after the expiry
    /// check, so an expired code is not marked as used, and before the goods, so a repeated code
    /// pays nothing.
    /// </summary>
    static void Redeem(string text)
    {
        if (string.IsNullOrWhiteSpace(text)) return;
        if (GM.TryUnlock(text)) SpireUtil.ShowMsgTips("欢迎GM！！");
        else if (Code_T_Util.Get(text) is not { } code) SpireUtil.ShowMsgTips("兑换码错误");
        else if (HasExpired(code)) SpireUtil.ShowMsgTips("兑换码过期");
        else if (!Code_Util.inst.Add(code.key)) SpireUtil.ShowMsgTips("兑换码已经被使用");
        else
        {
            var goods = Drop_index_T_Util.GetDrop(code.drop_id);
            Goods_Util.inst.Add(goods);
            SpireUtil.ShowMsgTips(goods);
        }
    }

    // A code is good for a day beyond its date.
    static bool HasExpired(Code_T code) =>
        !string.IsNullOrWhiteSpace(code.time) && DateTime.Parse(code.time, Formats.Culture).AddDays(1) < SpireUtil.GetDateTime();
}
