namespace Spire.Rules.Data.Guide;

/// <summary>The player's progress in the three guide lines.</summary>
public sealed class New_Util : Entity_Util<New>
{
    /// <summary>A group beyond every line's end.</summary>
    public const int SkippedGroup = 999;

    internal const int Lines = 3;

    public New? Get(int type) => datas.Find(line => line.type == type);

    /// <summary>Not written: a step may depend on a screen that the steps before it opened.</summary>
    public void AddStep(int type) => Get(type)?.step += 1;

    public void AddGroup(int type)
    {
        if (Get(type) is { } progress) Change(progress, line => (line.group, line.step) = (line.group + 1, 1));
    }

    /// <summary>Ends every line; the guide's skip button.</summary>
    public void JumpAll() => datas.ForEach(progress => Change(progress, line => line.group = SkippedGroup));

    public override void InitDataAfter() =>
        datas.FindAll(line => line.step != 1).ForEach(progress => Change(progress, line => line.step = 1));

    protected override void InitNewPlayer() => InsertAll(Enumerable.Range(1, Lines).Select(type => new New { type = type }));
}
