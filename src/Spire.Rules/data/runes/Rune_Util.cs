using System.Numerics;

namespace Spire.Rules.Data.Runes;

/// <summary>The runes on the map and the buffs they become. Both run out.</summary>
public sealed class Rune_Util : Entity_Util<Rune>
{
    /// <summary>Drops a rune at a map position.</summary>
    public void Add(int key, Vector2 xy) => Insert(new Rune { key = key, x = xy.X, y = xy.Y, time = SpireUtil.GetTime() });

    /// <param name="type">See <see cref="RuneState"/>.</param>
    public List<Rune> GetByType(int type) => datas.FindAll(rune => rune.type == type);

    /// <summary>Turns a rune on the map into a buff, in place of any buff of the same kind. False when it lies there no more.</summary>
    public bool PickUp(Rune r)
    {
        if (r.type != RuneState.OnMap || !datas.Contains(r)) return false;
        DeleteAttrSame(Rune_T_Array.Require(r.key).attri_type);
        Change(r, rune => (rune.type, rune.time) = (RuneState.Active, SpireUtil.GetTime()));
        WorldEvents.RaiseBuffsChanged();
        return true;
    }

    /// <summary>Removes the runes that have run out; called once a second.</summary>
    public void CheckTime()
    {
        foreach (var rune in datas.FindAll(HasRunOut))
        {
            Delete(rune);
            if (rune.type == RuneState.OnMap) WorldEvents.RaiseMapRuneExpired();
            else WorldEvents.RaiseBuffsChanged();
        }
    }

    void DeleteAttrSame(int attr) =>
        GetByType(RuneState.Active).FindAll(buff => Rune_T_Array.GetByKey(buff.key)?.attri_type == attr).ForEach(Delete);

    static bool HasRunOut(Rune rune) => Rune_T_Array.GetByKey(rune.key) is not { } design
        || SpireUtil.GetTime() - rune.time > (rune.type == RuneState.OnMap ? design.time_01 : design.time_02);
}
