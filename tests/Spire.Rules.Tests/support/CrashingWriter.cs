namespace Spire.Rules.Tests.Support;

/// <summary>A process that buys potions for one gold each, a purchase a frame, until it is killed.</summary>
public static class CrashingWriter
{
    public const int Fortune = 1_000_000_000;

    /// <summary>Prints "opening", and then the potions held after every commit.</summary>
    public static void Main(string[] args)
    {
        App.DataDir = args[0];
        SmallTables.Load();
        SetConstant(GameConstant.StartGold, Fortune);
        Console.WriteLine("opening");
        DataService.Init();
        TableRegistry.InitTableAll();
        while (User_Util.ReduceGold(1))
        {
            Thread.Yield(); // widens the gap between price and goods
            Goods_Util.inst.Add(Potion, 1);
            DataService.Commit();
            Console.WriteLine(Goods_Util.inst.GetGoodsNum(Potion));
        }
    }
}
