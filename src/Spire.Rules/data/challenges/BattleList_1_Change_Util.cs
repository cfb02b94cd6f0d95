namespace Spire.Rules.Data.Challenges;

/// <summary>The offers of the hero line's exchange.</summary>
public sealed class BattleList_1_Change_Util : Entity_Util<BattleList_1_Change>
{
    internal const int Offers = 6;

    /// <summary>Rolls new offers; one can come more than once.</summary>
    public void Reset()
    {
        int now = SpireUtil.GetTime();
        var offers = Enumerable.Range(0, Offers).Select(_ => Battle_exchange_T_Util.GetRandom()).OfType<Battle_exchange_T>();
        DeleteAll();
        InsertAll(offers.Select(offer => new BattleList_1_Change { key = offer.key, time = now }));
    }

    /// <summary>Records one purchase.</summary>
    public void Reduce(BattleList_1_Change e) => Change(e, offer => offer.count++);

    protected override void InitNewPlayer() => Reset();
}
