/*
 * Connects the city's buttons to the screens behind them when it is constructed, and brings the
 * badges up to date whenever ShowBadges is called. Larger screens replace the scene through Load,
 * while windows are laid over the city through Stage. The folding menu and the row of offers are
 * lists whose buttons are found by position.
 */
namespace Spire.Game.City.Hud;

/// <summary>The city's buttons that open other screens, and their red dots.</summary>
sealed class CityMenus
{
    /// <summary>
    /// Positions in the two lists, which must match the order of the buttons in the view; a shifted
    /// button would open another screen and carry another badge.
    /// </summary>
    const int Bag = 0, Heroes = 1, Mail = 2, Battles = 3;
    const int Recharge = 0, Activities = 1, Tasks = 2;

    readonly Component view, menuNode;
    readonly ListView menu, offers;

    public CityMenus(Component view)
    {
        (this.view, menuNode, offers) = (view, view.Part("Node_title"), view.List("Listview_act"));
        menu = menuNode.List("Listview");
        menuNode.OnTap("Button", Fold);
        menu[Bag].OnClick.Set(OpenBag);
        menu[Heroes].OnClick.Set(Load<B02_hero_0_hero>);
        menu[Mail].OnClick.Set(() => Stage.Add(B03_mail_0_mail.GetObject()));
        menu[Battles].OnClick.Set(Load<C_11_batList_A00_batList>);
        offers[Recharge].OnClick.Set(Load<C_12_recharge_0_rechage>);
        offers[Activities].OnClick.Set(Load<C_14_activity_0_activity>);
        offers[Tasks].OnClick.Set(() => Stage.Add(C_13_task_0_task.GetObject()));
        view.OnTap("Button_vip", () => Stage.Add(C_10_vip_0_vip.GetObj()));
        view.OnTap("Button_msg", () => Stage.Add(A_Main_3_player_msg.GetObj()));
        view.OnTap("Button_power", () => Stage.Add(A_Main_5_msg.GetObj()));
        view.OnTap("Label_pop", () =>
        {
            // Checked at each tap, so for other players the label does nothing.
            if (GM.IsGM()) Load<GM>();
        });
    }

    /// <summary>
    /// The button's centre is relative to the list, so the list's own position is added first: a
    /// list at (10, 20) with a centre at (30, 30) gives (40, 50) in the menu node, which is then
    /// converted to the root.
    /// </summary>
    public Vector2 BagPosition => menuNode.LocalToRoot(menu.Position + menu[Bag].Center);

    public void ShowBadges()
    {
        var vip = view.Part("Button_vip");
        vip.SetVar("lv", User_Util.GetVip().lv);
        RedUtil.SetVip(vip);
        RedUtil.Set背包((Component)menu[Bag]);
        RedUtil.Set英雄((Component)menu[Heroes]);
        RedUtil.Set邮件((Component)menu[Mail]);
        RedUtil.Set战役((Component)menu[Battles]);
        RedUtil.Set充值((Component)offers[Recharge]);
        RedUtil.Set活动((Component)offers[Activities]);
        RedUtil.Set任务((Component)offers[Tasks]);
        RedUtil.Set放置士兵(view.Part("Button_defense"));
        RedUtil.Set建造建筑(view.Part("Button_building"));
    }

    static void Load<T>() where T : BaseScene, new() => GameScene.inst.LoadScene<T>();

    static void OpenBag()
    {
        Stage.Add(B01_bag_0_bag.GetObject());
        // Opening the bag resets its count.
        RedUtil.bag_num = 0;
    }

    void Fold()
    {
        // The touchable flag also records whether the menu is open: the first press on an open
        // menu turns it off and plays "in", the next turns it on and plays "out".
        menu.Touchable = !menu.Touchable;
        menuNode.Play(menu.Touchable ? "out" : "in");
        menuNode.Part("Button").Play("show");
    }
}
