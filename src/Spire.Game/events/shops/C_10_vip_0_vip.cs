/*
 * Shows the player's VIP level in node_01 and a level to browse in node_02, both drawn by SetNode.
 * Construction finds the parts, wires the buttons and calls SetItem, which starts the browsing at
 * the next level; Browse then moves node_02 one level at a time. TakeBox pays the daily box and
 * stores the time, which decides whether the box counts as taken. InvokeSecond redraws node_01
 * alone, so the browsed level stays put.
 */
namespace Spire.Game.Events.Shops;

/// <summary>The VIP window: the level and its points, the current level's privileges with its daily box, and a panel that browses the other levels.</summary>
public sealed class C_10_vip_0_vip : XX_Component
{
    public const string Url = "ui://C_10_vip/0_vip";
    public const string LineUrl = "ui://C_10_vip/Label_msg";
    public const string PreviewUrl = "ui://C_10_vip/Label_daily_reward";

    public enum Panel { Current, Browsed }

    ProgressBar bar = null!;
    Component node_msg = null!, node_01 = null!, node_02 = null!;

    public static C_10_vip_0_vip? inst => Screens.Open<C_10_vip_0_vip>();

    public static C_10_vip_0_vip GetObj() => Packages.Create<C_10_vip_0_vip>(Url);

    public void SetItem()
    {
        Child("node_lv").Text = User_Util.GetVip().lv.ToString();
        var next = User_Util.GetVipNext();
        // With no next level the points serve as their own maximum.
        bar.Show(User_Util.GetVipValue(), next?.num ?? User_Util.GetVipValue());
        bar.Text = next == null ? "满级" : $"{Formats.Show(User_Util.GetVipValue())}/{Formats.Show(next.num)}";
        SetNode(node_01, User_Util.GetVip(), true);
        SetNode(node_02, next, false);
        node_02.SetPage("control", Panel.Browsed);
    }

    /// <summary>
    /// A null vip_T stands for a level beyond the top: only control_max is set, and the rest of the
    /// panel is left as it was.
    /// </summary>
    public void SetNode(Component node, Vip_T? vip_T, bool isnow)
    {
        node.SetPage("control_max", vip_T == null);
        if (vip_T == null) return;
        node.Child("title").SetVar("lv", vip_T.lv);
        var box = node.Part("Button_box");
        box.Icon = vip_T.res;
        node.List("Listview_msg").Fill(Vip_T_Util.GetArrayByLv(vip_T.lv).Where(row => row.des != ""), ShowPrivilege, LineUrl);
        if (isnow)
        {
            bool taken = SpireUtil.IsSameDay(User_Util.GetVipRewardTime());
            node.SetPage("control_time", taken);
            if (taken) node.Child("text_time").SetVar("time", SpireUtil.GetTimeEn(SpireUtil.GetTomorrow()));
            box.OnClick.Set(() => TakeBox(vip_T));
            return;
        }
        // The handlers hold the level drawn here, so each drawing must set them again: at level 4
        // they ask for 3 and 5.
        node.OnTap("Button_01", () => Browse(node, vip_T.lv - 1));
        box.OnClick.Set(() => SetRewardShow(vip_T));
        node.OnTap("Button_02", () => Browse(node, vip_T.lv + 1));
    }

    public void InvokeSecond() => SetNode(node_01, User_Util.GetVip(), true);

    /// <summary>
    /// Only lists a drop and credits nothing; TakeBox asks GetDrop again for what it pays.
    /// </summary>
    public static void SetRewardShow(Vip_T vip_T)
    {
        var preview = Packages.Create(PreviewUrl);
        var list = preview.List("Listview");
        foreach (var goods in Drop_index_T_Util.GetDrop(vip_T.drop_id))
            list.AddChild(Goods_T_Util.Create_C_10_vip_Label_goods_msg(goods, list));
        preview.Child("title").SetVar("lv", vip_T.lv);
        Stage.ShowPopup(preview);
    }

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        bar = Child<ProgressBar>("Progress_vip");
        node_msg = Part("node_msg");
        (node_01, node_02) = (node_msg.Part("node_01"), node_msg.Part("node_02"));
        bar.OnTap("Button", () =>
        {
            var dialog = Common_node_Label_speed.GetObj();
            dialog.SetItem(SpeedMode.Vip);
            Stage.Add(dialog);
        });
        Init();
        // Comes last because it draws into the bar and both nodes found above.
        SetItem();
    }

    void Init()
    {
        // Undoes the ShowOut below when the window is removed. Both calls do nothing if the
        // current scene is not A_Main.
        OnRemoved.Add(() => GameScene.inst.GetCurrScene<A_Main>()?.ShowIn());
        Find("Label_msg/Button_close")?.OnClick.Set(Dispose);
        Find("di_01")?.OnClick.Set(Dispose);
        GameScene.inst.GetCurrScene<A_Main>()?.ShowOut();
    }

    static void ShowPrivilege(Component line, Vip_T row)
    {
        // Ranks count from 1 and pages from 0: rank 3 gives page 2, and rank 0 is held at page 0.
        line.SetPage("control", Math.Max(0, row.rank - 1));
        line.Text = row.des_01;
        // A value below 1 is a share, so 0.15 reads 15%; from 1 up it is shown as it is.
        line.Child("text_add").Text = row.value < 1 ? Formats.Show(row.value * 100) + "%" : Formats.Show(row.value);
        line.Child("text_add_01").Text = row.des_02;
    }

    void Browse(Component node, int lv)
    {
        // A level without a row leaves the panel unchanged, which stops the browsing at both ends.
        if (Vip_T_Util.GetByLv(lv) is { } row) SetNode(node, row, false);
    }

    void TakeBox(Vip_T vip_T)
    {
        // Asked again at the tap: a box already taken today only shows its preview.
        if (SpireUtil.IsSameDay(User_Util.GetVipRewardTime()))
        {
            SetRewardShow(vip_T);
            return;
        }
        // Fetched once, so the goods added are the ones that the reward window shows.
        var goods = Drop_index_T_Util.GetDrop(vip_T.drop_id);
        Goods_Util.inst.Add(goods);
        Stage.Add(Common_node_Label_reward.GetObject()).SetItem(null, 0, goods, false);
        // Stored before SetNode, which reads it to draw the box as taken.
        User_Util.SetVipRewardTime();
        SetNode(node_01, User_Util.GetVip(), true);
    }
}
