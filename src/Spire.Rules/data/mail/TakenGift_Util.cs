namespace Spire.Rules.Data.Mail;

/// <summary>
/// The gifts written into the mail box, kept in the same commit as their mails. The server hands a gift out until it is told that
/// the game has it, so after a crash it comes again, and this says whether it is already here. Once the server has been told, it
/// hands the gift out no more, and its id goes.
/// </summary>
public sealed class TakenGift_Util : Entity_Util<TakenGift>
{
    /// <summary>
    /// The most ids kept, however many a server hands out at once. A gift past them is left on the server, which hands it out
    /// again since it was never told of it.
    /// </summary>
    public const int MostKept = 1_000;

    public HashSet<int> Ids() => [.. datas.Select(taken => taken.gift)];

    public bool HasRoom => datas.Count < MostKept;

    public void Take(int gift) => Insert(new TakenGift { gift = gift });

    /// <summary>The oldest gifts, which the server has not yet been told of.</summary>
    public List<int> Untold(int most) => [.. datas.Take(most).Select(taken => taken.gift)];

    /// <summary>The server has heard of these, and hands them out no more.</summary>
    public void Told(IReadOnlyCollection<int> gifts)
    {
        foreach (var taken in datas.Where(taken => gifts.Contains(taken.gift)).ToList()) Delete(taken);
    }
}
