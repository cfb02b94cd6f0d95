namespace Spire.Rules.Data.Challenges;

/// <summary>The holy monument's level and score.</summary>
public sealed class ShengBei_Util : SingleRow_Util<ShengBei>
{
    public const int MaxLevel = 100;

    public bool HasEnoughScore(int s) => GetOne().score >= s;

    /// <summary>Pays for a challenge; false, and nothing taken, when the score falls short.</summary>
    public bool ReduceScore(int s)
    {
        if (!HasEnoughScore(s)) return false;
        Change(monument => monument.score -= s);
        return true;
    }

    public void AddScore(int s) => Change(monument => monument.score = Capped.Add(monument.score, s));

    public void AddLevel() => Change(monument => monument.level = Math.Min(monument.level + 1, MaxLevel));

    public void ReduceLevel() => Change(monument => monument.level = Math.Max(monument.level - 1, 1));

    protected override void InitNewPlayer() => GetOne();
}
