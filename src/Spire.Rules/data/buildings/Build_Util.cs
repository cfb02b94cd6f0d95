namespace Spire.Rules.Data.Buildings;

/// <summary>The city's buildings: placing, upgrades and layouts. Look-ups that take a list read it in place of the player's.</summary>
public sealed class Build_Util : Entity_Util<Build>
{
    /// <summary>The lead that settles whether a layout is empty.</summary>
    const int DecisiveLead = 2;

    /// <summary>The cache, with the level that all walls share copied into their rows.</summary>
    public override List<Build> GetDatas()
    {
        ShareWallLevel();
        return datas;
    }

    public Build? GetByBuildKey(int build_key, List<Build>? others = null) => (others ?? datas).Find(build => build.build_key == build_key);

    public List<Build> GetListByKey(int key, List<Build>? ll = null) => (ll ?? datas).FindAll(build => build.build_key == key);

    /// <summary>The level of the main building, which gates the whole game.</summary>
    public int GetSpireLevel(List<Build>? list = null) =>
        GetByBuildKey(Building_T_Util.key_主城, list)?.level ?? throw new InvalidOperationException("The city has no main building.");

    /// <summary>The altars.</summary>
    public List<Build> GetJitanHero() => GetListByKey(Building_T_Util.key_祭坛);

    /// <summary>The first hero stationed anywhere in any layout, who is the player's face to others; 0 for none.</summary>
    public int GetHeroKey() =>
        datas.SelectMany(build => Enumerable.Range(1, Sys.LayoutCount).Select(build.GetHeroKey)).FirstOrDefault(key => key != 0);

    /// <summary>How many buildings of a key stand in the current layout.</summary>
    public int GetBuildNum(int key) => datas.Count(build => build.build_key == key && build.IsPlaced());

    /// <summary>Where a building stands among those of its key; -1 if it is none of them.</summary>
    public int GetIndexAt(int key, int id) => GetListByKey(key).FindIndex(build => build.id == id);

    public int GetBuildMaxLevel(int key, List<Build>? ll = null) =>
        GetListByKey(key, ll ?? GetDatas()).Max(build => (int?)build.level) ?? 0;

    /// <summary>Places a building at a map position: one the current layout doesn't use yet, or else a new one.</summary>
    public Build Add(int key, Vector2 xy)
    {
        if (GetDatas().Find(build => build.build_key == key && !build.IsPlaced()) is { } spare)
        {
            spare.SetMapXy(xy);
            return spare;
        }
        var added = new Build { build_key = key, level = key == Building_T_Util.key_围墙 ? Sys_Util.inst.GetWeiLevel() : 1 };
        Insert(added);
        added.SetMapXy(xy);
        Activity_Util.inst.AddCount(ActivityId.Construction, 1);
        return added;
    }

    /// <summary>A new altar gets a free hero, and a new rune tablet its words.</summary>
    public override int Insert(Build t)
    {
        if (t.build_key == Building_T_Util.key_祭坛) StationFreeHero(t);
        int inserted = base.Insert(t);
        if (t.build_key == Building_T_Util.key_符碑) AddMissingRuneWords();
        return inserted;
    }

    /// <summary>Stations the heroes on the altars in order, taking each from <paramref name="keys"/>.</summary>
    public void SaveJitanHero(List<int> keys)
    {
        foreach (var altar in GetJitanHero().Take(keys.Count))
        {
            altar.SetHeroKey(keys[0]);
            keys.RemoveAt(0);
        }
    }

    public bool IsInUpdate() => datas.Exists(build => build.start_time > 0);

    /// <summary>Starts an upgrade that the caller has paid for.</summary>
    public void StartUp(Build build)
    {
        if (CanRise(build)) Change(build, started => started.start_time = SpireUtil.GetTime());
    }

    public void ReduceBuildUpTime(Build build, int value)
    {
        if (build.start_time > 0) Change(build, running => running.start_time -= value);
    }

    /// <summary>Finishes an upgrade once more than its time has passed.</summary>
    public void CheckUpdate(Build item)
    {
        if (item.start_time <= 0) return;
        if (SpireUtil.GetTime() - item.start_time <= Building_T_Util.GetUpdateTime(RowOf(item))) return;
        FinishUpgrade(item);
        DailyTask_Util.inst.AddValue(DailyTaskKind.UpgradeBuilding, 1);
        Feedback.Sound(RuleSounds.Finished);
        Activity_Util.inst.AddCount(ActivityId.Construction, 1);
        if (item.build_key != Building_T_Util.key_主城) return;
        MonsterRoad_Util.inst.AddMonsterAll();
        WorldEvents.RaiseMainBuildingFinished();
    }

    /// <summary>Copies the cells and heroes of another layout into the current one, if that is empty.</summary>
    public bool CopyBuju(int old)
    {
        if (!IsLayoutEmpty()) return false;
        foreach (var build in GetDatas())
        {
            build.SetGridXy(build.GetGridXy(old));
            build.SetHeroKey(build.GetHeroKey(old));
        }
        return true;
    }

    /// <summary>A building's row in the building table, at its level.</summary>
    public static Building_T RowOf(Build build) =>
        Building_T_Util.GetByKeyAndLevel(build.build_key, build.level) ?? throw Building_T_Array.Missing($"key {build.build_key}");

    protected override void InitNewPlayer()
    {
        foreach (int[] seed in GameConstant.StartBuildings.Select(Z_game_T_Util.GetIntArray))
        {
            Insert(new Build { build_key = seed[0], x = seed[1], y = seed[2] });
        }
    }

    static bool CanRise(Build build) => build.level < Building_T_Util.GetLevelMax(build.build_key);

    void FinishUpgrade(Build build)
    {
        if (CanRise(build))
        {
            if (build.build_key == Building_T_Util.key_围墙) Sys_Util.inst.AddWeiLevel();
            else build.level++;
        }
        Change(build, finished => finished.start_time = 0);
        ShareWallLevel();
    }

    void ShareWallLevel()
    {
        int wallLevel = Sys_Util.inst.GetWeiLevel();
        foreach (var build in datas)
        {
            if (build.build_key == Building_T_Util.key_围墙) build.level = wallLevel;
        }
    }

    void StationFreeHero(Build altar)
    {
        var stationed = datas.Select(build => build.GetHeroKey()).ToHashSet();
        if (Hero_Util.inst.datas.Find(hero => !stationed.Contains(hero.hero_key)) is { } free) altar.SetHeroKey(free.hero_key);
    }

    void AddMissingRuneWords()
    {
        int missing = GetListByKey(Building_T_Util.key_符碑).Count - Rune_Word_Util.inst.GetCount();
        for (int i = 0; i < missing; i++) Rune_Word_Util.inst.new_Rune_Word();
    }

    // A vote among the oldest buildings. The corner cell (0, 0) is a place like any other, or a layout built from it would be copied over.
    bool IsLayoutEmpty()
    {
        int lead = 0;
        foreach (var build in datas)
        {
            lead += build.IsPlaced() ? -1 : 1;
            if (Math.Abs(lead) >= DecisiveLead) break;
        }
        return lead > 0;
    }
}
