namespace Spire.Playtest.Driving;

/// <summary>Takes a tour or a test to any activity, whatever the rotation drew.</summary>
public static class Festival
{
    /// <summary>Opens the activity afresh, in place of the running one of its group.</summary>
    public static Activity Run(int id)
    {
        var activities = Activity_Util.inst;
        var activity = activities.Get(id)!;
        if (id == ActivityId.DailyAds) return activity;
        foreach (var running in activities.GetDoing(ActivityId.GroupOf(id))) running.day = 0;
        activities.SetWeight(activity);
        return activity;
    }

    /// <summary>Loads the hub and taps the activity's entry.</summary>
    public static void Visit(Driver game, int id)
    {
        var hub = GameScene.inst.LoadScene<C_14_activity_0_activity>();
        game.Tap(hub.View.List("Listview_acitivity").Children.First(entry => ((Activity_list_T)entry.Data!).id == id));
    }
}
