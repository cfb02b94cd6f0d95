namespace Spire.Rules.Data.Army;

/// <summary>The research level of each kind of soldier. Look-ups that take a list read it in place of the player's.</summary>
public sealed class Research_Util : Entity_Util<Research>
{
    public Research? Get(int key, List<Research>? ls = null) => (ls ?? datas).Find(research => research.key == key);

    public int GetLevel(int key, List<Research>? ls = null) => Get(key, ls)?.lv ?? 1;

    public void AddLevel(int key)
    {
        if (Get(key) is { } research) Change(research, known => known.lv++);
        else Insert(new Research { key = key, lv = 2 });
        DailyTask_Util.inst.AddValue(DailyTaskKind.Research, 1);
        Activity_Util.inst.AddCount(ActivityId.Construction, 1);
        Feedback.Sound(RuleSounds.Finished);
    }
}
