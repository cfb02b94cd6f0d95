namespace Spire.Game.Battle.PvP;

// TODO online: the members below are what the battle layers and PvpSpoils use.
public sealed class A_fight_0_fight_pvp : BaseScene
{
    public readonly Dictionary<int, int> dies = [];
    public OpponentCity? opponent;
    public List<Hero> heros_my = [];
    public Pvp pvp = null!;
    public int exp;

    public static A_fight_0_fight_pvp? inst => GameScene.inst.GetCurr() as A_fight_0_fight_pvp;

    public static void StartScene(MonsterItem item) { }

    public static void Quit() { }

    public override void Start() { }

    public void Add_防守人口(int die, int total) { }

    public void Add_阵亡人口(int die, int total) { }

    public void AddExp(LifeItem item) { }

    public void AddDie(int key) { }

    public void SendPvpMail(Mail_1 mail) { }

    public void Victory() { }
}
