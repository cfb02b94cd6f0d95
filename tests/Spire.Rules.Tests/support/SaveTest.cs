namespace Spire.Rules.Tests.Support;

/// <summary>A new player's save in a real file.</summary>
public abstract class SaveTest : RulesTest
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("spire-rules-");

    protected SaveTest()
    {
        App.DataDir = folder.FullName;
        Restart();
    }

    public override void Dispose()
    {
        DataService.Close();
        folder.Delete(recursive: true);
        base.Dispose();
    }

    /// <summary>Closes the save and loads it again, so that only what was written is left.</summary>
    protected static void Restart()
    {
        DataService.Init();
        TableRegistry.InitTableAll();
    }

    /// <summary>Starts again as a new player, for a test that has changed the tables or the preferences.</summary>
    protected static void StartOver()
    {
        TableRegistry.DropTableAll();
        Restart();
    }

    /// <summary>Every row of every table, as text to compare.</summary>
    protected static string AllRows() => string.Join('\n', TableRegistry.Managers.Select(manager => manager.Name + manager.GetJsonList()));

    /// <summary>Sets an activity running from nothing, whatever the rotation drew.</summary>
    protected static Activity RunActivity(int id)
    {
        var activity = Activity_Util.inst.Get(id)!;
        (activity.day, activity.count, activity.time) = (1, 0, Now);
        Activity_Util.inst.Update(activity);
        return activity;
    }
}
