namespace Spire.Game.City.Obstacles;

/// <summary>Grows obstacles on the free ground. Only their number is stored, so they stand elsewhere at every visit.</summary>
public static class Obstacle_Util
{
    /// <summary>How many come at once with the new ground of a main-building upgrade.</summary>
    public const int OnNewGround = 10;

    const int PlacingTries = 1000;

    static Sys_Util State => Sys_Util.inst;

    static int Room => (Build_expand_T_Util.GetBySpireLevel()?.num ?? 0) - State.GetObsCount();

    /// <summary>Null outside the player's own city: an attack has a map layer too.</summary>
    static A_Main_Map? OwnMap => GameScene.inst.GetCurr() is A_Main ? GameScene.inst.GetCurrScene<A_Main_Map>() : null;

    /// <summary>Replaces the obstacles on the map by as many new ones as the city has.</summary>
    public static void CreateObsMap()
    {
        OwnMap?.map.Children.OfType<ObsItem>().ToList().ForEach(item => item.Dispose());
        CreateObsNum(State.GetObsCount());
    }

    /// <summary>Adds that many as far as there is room; with 0, one for each period gone by. A new city fills up at once.</summary>
    public static void CreateObs(int num)
    {
        int wanted = !State.HasObsTime() ? Room : num > 0 ? num : PeriodsGoneBy();
        int count = Math.Min(wanted, Room);
        if (count <= 0) return;
        State.AddObsCount(count);
        CreateObsNum(count);
    }

    /// <summary>Takes one off the count. In a full city the time has been ageing, so the period starts over.</summary>
    public static void CountCleared()
    {
        if (Room <= 0) State.SetObsTime();
        State.ReduceObsCount();
    }

    static int PeriodsGoneBy() => Z_game_T_Util.GetInt(GameConstant.ObstacleSpawnSeconds) is > 0 and var period
        ? (SpireUtil.GetTime() - State.GetObsTime()) / period
        : 0;

    static void CreateObsNum(int num)
    {
        if (OwnMap is not { } map) return;
        int placed = 0;
        for (; placed < num && GetRandomPos(map) is { } xy; placed++) SetObs(map.map, new(Dice.Pick(Obs_T_Array.GetDatas()).key, xy));
        if (placed > 0) GameScene.inst.PlaySound("other/com_12_obstacle");
    }

    static void SetObs(Component map, Obstacle obstacle)
    {
        var item = Packages.Create<ObsItem>(ObsItem.Url);
        item.SetItem(obstacle);
        SpaceUtil.SetOrder(item);
        map.AddChild(item);
    }

    /// <summary>The corner of a free ground cell; null when none turns up.</summary>
    static Vector2? GetRandomPos(A_Main_Map map)
    {
        if (A_Main_Soldier.inst is not { } soldiers) return null;
        int columns = (int)map.Inner.Width / SpireUtil.wei_size, rows = (int)map.Inner.Height / SpireUtil.wei_size;
        for (int i = 0; i < PlacingTries; i++)
        {
            var xy = SpaceUtil.ToMapXy(Dice.Range(0, columns), Dice.Range(0, rows));
            if (!soldiers.IsOnOther(xy)) return xy;
        }
        return null;
    }
}
