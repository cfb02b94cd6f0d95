/*
 * Keeps one row per kind of soldier, raised as training finishes and lowered by deaths;
 * Defend_Util.ResetDie trims the placed soldiers to these counts.
 */
namespace Spire.Rules.Data.Army;

/// <summary>The soldiers the player owns.</summary>
public sealed class Troop_Util : Entity_Util<Troop>
{
    const int StartTroop = 200001, StartCount = 10;

    public Troop? Get(int key) => datas.Find(troop => troop.key == key);

    public int GetCount(int key) => Get(key)?.num ?? 0;

    /// <summary>
    /// Widened to long before multiplying, so a huge stack can't overflow int ahead of the
    /// narrowing.
    /// </summary>
    public int GetPopSum() => Capped.ToInt(datas.Sum(troop => (long)Troops_T_Array.Require(troop.key).pop * troop.num));

    public void Add(int key)
    {
        if (Get(key) is { } troop) Change(troop, owned => owned.num = Capped.Add(owned.num, 1));
        else Insert(new Troop { key = key, num = 1 });
    }

    /// <summary>One soldier of a kind has fallen.</summary>
    public bool Reduce(int key)
    {
        // A row emptied to 0 stays stored and fails here like a missing one, counting no loss.
        if (Get(key) is not { num: > 0 } troop) return false;
        Change(troop, owned => owned.num--);
        CityStats.Add_阵亡部队人口(Troops_T_Array.Require(key).pop);
        return true;
    }

    protected override void InitNewPlayer() => Insert(new Troop { key = StartTroop, num = StartCount });
}
