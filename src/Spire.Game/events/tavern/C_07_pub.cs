namespace Spire.Game.Events.Tavern;

/// <summary>The tavern: three chests, each opened with its key or, now and then, for free.</summary>
public sealed class C_07_pub : BaseScene
{
    public override string GetPath() => "ui://C_07_pub/0_pub";

    public override void Start()
    {
        View.OnTap("Button_close", A_Main.StartScene);
        foreach (var chest in TavernChest.All) Bind(chest);
        Init();
    }

    public override void InvokeSecond(float time) => Init();

    public void Init()
    {
        KeyNum(View);
        foreach (var chest in TavernChest.All) ShowChest(chest);
        ShowBronzeAllowance();
    }

    /// <summary>Shows the keys and the wallet at the top of the tavern or of its result window.</summary>
    internal static void KeyNum(Component screen)
    {
        foreach (var chest in TavernChest.All) screen.List("Listview_key")[chest.Index].Text = Formats.Show(chest.KeysHeld);
        User_Util.SetSmallRes(screen);
    }

    Component CardOf(TavernChest chest) => (Component)View.List("Listview_box")[chest.Index];

    void Bind(TavernChest chest)
    {
        var card = CardOf(chest);
        card.SetPage("control_type", chest.Index);
        card.OnTap("Button_01", () => DropGoods(chest, chest.UseKey));
        card.OnTap("Button_free", () => DropGoods(chest, chest.UseFree));
        card.OnTap("Button_all", () =>
        {
            chest.DropGoodsAll();
            Init();
        });
    }

    // Hiding the free button is what enforces the wait between two bronze chests: the guide presses it regardless.
    void ShowChest(TavernChest chest)
    {
        var card = CardOf(chest);
        card.SetPage("control_free", chest.IsFree());
        card.SetPage("control_num", chest.OffersOpenAll);
        // Without a key it looks unavailable; a tap still says which key is missing.
        card.Child("Button_01").Grayed = chest.KeysHeld < 1;
        card.Child("Button_all/text_num").Text = $"x{chest.KeysHeld}";
        card.Child("text_tip").SetVar("time", SpireUtil.GetTimeCn(chest.WaitTime()));
    }

    void ShowBronzeAllowance()
    {
        var card = CardOf(TavernChest.Bronze);
        int left = User_Util.Get_青铜_Free();
        card.Child("text_qingtong").SetVar("num", left).SetVar("MaxNum", User_Util.Get_酒馆_Doc()?.box_num ?? 0);
        var tip = card.Child<TextField>("text_tip");
        if (left > 0) tip.ResetText();
        else tip.Text = "今日次数已用完";
    }

    void DropGoods(TavernChest chest, Func<bool> pay)
    {
        if (pay()) View.AddChild(C_07_pub_reward_show.GetObject()).SetItem(chest, chest.OpenInTavern());
    }
}
