namespace Spire.Game.Tests.Events;

/// <summary>What the tests of tasks, the tavern and activities share.</summary>
public abstract class EventTest : GameTest
{
    protected EventTest() => Start();

    protected static int Held(int key) => key switch
    {
        GoodsKey.Gold => User_Util.GetGold(),
        GoodsKey.Diamond => User_Util.GetDiamond(),
        _ => Goods_Util.inst.datas.Where(goods => goods.goods_key == key).Sum(goods => goods.num),
    };

    /// <summary>Changes whenever diamonds or goods come or go.</summary>
    protected static int Belongings => User_Util.GetDiamond() + Goods_Util.inst.datas.Sum(goods => goods.num);

    protected Component Part(string path) => (Component)Game.Get(path);

    protected void PassMidnight() => Game.Away(SpireUtil.GetTomorrow() + 1);
}
