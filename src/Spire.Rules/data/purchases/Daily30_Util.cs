namespace Spire.Rules.Data.Purchases;

/// <summary>The supply cards. A card pays once a calendar day, on the day it is bought and on <see cref="Daily30.count"/> more.</summary>
public sealed class Daily30_Util : Entity_Util<Daily30>
{
    /// <summary>The days that one purchase adds.</summary>
    public const int day_count = 30;

    /// <summary>The running card of this key. One that has run out is deleted.</summary>
    public Daily30? Get(int key)
    {
        var card = datas.Find(row => row.key == key);
        if (card == null || GetDaysLeft(card) >= 0) return card;
        Delete(card);
        return null;
    }

    /// <summary>The paying days after today.</summary>
    static int GetDaysLeft(Daily30 daily30) =>
        daily30.count - (SpireUtil.GetDateTime().Date - SpireUtil.GetDateTime(daily30.time).Date).Days;

    /// <summary>Starts a card, or extends the one that is running.</summary>
    public void Add(int key)
    {
        if (Get(key) is { } card) Change(card, row => row.count += day_count);
        else Insert(new Daily30 { key = key, time = SpireUtil.GetTime(), count = day_count });
    }

    public bool CanReceive(Daily30? daily30) => daily30 != null && !SpireUtil.IsSameDay(daily30.receive_time);

    /// <summary>Records today's claim; the goods are due only when this is true.</summary>
    public bool Receive(Daily30? daily30)
    {
        if (daily30 == null || !CanReceive(daily30)) return false;
        Change(daily30, card => card.receive_time = SpireUtil.GetTime());
        return true;
    }
}
