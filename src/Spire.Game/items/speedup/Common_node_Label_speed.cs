/*
 * Runs the dialog that lists usable items, takes payment and applies the effect. The SetItem
 * overloads record the target and the mode, and Init then draws title, bar and rows, in that order
 * because the rows measure themselves against the bar. A tap on a row goes to Use, which pays,
 * calls Apply for the current mode and draws again through Init. Drawing or using can end the
 * dialog when a timer has run out, hence the IsDisposed checks.
 */
namespace Spire.Game.Items.Speedup;

/// <summary>Spends items or diamonds on a hero's experience, VIP points, gold or a running timer.</summary>
/// <remarks>It fills itself on reaching the stage, so one whose timer is already done leaves again like any closed window.</remarks>
public sealed partial class Common_node_Label_speed : LabelMsg
{
    public const string Url = "ui://Common_node/Label_speed";

    const string LevelCapTip = "提高英雄星级，增加等级上限";

    ListView list = null!;
    ProgressBar bar = null!;

    public static Common_node_Label_speed? inst => Screens.Open<Common_node_Label_speed>();

    /// <summary>See <see cref="SpeedMode"/>.</summary>
    public string type { get; private set; } = "";

    /// <summary>The gold to reach.</summary>
    public int max { get; set; }

    public static Common_node_Label_speed GetObj() => Packages.Create<Common_node_Label_speed>(Url);

    public static void Open(string type, int max = 0)
    {
        var dialog = GetObj();
        dialog.max = max;
        // Mode and max are set before the dialog joins the stage, because it draws itself on
        // arrival and needs both.
        dialog.SetItem(type);
        Stage.Add(dialog);
    }

    public void SetItem(string type)
    {
        this.type = type;
        // Off the stage only the mode is stored, and the drawing waits until the dialog arrives
        // there.
        if (OnStage) SetItem();
    }

    public void SetItem(Hero hero, Hero_T hero_T)
    {
        base.SetItem(hero);
        bar.Icon = Com_library_T_Array.Require(hero_T.res_id).icon;
        // The mode comes last: on the stage it redraws at once, and the drawing needs the hero.
        SetItem(SpeedMode.Hero);
    }

    public override void SetItem(BuildItem item)
    {
        base.SetItem(item);
        SetItem(SpeedMode.BuildUp);
    }

    public override void SetItem()
    {
        // Without a mode there is nothing to draw. Key 0 matches none of the listed items, so a
        // fresh dialog highlights no row.
        if (type != "") Init(0, false);
    }

    public override string? GetTitle() => type switch
    {
        SpeedMode.Hero => base.GetTitle(),
        SpeedMode.Vip => "增加特权点数",
        SpeedMode.Gold => "增加金币",
        SpeedMode.Research => "研究加速",
        SpeedMode.Train => "训练加速",
        _ => null,
    };

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        (list, bar) = (List("Listview_speed"), Child<ProgressBar>("Progress_time"));
        // Spending here can change what these two screens show, so whichever is open is refreshed
        // when the dialog leaves.
        OnRemoved.Add(() =>
        {
            C_10_vip_0_vip.inst?.SetItem();
            C01_train_0_train.inst?.SetItem();
        });
    }

    /// <summary>Draws everything anew. The arguments name the row that was just used, which may offer to use more.</summary>
    void Init(int key, bool isDiamond)
    {
        SetTitle();
        SetBar();
        // SetBar may just have found the timer finished and closed the dialog.
        if (!IsDisposed) SetList(key, isDiamond);
    }

    void SetList(int key, bool isDiamond)
    {
        int[] keys = SpeedMode.ItemsOf(type);
        list.ReturnAllToPool();
        foreach (var stack in Goods_Util.inst.GetByGoodsListKey(keys)) AddRow().SetItem(stack);
        // Rows for diamonds follow the owned ones. Hero experience has none, so it comes only from
        // items that the player holds.
        foreach (var item in type == SpeedMode.Hero ? [] : Goods_T_Util.GetByGoodsListKey(keys)) AddRow().SetItem(item);
        // The same item can have an owned row and a diamond row, so key and kind must both match.
        // With the bar at 40 of 100, an item worth 25 fits twice, so a player who owns five is
        // offered x2.
        foreach (var row in list.Children.Cast<Common_parts_Button_speed_item>())
            if (row.goods_T.key == key && row.isDiamond == isDiamond) row.SetMoreValue(row.GetNum(bar));
        Child("node_empty").Visible = list.ChildCount == 0;
    }

    Common_parts_Button_speed_item AddRow()
    {
        var row = list.AddChild(Common_parts_Button_speed_item.GetObj(list));
        row.SetOnClick(() => Use(row.goods_T, 1, row.isDiamond));
        // The number is worked out at the tap, since a timer's bar may have moved since the row
        // was drawn.
        row.SetMoreOnClick(() => Use(row.goods_T, row.GetNum(bar), row.isDiamond));
        return row;
    }

    void Use(Goods_T goods_T, int num, bool isDiamond)
    {
        // A timer may have run out since the last tick, and then there is nothing to pay for.
        InvokeSecond();
        if (IsDisposed) return;
        // The cap is checked before payment, so a hero who can't gain levels costs the player
        // nothing.
        if (type == SpeedMode.Hero && IsHeroAtCap)
        {
            SpireUtil.ShowMsgTips(LevelCapTip);
            return;
        }
        // Three items at 20 diamonds each cost 60. When the player can't pay, nothing is applied
        // or redrawn.
        if (!(isDiamond ? User_Util.ReduceDiamond(num * goods_T.buy_value) : Goods_Util.inst.Reduce(goods_T.key, num))) return;
        Apply(num * goods_T.value);
        bar.Play("gain");
        Init(goods_T.key, isDiamond);
    }

    void Apply(int amount)
    {
        switch (type)
        {
            case SpeedMode.Hero: AddHeroExp(amount); break;
            case SpeedMode.Vip: User_Util.AddVipValue(amount); break;
            case SpeedMode.Gold: User_Util.AddGold(amount); break;
            case SpeedMode.Research: User_Util.ReduceResearchTime(amount); break;
            case SpeedMode.BuildUp: Build_Util.inst.ReduceBuildUpTime(_buildItem!.build!, amount); break;
            case SpeedMode.Train: TroopMaking_1_Util.inst.AddSpeed(amount); break;
        }
    }

    void AddHeroExp(int exp)
    {
        Hero_Util.inst.AddExp(_hero!, exp);
        // The daily task counts uses, not items: spending five books in one tap adds 1.
        DailyTask_Util.inst.AddValue(DailyTaskKind.UseHeroExperience, 1);
        if (GameScene.inst.GetCurrScene<B02_hero_0_hero>() is not { } screen) return;
        screen.SetHero();
        screen.SetHeroList();
    }
}
