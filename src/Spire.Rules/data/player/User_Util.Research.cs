namespace Spire.Rules.Data.Player;

// The one research that can run at a time.
public static partial class User_Util
{
    /// <summary>Starts the research that takes a troop beyond the level of this row.</summary>
    public static void SetResearchTroop(Troops_T troops_T) => SetResearch(troops_T.key, troops_T.lv, SpireUtil.GetTime());

    public static Troops_T? GetResearchTroop() => Troops_T_Util.GetByLv(State.GetOne().research_key, State.GetOne().research_lv);

    /// <summary>The seconds left, 0 when nothing runs. Asking completes a research that is due.</summary>
    public static int GetResearchTime()
    {
        if (GetResearchTroop() is not { } troop) return 0;
        int remaining = Remaining(State.GetOne().research_time, Troops_T_Util.GetResearchTime(troop));
        OverResearchTroop(remaining);
        return remaining;
    }

    /// <summary>Completes the running research if no <paramref name="time"/> is left.</summary>
    public static void OverResearchTroop(int time)
    {
        if (time > 0 || GetResearchTroop() is not { } troop) return;
        Research_Util.inst.AddLevel(troop.key);
        ClearResearchTroop();
        WorldEvents.RaiseResearchFinished(troop.key);
    }

    public static void ClearResearchTroop() => SetResearch(0, 0, 0);

    /// <summary>A speed-up of <paramref name="value"/> seconds.</summary>
    public static void ReduceResearchTime(int value)
    {
        if (State.GetOne().research_time <= 0) return;
        State.Change(sys => sys.research_time -= value);
        GetResearchTime();
    }

    static void SetResearch(int key, int lv, int start) =>
        State.Change(sys => (sys.research_key, sys.research_lv, sys.research_time) = (key, lv, start));
}
