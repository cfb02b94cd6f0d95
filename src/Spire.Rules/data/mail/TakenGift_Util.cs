namespace Spire.Rules.Data.Mail;

/// <summary>
/// The gifts written into the mail box, kept in the same commit as their mails. The server hands a gift out until it is told that
/// the game has it, so after a crash it comes again, and this says whether it is already here.
/// </summary>
public sealed class TakenGift_Util : Entity_Util<TakenGift>
{
    /// <summary>How many told gifts are kept, for a reply that left the server before it was told and arrives late.</summary>
    public const int KeptTold = 100;

    public HashSet<int> Ids() => [.. datas.Select(taken => taken.gift)];

    public void Take(int gift) => Insert(new TakenGift { gift = gift });

    /// <summary>The oldest gifts that the server has not yet been told of.</summary>
    public List<int> Untold(int most) => [.. datas.Where(taken => !taken.told).Take(most).Select(taken => taken.gift)];

    /// <summary>The server has heard of these, so only a few of them need keeping.</summary>
    public void Told(IReadOnlyCollection<int> gifts)
    {
        foreach (var taken in datas.Where(taken => !taken.told && gifts.Contains(taken.gift)).ToList()) Change(taken, row => row.told = true);
        var told = datas.Where(taken => taken.told).ToList();
        told.Take(told.Count - KeptTold).ToList().ForEach(Delete);
    }
}
