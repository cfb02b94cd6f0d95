namespace Spire.Game.Shell.Guide;

/// <summary>The guide's speech bubble, and the way into the guide: one overlay shows at a time.</summary>
public sealed class New_0_new : XX_Component
{
    public const string Url = "ui://0_New/0_new";

    enum Speaker { Left, Right }

    New_T new_T = null!;

    /// <summary>Shows the current row of a line. False when it has none, pauses there, or waits for a higher level.</summary>
    public static bool ShowNew(int type)
    {
        if (Waiting(type) is not { } row) return false;
        if (row.des_01.Trim() != "" || row.des_02.Trim() != "") Stage.Add(GetObject()).SetItem(row);
        else New_1_new.Show(row);
        return true;
    }

    /// <summary>The player is back in the city: a line that paused for that goes on.</summary>
    public static bool BreakStopGoNext(int type)
    {
        if (Screens.Open<New_0_new>() != null || Screens.Open<New_1_new>() != null) return true;
        if (New_T_Util.GetNow(type) is { stop: 1 }) New_T_Util.Next(type);
        return ShowNew(type);
    }

    /// <summary>A soldier placed is what the drag step asks for, whether or not its hand is showing.</summary>
    public static void OnSoldierPlaced()
    {
        if (New_T_Util.GetNow(GuideLine.Main) is { } row && HandSteps.Of(row.group, row.step) is { IsDrag: true })
            Pass(Screens.Open<New_1_new>(), GuideLine.Main);
    }

    internal static void Pass(Component? overlay, int type)
    {
        overlay?.Dispose();
        New_T_Util.Next(type);
        ShowNew(type);
    }

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        Name = nameof(New_0_new);
        OnTap("Rtext_out", New_Util.inst.JumpAll);
        OnClick.Set(() => Pass(this, new_T.type));
    }

    /// <summary>Whether the guide stands over the city, or is about to: it covers every window and takes every tap.</summary>
    public static bool IsUnderWay =>
        Screens.Open<New_0_new>() != null || Screens.Open<New_1_new>() != null
        || Waiting(GuideLine.Main) != null || Waiting(GuideLine.Buildings) != null || Waiting(GuideLine.Troops) != null;

    // The row of a line that shows as soon as it is asked for.
    static New_T? Waiting(int type) => New_T_Util.GetNow(type) is { stop: 0 } row && LevelFor(type) >= row.lv ? row : null;

    static New_0_new GetObject() => Packages.Create<New_0_new>(Url);

    static int LevelFor(int type) => type switch
    {
        GuideLine.Buildings => Build_Util.inst.GetSpireLevel(),
        GuideLine.Troops => Build_Util.inst.GetBuildMaxLevel(Building_T_Util.key_研究所),
        _ => int.MaxValue,
    };

    void SetItem(New_T item)
    {
        new_T = item;
        bool left = item.des_01.Trim() != "";
        SetPage("control_01", left ? Speaker.Left : Speaker.Right);
        Child(left ? "Node_01" : "Node_02").Text = left ? item.des_01 : item.des_02;
        var entrance = Transition(left ? "show_left" : "show_right");
        if (item.movie_01.Trim() != "") entrance.SetValue("run", item.movie_01);
        if (item.movie_02.Trim() != "") entrance.SetValue("stand", item.movie_02);
        entrance.Play();
    }
}
