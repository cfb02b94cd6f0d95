/*
 * Lists the trainable kinds with level, price and state, and shows the research that is running.
 * Each refresh refills the list from the current levels, gold and institute, then reads the
 * running research. A tap on an open kind goes through Ask to a popup, which takes the gold,
 * stores the research and calls SetDoing here.
 */
namespace Spire.Game.City.Army;

/// <summary>The research institute: each kind's level and the price of the next, and the one research that runs.</summary>
public sealed class C03_research_0_research : LabelMsg
{
    public const string Url = "ui://C03_research/0_research";
    public const string KindUrl = "ui://C03_research/Button_research";

    /// <summary>
    /// These values go to SetPage for a button's "control", so they must stay in step with its
    /// pages.
    /// </summary>
    public enum Look { Open, InstituteTooLow, Locked, Full }

    enum Doing { Running, Idle }

    ListView _troops = null!;

    public static C03_research_0_research? inst => Screens.Open<C03_research_0_research>();

    public static C03_research_0_research GetObject() => Packages.Create<C03_research_0_research>(Url);

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        _troops = List("Listview_troops");
        OnTap("Button_speed", () => Common_node_Label_speed.Open(SpeedMode.Research));
    }

    public override void SetItem()
    {
        SetList();
        SetDoing();
    }

    public void InvokeSecond() => SetItem();

    public void SetList()
    {
        // Without an institute the level counts as 0, which falls short of any limit of 1 or more.
        int institute = Build_Util.inst.GetByBuildKey(Building_T_Util.key_研究所)?.level ?? 0;
        _troops.ReturnAllToPool();
        foreach (var kind in Troops_T_Util.mklist)
        {
            int level = Research_Util.inst.GetLevel(kind.key);
            var button = _troops.AddFromPool(KindUrl);
            (button.Icon, button.Text) = (kind.body, kind.name);
            button.Child("Label_lv").Text = Formats.Show(level);
            button.SetPage("control", LookOf(button, kind, level, institute));
        }
    }

    /// <summary>Notes the running research first: asking for its time may complete it.</summary>
    public void SetDoing()
    {
        var running = User_Util.GetResearchTroop();
        int remaining = User_Util.GetResearchTime();
        SetPage("control_01", remaining > 0 ? Doing.Running : Doing.Idle);
        // When idle, the icon and texts keep their last content; only the page has changed.
        if (remaining <= 0 || running == null) return;
        Icon = Com_library_T_Array.Require(running.res_id).stand;
        Child("text_msg").SetVar("name", running.name).SetVar("lv", running.lv);
        Child("text_time").SetVar("time", SpireUtil.GetTimeCn(remaining));
    }

    /// <summary>Fills what the page shows, and makes a kind that can be researched ask for it.</summary>
    static Look LookOf(Component button, Troops_T kind, int level, int institute)
    {
        // The order of the checks decides what gets filled. A kind without a next row, or one
        // still locked, returns before the price is set; one held back only by the next level's
        // limit still shows its price.
        if (Troops_T_Util.GetByLv(kind.key, level + 1) is not { } next) return Look.Full;
        if (institute < kind.lv_limit) return Limit(button, kind.lv_limit, Look.Locked);
        button.Child("Label_gold").Text = Formats.Show(next.rech_gold);
        button.SetPage("short", User_Util.GetGold() < next.rech_gold);
        if (institute < next.lv_limit) return Limit(button, next.lv_limit, Look.InstituteTooLow);
        // Start in the popup repeats this bound, so the two must change together.
        if (level + 1 >= Troops_T_Util.maxLvs[kind.key]) return Look.Full;
        button.OnClick.Set(() => Ask(next));
        return Look.Open;
    }

    static Look Limit(Component button, int level, Look look)
    {
        // The level named is the kind's own limit when it is locked, and the next row's limit when
        // only that level is out of reach.
        button.Child("text_limit").SetVar("lv", level);
        return look;
    }

    static void Ask(Troops_T next)
    {
        // Checked at the tap and not only when the list is drawn, so that a second research is
        // refused while one still has time left.
        if (User_Util.GetResearchTime() > 0)
        {
            SpireUtil.ShowMsgTips("已经有兵种正在研究");
            return;
        }
        var popup = C03_research_1_troop_msg.GetObj();
        popup.SetItem(next);
        Stage.Add(popup);
    }
}
