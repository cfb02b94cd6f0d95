namespace Spire.Rules.Data.Snapshots;

/// <summary>The rows of another player's save that an attack on their city needs. They are never written to this save.</summary>
public sealed class OpponentCity
{
    /// <summary>The most that another player's whole save may unpack to.</summary>
    public const int MaxDocumentBytes = Snapshot.MaxDocumentBytes;

    public List<Build> builds { get; init; } = [];
    public Sys sys { get; init; } = new();
    public Other other { get; init; } = new();
    public List<Hero> heros { get; init; } = [];
    public List<Research> researches { get; init; } = [];
    public List<Defend> defends { get; init; } = [];
    public Money money { get; init; } = new();
    /// <summary>The equipment that the heroes wear, which is all of the bag that a battle reads.</summary>
    public List<Goods> goodsList { get; init; } = [];
    public List<Rune_Word> rune_words { get; init; } = [];

    internal CityRows Rows => new(builds, sys, heros, researches, defends, money);

    /// <summary>Reads a downloaded snapshot. Null, with the reason in the log, when no battle could be built from it.</summary>
    public static OpponentCity? Read(byte[] gzip) => Accept(Check(gzip));

    /// <summary>
    /// Reads and checks a snapshot on any thread: the work touches only the bytes and this game's tables, and leaves the log to
    /// <see cref="Accept"/>, and the times, which are held against the game's clock, to the game's thread. Whatever goes wrong is
    /// the refusal.
    /// </summary>
    public static (OpponentCity? City, Exception? Refusal) Check(byte[] gzip) => BackgroundReading.Run(() =>
    {
        var city = From(SnapshotReader.ReadMembers(gzip, MaxDocumentBytes));
        OpponentCheck.Run(city);
        return city;
    });

    /// <summary>On the game's thread: the city that was read, or null with the reason in the log.</summary>
    public static OpponentCity? Accept((OpponentCity? City, Exception? Refusal) reading) =>
        BackgroundReading.Accept(WithTimes(reading), "The opponent's snapshot was refused");

    // The city's layers read its buildings, system row and wallet as they came, timers included.
    static (OpponentCity? City, Exception? Refusal) WithTimes((OpponentCity? City, Exception? Refusal) reading) =>
        reading.City is not { } city ? reading : BackgroundReading.Run(() =>
        {
            TimeBounds.Check([(typeof(Build), city.builds), (typeof(Sys), [city.sys]), (typeof(Money), [city.money])], SpireUtil.GetTime());
            return city;
        });

    static OpponentCity From(Dictionary<string, string?> members)
    {
        return new OpponentCity
        {
            builds = Rows<Build>(nameof(Build_Util)),
            sys = FirstRow<Sys>(nameof(Sys_Util)),
            other = WithShortName(FirstRow<Other>(nameof(Other_Util))),
            heros = Rows<Hero>(nameof(Hero_Util)),
            researches = Rows<Research>(nameof(Research_Util)),
            defends = Rows<Defend>(nameof(Defend_Util)),
            money = FirstRow<Money>(nameof(Money_Util)),
            goodsList = Rows<Goods>(nameof(Goods_Util)).FindAll(goods => goods.hero_key > 0),
            rune_words = Rows<Rune_Word>(nameof(Rune_Word_Util)),
        };

        List<T> Rows<T>(string name) where T : Entity =>
            SnapshotReader.ReadRows<T>(members.GetValueOrDefault(name) ?? throw new InvalidDataException($"{name} is missing."));

        static Other WithShortName(Other other)
        {
            other.user_name = PeerText.Name(other.user_name);
            return other;
        }

        T FirstRow<T>(string name) where T : Entity =>
            Rows<T>(name).FirstOrDefault() ?? throw new InvalidDataException($"{name} is empty.");
    }
}
