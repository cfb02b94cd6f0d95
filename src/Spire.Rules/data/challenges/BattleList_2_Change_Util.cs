namespace Spire.Rules.Data.Challenges;

/// <summary>The offers of the invasion's exchange.</summary>
public sealed class BattleList_2_Change_Util : Entity_Util<BattleList_2_Change>
{
    /// <summary>Rolls new offers.</summary>
    public void Reset()
    {
        DeleteAll();
        InsertAll(Battle_yingzu_change_T_Util.GetRandom().Select(offer => new BattleList_2_Change { key = offer.key }));
    }

    /// <summary>Records an exchange.</summary>
    public void Reduce(BattleList_2_Change e, int num) => Change(e, offer => offer.count += num);
}
