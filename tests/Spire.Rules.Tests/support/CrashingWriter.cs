namespace Spire.Rules.Tests.Support;

/// <summary>A process that writes the save until it is killed: it buys potions, or it restores one of two snapshots after the other.</summary>
public static class CrashingWriter
{
    public const int Fortune = 1_000_000_000;

    /// <summary>The gold and the swords of the two snapshots, which hold a sword a row.</summary>
    public static readonly (int Gold, int Swords)[] Snapshots = [(1000, 300), (2000, 150)];

    /// <summary>Prints "opening", and then after every commit the potions held, or which snapshot is restored.</summary>
    /// <param name="args">The data folder, and "restore" for the snapshots.</param>
    public static void Main(string[] args)
    {
        App.DataDir = args[0];
        SmallTables.Load();
        SetConstant(GameConstant.StartGold, Fortune);
        SpireUtil.SetTime(SpireUtil.GetTime(RulesTest.Start)); // a game reads and restores only once the time service has answered
        Console.WriteLine("opening");
        DataService.Init();
        TableRegistry.InitTableAll();
        if (args is [_, "restore"]) RestoreOneAfterTheOther();
        else BuyPotions();
    }

    static void BuyPotions()
    {
        while (User_Util.ReduceGold(1))
        {
            Thread.Yield(); // widens the gap between price and goods
            Goods_Util.inst.Add(Potion, 1);
            DataService.Commit();
            Console.WriteLine(Goods_Util.inst.GetGoodsNum(Potion));
        }
    }

    static void RestoreOneAfterTheOther()
    {
        byte[][] documents = [.. Snapshots.Select(Document)];
        for (int i = 0; ; i = 1 - i)
        {
            if (!Snapshot.Restore(documents[i])) throw new InvalidOperationException("A snapshot was refused.");
            Console.WriteLine(i);
        }
    }

    /// <summary>Makes the save hold one of the snapshots, in one commit.</summary>
    public static void Hold((int Gold, int Swords) snapshot)
    {
        Goods_Util.inst.DeleteAll();
        for (int i = 0; i < snapshot.Swords; i++) Goods_Util.inst.Add(Sword, 1);
        Money_Util.inst.SetGold(snapshot.Gold);
        DataService.Commit();
    }

    static byte[] Document((int Gold, int Swords) snapshot)
    {
        Hold(snapshot);
        return Snapshot.GetJsonByte();
    }
}
