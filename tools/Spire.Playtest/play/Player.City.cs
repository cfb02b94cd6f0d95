using static Spire.Rules.Config.Buildings.Building_T_Util;

namespace Spire.Playtest.Play;

// What the player does in the city: one thing at a time, the most useful first.
public sealed partial class Player
{
    const string UpgradeFunction = "升级", ClearFunction = "清理";
    const double SettlingSeconds = 0.5;
    const int Free = 1, LevelsLookedAhead = 3, MinesBehind = 2;

    /// <summary>Spares gold for the main building unless an upgrade costs less than this share of its price.</summary>
    const double SmallUpgradeShare = 0.15;

    /// <summary>After a lost wave, the player comes back to it only when this much stronger.</summary>
    const double StrongerByToRetry = 1.1;

    /// <summary>The kinds the player builds first, when it can: income, then defence.</summary>
    static readonly int[] BuildingOrder = [key_金矿, key_农场, key_箭塔, key_炮塔, key_魔塔, key_兵营, key_研究所, key_酒馆];

    static A_Main_Build Buildings => A_Main_Build.Live;

    static A_Main_Map Ground => A_Main_Map.Live;

    readonly HashSet<int> unplaceable = [];
    (int Wave, double Power)? lost;
    int deployedThisVisit, trainedThisVisit;
    bool lostThisVisit, newVisitSinceLoss;
    int roadFightsThisVisit;

    bool Act()
    {
        game.Wait(SettlingSeconds);
        // Open ground may be off screen in a crowded city.
        if (!Exits.GoHome(game) && !(Ground.touching != null && ScrolledToOpenGround() && Exits.GoHome(game)))
            throw new PlaytestException($"The player cannot get back to the city from {Exits.Describe()}.");
        foreach (var (name, action) in Actions)
            if (action(this))
            {
                Trace?.WriteLine($"{game.Clock.Now:MM-dd HH:mm} {name}: main {Build_Util.inst.GetSpireLevel()}, wave {Sys_Util.inst.GetMain()}, gold {User_Util.GetGold()}");
                return true;
            }
        return false;
    }

    static readonly (string, Func<Player, bool>)[] Actions =
    [
        ("claim", p => p.ClaimTask()), ("gold", p => p.CollectGold()), ("build", p => p.BuildNew()), ("upgrade", p => p.Upgrade()), ("speed up", p => p.SpeedUp()),
        ("chests", p => p.OpenChests()), ("choices", p => p.OpenChoiceBoxes()), ("heroes", p => p.RaiseHeroes()), ("altars", p => p.Station()), ("research", p => p.Research()), ("shop", p => p.Shop()),
        ("deploy", p => p.Deploy()), ("train", p => p.Train()), ("wave", p => p.FightWave()), ("road", p => p.FightRoadGroup()),
        ("obstacle", p => p.ClearObstacle()),
    ];

    /// <summary>Where each action is written down as it is done, if anywhere.</summary>
    public TextWriter? Trace { get; init; }

    static bool Exists(string layout) => Packages.IsLayout(layout);

    static Task_01_T? Task => Task_01_T_Array.GetByKey(MainTask_Util.inst.GetOne().key);

    static bool TaskIs(int kind) => Task?.type == kind;

    bool ClaimTask()
    {
        if (Task is not { } row || C_13_task_1_task.GetNum(MainTask_Util.inst.GetOne()) < row.value) return false;
        game.Tap("dock/Label_msg");
        return Task != row;
    }

    bool CollectGold()
    {
        var mine = Buildings.builds.Values.FirstOrDefault(building => building.FindController("control_gold")?.Page == 1);
        if (mine == null) return false;
        long gold = User_Util.GetGold();
        game.Tap(mine.Child("Button_show"));
        return User_Util.GetGold() > gold;
    }

    // New buildings cost gold but not the builder's time.
    bool BuildNew()
    {
        if (GameScene.IsCityBattleRunning) return false;
        int mainLevel = Build_Util.inst.GetSpireLevel();
        var wanted = buildList
            .Where(row => !unplaceable.Contains(row.key) && Build_Util.inst.GetBuildNum(row.key) < Build_num_T_Util.GetCanBuildNum(row.key, mainLevel))
            .Where(row => row.gold <= User_Util.GetGold() && row.gold <= SpareGold(row.key))
            .OrderBy(row => TaskAsksFor(row.key) ? -1 : Array.IndexOf(BuildingOrder, row.key) is >= 0 and var at ? at : BuildingOrder.Length)
            .FirstOrDefault();
        if (wanted == null) return false;
        game.Tap("Button_building");
        var menu = A_Main_1_building.inst ?? throw new PlaytestException("The building menu did not open.");
        var entry = menu.list.Children.FirstOrDefault(cell => cell.Data is Building_T row && row.key == wanted.key);
        if (entry == null)
        {
            unplaceable.Add(wanted.key);
            return Exits.GoHome(game);
        }
        int before = Build_Util.inst.GetBuildNum(wanted.key);
        game.Tap(entry);
        if (Ground.touching is not BuildItem item) return true;
        // The player takes the spot that is offered, as it stands; a red one means that the land is full.
        if (item.FindController("control_01")?.Page == Free) game.Tap(item.Child("Button_right"));
        // Walls come one after another along the line, as long as there are any to build and the next cell is free.
        for (var next = Ground.touching as BuildItem; next is { build: null, IsWall: true } && next != item
            && User_Util.GetGold() >= wanted.gold && next.FindController("control_01")?.Page == Free; next = Ground.touching as BuildItem)
        {
            item = next;
            game.Tap(next.Child("Button_right"));
        }
        if (Build_Util.inst.GetBuildNum(wanted.key) > before) return true;
        Trace?.WriteLine($"  found no room for a new {wanted.name}");
        unplaceable.Add(wanted.key);
        if (Ground.touching == item && Driver.PointOn(item.Child("Button_wrong")) != null) game.Tap(item.Child("Button_wrong"));
        return true;
    }

    static bool TaskAsksFor(int key) => Task?.type switch
    {
        MainTaskKind.GoldMines => key == key_金矿,
        MainTaskKind.Farms => key == key_农场,
        MainTaskKind.RuneTablets or MainTaskKind.RuneTabletLevel => key == key_符碑,
        MainTaskKind.ArrowSpires => key == key_箭塔,
        MainTaskKind.CannonSpires => key == key_炮塔,
        MainTaskKind.MagicSpires => key == key_魔塔,
        MainTaskKind.Walls => key == key_围墙,
        MainTaskKind.InstituteLevel => key == key_研究所,
        _ => false,
    };

    bool ScrolledToOpenGround()
    {
        ScrollToRoom(1);
        return true;
    }

    void ScrollToRoom(int cells)
    {
        const int Cell = SpireUtil.wei_size;
        var keep = Buildings.GetSpireCenter()!.Center;
        var room = Cells().Where(corner => Enumerable.Range(-1, cells + 2).All(x => Enumerable.Range(-1, cells + 2)
                .All(y => Ground.Inner.Contains(corner.X + x * Cell, corner.Y + y * Cell) && !Buildings.IsOnBuildObsAndSoldier(corner + new Vector2(x, y) * Cell))))
            .Cast<Vector2?>().MinBy(corner => Vector2.DistanceSquared(corner!.Value, keep));
        var centre = (room ?? keep) + new Vector2(cells * Cell / 2f);
        Ground.Scroller.Position += Ground.map.LocalToRoot(centre) - Ground.list.LocalToRoot(Ground.list.Size / 2);
        game.Wait(SettlingSeconds);
    }

    /// <summary>The corners of the cells inside the road.</summary>
    static IEnumerable<Vector2> Cells()
    {
        const int Cell = SpireUtil.wei_size;
        var land = Ground.Inner;
        for (float x = land.Left; x < land.Right; x += Cell)
            for (float y = land.Top; y < land.Bottom; y += Cell) yield return new(x, y);
    }

    static bool OnScreen(Vector2 onMap)
    {
        var point = Ground.map.LocalToRoot(onMap);
        return Stage.HitTest(point)?.IsInside(Ground.center) == true;
    }

    /// <summary>Gold that may go elsewhere than to the main building's next level.</summary>
    static long SpareGold(int key)
    {
        var main = Build_Util.inst.GetByBuildKey(key_主城)!;
        var next = GetByKeyAndLevel(key_主城, main.level)!;
        // Mines pay for themselves, and what the main building or the task waits for comes before the main building anyway.
        if (key is key_主城 or key_金矿 || Wanted(key) || main.level >= GetLevelMax(key_主城) || WaitsForMainLine(next)) return long.MaxValue;
        long spare = User_Util.GetGold() - next.gold;
        return spare > 0 ? spare : (long)(next.gold * SmallUpgradeShare);
    }

    /// <summary>What holds the main building's next level back.</summary>
    static string MainWaitsFor()
    {
        var main = Build_Util.inst.GetByBuildKey(key_主城)!;
        var row = GetByKeyAndLevel(key_主城, main.level)!;
        var needs = Missing(row).Select(need => $"{Building_T_Array.Require(need.Key).name} {need.Level} (has {Build_Util.inst.GetBuildMaxLevel(need.Key)}, "
            + $"{Build_Util.inst.GetBuildNum(need.Key)} placed)").ToList();
        if (WaitsForMainLine(row)) needs.Add($"wave {row.main_limit}");
        if (row.gold > User_Util.GetGold()) needs.Add($"{row.gold} gold");
        if (Build_Util.inst.IsInUpdate()) needs.Add("the builder");
        return needs.Count == 0 ? "nothing" : string.Join(", ", needs);
    }

    static bool WaitsForMainLine(Building_T row) => row.key == key_主城 && Sys_Util.inst.GetMain() < row.main_limit;

    static IEnumerable<(int Key, int Level)> Missing(Building_T row) =>
        from text in (string[])[row.front_build_01, row.front_build_02, row.front_build_03]
        where !string.IsNullOrEmpty(text)
        let pair = Z_game_T_Util.GetIntArray(text)
        where Build_Util.inst.GetBuildMaxLevel(pair[0]) < pair[1]
        select (pair[0], pair[1]);

    bool Upgrade()
    {
        if (Build_Util.inst.IsInUpdate() || GameScene.IsCityBattleRunning) return false;
        var main = Build_Util.inst.GetByBuildKey(key_主城)!;
        var mainRow = GetByKeyAndLevel(key_主城, main.level)!;
        var needed = Missing(mainRow).Select(need => need.Key).ToHashSet();
        // The kinds that the next levels will ask for, raised ahead while the builder has time, so that they do not hold the main building.
        var upcoming = Upcoming();
        var choice = Build_Util.inst.datas.Where(build => build.IsPlaced() && build.level < GetLevelMax(build.build_key) && !Busy(build.build_key))
            .Select(build => (Build: build, Row: GetByKeyAndLevel(build.build_key, build.level)!))
            .Where(pair => !Missing(pair.Row).Any() && !WaitsForMainLine(pair.Row) && Affordable(pair.Row))
            // The task first, since it is short beside the main building's own upgrade.
            .Select(pair => (pair.Build, pair.Row, Rank: pair.Build.build_key switch
            {
                var key when TaskAsksFor(key) => 0,
                key_主城 => 1,
                var key when needed.Contains(key) => 2,
                // Income pays for everything else, so no mine falls far behind.
                key_金矿 when pair.Build.level < main.level - MinesBehind => 3,
                var key when upcoming.Contains(key) && pair.Build.level == Build_Util.inst.GetBuildMaxLevel(key) => 4,
                // Farms make room for the army.
                key_金矿 or key_农场 => 5,
                _ => 6,
            }))
            .OrderBy(pair => pair.Rank)
            // What the main building or a task asks for is one building at a level, so the player raises the highest of its kind;
            // the others come up evenly, but for tablets, whose stones are scarce.
            .ThenBy(pair => pair.Rank is 0 or 2 or 4 || pair.Build.build_key == key_符碑 ? -pair.Build.level : pair.Build.level)
            .ThenBy(pair => pair.Row.gold)
            .FirstOrDefault();
        if (choice.Build == null) return false;
        var item = Buildings.builds.Values.FirstOrDefault(building => building.build == choice.Build);
        if (item == null || !OpenFunction(item, UpgradeFunction)) return false;
        if (game.Find("Button_res") is not { } button)
        {
            Trace?.WriteLine($"  no upgrade button for {choice.Row.name} {choice.Build.level}: {string.Join(", ", Exits.Windows().OfType<Component>().Select(window => window.PackageUrl))}");
            return Exits.GoHome(game);
        }
        game.Tap(button);
        Trace?.WriteLine($"  raise {choice.Row.name} {choice.Build.level}");
        return Build_Util.inst.IsInUpdate();
    }

    static HashSet<int> Upcoming()
    {
        int level = Build_Util.inst.GetSpireLevel();
        return Enumerable.Range(1, LevelsLookedAhead).Select(ahead => GetByKeyAndLevel(key_主城, level + ahead))
            .OfType<Building_T>().Where(row => row.lv > level).SelectMany(Missing).Select(need => need.Key)
            .Where(key => Build_Util.inst.GetBuildMaxLevel(key) < level).ToHashSet();
    }

    /// <summary>The barracks cannot be raised while it trains, nor the institute while it researches.</summary>
    static bool Busy(int key) => key == key_兵营 && TroopMaking_1_Util.inst.GetFirst() != null || key == key_研究所 && User_Util.GetResearchTime() > 0;

    /// <summary>Whether the main building's next level or the task waits for this kind.</summary>
    static bool Wanted(int key) => TaskAsksFor(key) || Missing(GetByKeyAndLevel(key_主城, Build_Util.inst.GetSpireLevel())!).Any(need => need.Key == key);

    static bool Affordable(Building_T row) => row.gold > 0
        ? row.gold <= User_Util.GetGold() && row.gold <= SpareGold(row.key)
        : Goods_Util.inst.GetGoodsNum(GoodsKey.RuneStone) >= row.rune_stone;

    /// <summary>Taps the building and the button of its bar that reads so. False when it has none.</summary>
    bool OpenFunction(Node building, string function)
    {
        Driver.ScrollTo(building);
        game.Tap(building is BuildItem item ? item.Child("icon") : building);
        game.Wait(0.3);
        var button = game.Find("Label_building_title/Listview") is Component bar
            ? bar.Children.FirstOrDefault(child => child.Visible && child is Component { Text: var text } && text == function)
            : null;
        // The troop panel takes the bar's place when it opens.
        if (button == null || Driver.PointOn(button) == null) return Exits.GoHome(game) && false;
        game.Tap(button);
        game.Wait(0.3);
        return true;
    }

    bool ClearObstacle()
    {
        if (!TaskIs(MainTaskKind.ClearObstacles) || GameScene.IsCityBattleRunning) return false;
        var obstacle = game.OnMap<ObsItem>().FirstOrDefault(item => { Driver.ScrollTo(item); return Driver.PointOn(item) != null; });
        if (obstacle == null || !OpenFunction(obstacle, ClearFunction)) return false;
        if (game.Find("Button_yes") is { } yes) game.Tap(yes);
        game.Wait(1);
        return true;
    }

}
