namespace Spire.Rules.Config.Guide;

/// <summary>Walks the steps of the guide lines.</summary>
public static class New_T_Util
{
    static readonly TableIndex<New_T, (int type, int group, int step)> ByStep = new(row => (row.type, row.group, row.step));

    public static New_T? Get(int type, int group, int step) => ByStep.First((type, group, step));

    /// <summary>The step at which the player stands; null once the line is finished or skipped.</summary>
    public static New_T? GetNow(int type) => New_Util.inst.Get(type) is { } progress ? Get(type, progress.group, progress.step) : null;

    public static void Next(int type)
    {
        if (GetNow(type) is not { } now) return;
        if (Get(type, now.group, now.step + 1) != null) New_Util.inst.AddStep(type);
        else New_Util.inst.AddGroup(type);
    }
}
