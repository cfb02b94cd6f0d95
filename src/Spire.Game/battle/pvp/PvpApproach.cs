namespace Spire.Game.Battle.PvP;

/// <summary>The way from the ring road to an opponent's city, whose snapshot is fetched behind the fog, and the way back.</summary>
sealed class PvpApproach
{
    readonly MonsterItem item;
    readonly Pvp opponent;
    readonly Fog fog;

    PvpApproach(MonsterItem item, Pvp opponent)
    {
        (this.item, this.opponent) = (item, opponent);
        fog = Fog.Close(Stage.Root, afterVictory: false, Download, stays: true);
    }

    public static void Begin(MonsterItem item)
    {
        if (item.pvp is { } opponent) _ = new PvpApproach(item, opponent);
    }

    public static void ReturnToCity()
    {
        A_Main.StartScene();
        GameScene.inst.PlayBgm();
        Fog.Open(Stage.Root);
    }

    void Download()
    {
        fog.AddChild(Packages.Create("ui://A_fight/Label_scouting"));
        HttpUtil.DownloadPvp(opponent.code ?? "", Read, arrived =>
        {
            var (reply, reading) = arrived;
            if (fog.IsDisposed) return; // another screen has come up meanwhile
            if (reply.Error != null) Log.Info("Download Error:" + reply.Error);
            if (reply is { Error: null, Body.Length: > 0 }) Rebuild(OpponentCity.Accept(reading));
            else ReplaceOpponent(reply.Error != null ? "Error" : "Length");
        });
    }

    // Off the game's thread: the largest city allowed takes most of a frame to unpack and check.
    static (HttpReply Reply, (OpponentCity?, Exception?) Reading) Read(HttpReply reply) =>
        (reply, reply is { Error: null, Body.Length: > 0 } ? OpponentCity.Check(reply.Body) : default);

    void ReplaceOpponent(string reason)
    {
        TurnBack($"该玩家[{opponent.code}]没有战斗数据{reason}");
        A_Main_PvpRoad.inst?.ResetPvpOne(item, error: true);
    }

    void Rebuild(OpponentCity? city)
    {
        if (city != null && TryShow(city)) Fog.Open(Stage.Root);
        else TurnBack("数据错误。请更换对手");
    }

    // The snapshot has been checked, but it is still a stranger's: whatever it breaks must not strand the player here.
    bool TryShow(OpponentCity city)
    {
        try
        {
            GameScene.inst.LoadScene<A_fight_0_fight_pvp>().Show(opponent, city);
            return true;
        }
        catch (Exception failure)
        {
            Log.Error(failure);
            return false;
        }
    }

    // The tip comes last, or the change of scene would take it away unread.
    void TurnBack(string tip)
    {
        Pvp_Util.inst.ClearReset(opponent);
        ReturnToCity();
        SpireUtil.ShowMsgTips(tip, SKColors.Red);
    }
}
