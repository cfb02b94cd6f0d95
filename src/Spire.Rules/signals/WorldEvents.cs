namespace Spire.Rules.Signals;

/// <summary>Changes of the player's world that a live scene has to follow. Listeners run at once.</summary>
public static class WorldEvents
{
    /// <summary>The main building finished an upgrade, so the city has grown: more obstacles, a larger map, longer roads.</summary>
    public static event Action? MainBuildingFinished;

    /// <summary>A monster group of this key joined the road, by a refill or a summons.</summary>
    public static event Action<int>? RoadGroupJoined;

    /// <summary>The number of waiting monster groups changed.</summary>
    public static event Action? RoadGroupsChanged;

    public static event Action? DefenderPlaced;

    /// <summary>The VIP level changed, and with it the bonuses of every fighter.</summary>
    public static event Action? VipLevelChanged;

    /// <summary>Stackable goods went into the bag.</summary>
    public static event Action? GoodsStacked;

    /// <summary>A rune that lay on the map ran out.</summary>
    public static event Action? MapRuneExpired;

    /// <summary>A rune was picked up, or an active one ran out.</summary>
    public static event Action? BuffsChanged;

    /// <summary>A kind of soldier, by its troop key, reached a new research level.</summary>
    public static event Action<int>? ResearchFinished;

    /// <summary>Drops every listener, for a new game in the same process.</summary>
    public static void Clear()
    {
        MainBuildingFinished = RoadGroupsChanged = DefenderPlaced = VipLevelChanged = GoodsStacked = MapRuneExpired = BuffsChanged = null;
        RoadGroupJoined = ResearchFinished = null;
    }

    internal static void RaiseMainBuildingFinished() => MainBuildingFinished?.Invoke();

    internal static void RaiseRoadGroupJoined(int key) => RoadGroupJoined?.Invoke(key);

    internal static void RaiseRoadGroupsChanged() => RoadGroupsChanged?.Invoke();

    internal static void RaiseDefenderPlaced() => DefenderPlaced?.Invoke();

    internal static void RaiseVipLevelChanged() => VipLevelChanged?.Invoke();

    internal static void RaiseGoodsStacked() => GoodsStacked?.Invoke();

    internal static void RaiseMapRuneExpired() => MapRuneExpired?.Invoke();

    internal static void RaiseBuffsChanged() => BuffsChanged?.Invoke();

    internal static void RaiseResearchFinished(int key) => ResearchFinished?.Invoke(key);
}
