/*
 * Turns a building's record into controller pages, a timer bar, stars and an altar hero. At peace,
 * BuildItem.InvokeSecond calls Show, which picks either the upgrade timer or the building's own
 * work, such as research or training; in a battle or an opponent's city it calls Hide instead.
 * Stars and the hero are set apart from that cycle, when a record is put on its building, and the
 * hero again when a battle starts or the stationed heroes change. The hero itself is kept in
 * BuildItem, which walks it to HeroPost.
 */
namespace Spire.Game.City.Buildings;

/// <summary>What a building shows beyond its picture: timers, the upgrade arrow, hints, gold, stars, and an altar's hero.</summary>
public sealed class BuildPlus(BuildItem buildItem)
{
    const string StarUrl = "ui://C_15_spire/Label_star";
    const int LevelsPerStar = 5, MostStars = 5;

    /// <summary>The altar hero's post, from the altar's corner.</summary>
    static readonly Vector2 hero_xy = new(40, 30);

    /// <summary>
    /// Hide sets these to page 0. Pages that tell what the building is, such as control_spire,
    /// control_jitan and control_shengbei, are not listed and so outlast it.
    /// </summary>
    static readonly string[] PeaceControllers = ["control_gold", "control_site", "control_time", "control_movie", "control_word", "control_up"];

    enum Job { Upgrade, Research, Training }

    /// <summary>
    /// The numbers are page indexes that ShowWork casts straight into control_movie, so they must
    /// match the pages of the building's component.
    /// </summary>
    enum Movie { None = 0, Research = 1, Training = 3, MonumentReady = 4 }

    /// <summary>
    /// Cast to a page of control_word in the same way, so renumbering would show another hint.
    /// </summary>
    enum Word { None = 0, BarracksIdle = 1, FreeChest = 2, ResearchIdle = 3, FreeRefresh = 5 }

    public Vector2 HeroPost => buildItem.Position + hero_xy;

    /// <summary>
    /// Reads the page left by the last Show. BuildItem asks before it calls Show again, so an
    /// upgrade that has just finished still reads as true and gets its Celebrate.
    /// </summary>
    internal bool ShowsUpgrade => buildItem.Page("control_site") > 0;

    int Key => buildItem.building_T.key;

    /// <summary>Makes new spire skills count.</summary>
    public void Reset() => buildItem.ResetStats();

    /// <summary>Shows a defence spire's strengthening as stars.</summary>
    public void Set_防御塔()
    {
        if (buildItem.build is not { } build || !Building_T_Util.Is_防御塔(Key)) return;
        buildItem.SetPage("control_spire", true);
        ShowStars(buildItem.List("Listview_spire_star"), Build_spire_T_Util.GetLevel(build.GetSkills()));
    }

    /// <summary>One star for the first levels of strengthening, and one more every few levels.</summary>
    public static void ShowStars(ListView list, int strength)
    {
        // Strength 1 to 4 gives one star, 5 gives two and 20 gives five; 25 would give six but is
        // capped at five. Zero or less gives none.
        int stars = strength <= 0 ? 0 : Math.Min(strength / LevelsPerStar + 1, MostStars);
        list.Fill(Enumerable.Range(0, stars), (_, _) => { }, StarUrl);
    }

    /// <summary>Stands the layout's hero on an altar.</summary>
    public void SetJitan()
    {
        if (buildItem is not { IsAltar: true, build: { } build }) return;
        // The hero is a child of the map, not of the altar, so it has to be disposed by hand;
        // otherwise a second call would leave two heroes standing.
        buildItem.hero?.Dispose();
        buildItem.hero = null;
        buildItem.SetPage("control_jitan", true);
        var (post, opponent) = (buildItem.Part("n14"), BattleContext.Opponent);
        // Which hero stands here depends on the layout: the opponent's layout and heroes when
        // there is an opponent, else the player's current layout.
        var hero = Hero_Util.inst.Get(build.GetHeroKey(opponent?.sys.buju ?? User_Util.Get_Buju()), opponent?.heros);
        post.SetPage("control", hero != null);
        if (hero == null) return;
        post.Child("icon_di").Icon = $"ui://A_city/light_0{Hero_T_Array.Require(hero.hero_key).quality}";
        var unit = buildItem.hero = SoldierItem_Util.Create(hero, HeroPost, SpireUtil.troop_team);
        unit.Position = HeroPost;
        // The player's own hero is visible but takes no touches; an opponent's is visible and
        // touchable only while GM.IsShowAttr() holds.
        unit.Touchable = opponent != null && GM.IsShowAttr();
        unit.Visible = opponent == null || GM.IsShowAttr();
        SpaceUtil.SetOrder(unit);
        A_Main_Map.Live.map.AddChild(unit);
    }

    internal void Hide()
    {
        // The null-conditional assignment skips a controller that this building's component lacks.
        foreach (string name in PeaceControllers) buildItem.FindController(name)?.Page = 0;
    }

    internal void Show(Build build)
    {
        bool upgrading = build.start_time > 0;
        buildItem.SetPage("control_site", upgrading);
        buildItem.SetPage("control_up", ShowsArrow());
        // A running upgrade suppresses the hint, even for idle barracks.
        buildItem.FindController("control_word")?.Page = (int)(upgrading ? Word.None : Hint());
        if (upgrading) ShowUpgrade(build);
        else ShowWork(build);
        if (Key == Building_T_Util.key_金矿) GoldBubble.Show(buildItem);
    }

    /// <summary>The flash of a finished upgrade.</summary>
    internal void Celebrate()
    {
        buildItem.SetPage("control_done", true);
        buildItem.Child<Image>("Movie_done").PlayOnce(() => buildItem.SetPage("control_done", false));
        buildItem.Play("touch");
    }

    static bool HasFreeChest() =>
        (User_Util.Get_青铜_WaitTime() <= 0 && User_Util.Get_青铜_Free() > 0) || User_Util.Is_白银_Free() || User_Util.Is_黄金_Free();

    // Walls rise together, and each piece offers the upgrade of them all.
    bool ShowsArrow() => !Build_Util.inst.IsInUpdate() && buildItem.IsCanUp();

    Word Hint() => Key switch
    {
        Building_T_Util.key_兵营 when TroopMaking_1_Util.inst.GetFirst() == null => Word.BarracksIdle,
        Building_T_Util.key_酒馆 when HasFreeChest() => Word.FreeChest,
        Building_T_Util.key_研究所 when User_Util.GetResearchTime() <= 0 => Word.ResearchIdle,
        Building_T_Util.key_商店 when ShopReset_Util.inst.GetOnly().free_count > 0 => Word.FreeRefresh,
        _ => Word.None,
    };

    void ShowUpgrade(Build build)
    {
        // building_T stays on the current level's row until the record's level rises, so total is
        // the time for leaving that level. With start_time 1000, a total of 60 and the clock at
        // 1045, 15 seconds are left and the bar stands at 45 of 60.
        int total = Building_T_Util.GetUpdateTime(buildItem.building_T);
        ShowTimer(Job.Upgrade, Math.Max(0, build.start_time + total - SpireUtil.GetTime()), total, "升级中");
    }

    void ShowWork(Build build)
    {
        var movie = Key switch
        {
            Building_T_Util.key_研究所 => SetResearch(),
            Building_T_Util.key_兵营 => SetTrain(),
            Building_T_Util.key_圣碑 => SetShengBei(),
            _ => Movie.None,
        };
        buildItem.FindController("control_movie")?.Page = (int)movie;
        // Must follow the switch. ShowTimer has already turned the page on for research and
        // training; this line turns it off once a timer, an upgrade's included, has ended.
        buildItem.SetPage("control_time", movie is Movie.Research or Movie.Training);
        if (Key == Building_T_Util.key_符碑) SetRuneWord(build);
    }

    Movie SetResearch()
    {
        int left = User_Util.GetResearchTime();
        if (left <= 0 || User_Util.GetResearchTroop() is not { } troop) return Movie.None;
        ShowTimer(Job.Research, left, Troops_T_Util.GetResearchTime(troop), $"{troop.name}{troop.lv}级");
        return Movie.Research;
    }

    Movie SetTrain()
    {
        if (TroopMaking_1_Util.inst.GetFirst() is not { } making) return Movie.None;
        var troop = Troops_T_Array.Require(making.key);
        // left goes negative when the time is over but the entry is still first in line; the clamp
        // below then shows a full bar with 0 left.
        int total = Troops_T_Util.GetTrainTime(troop), left = making.start_time + total - SpireUtil.GetTime();
        ShowTimer(Job.Training, Math.Max(0, left), total, troop.name);
        return Movie.Training;
    }

    Movie SetShengBei()
    {
        var monument = ShengBei_Util.inst.GetOne();
        buildItem.SetPage("control_shengbei", true);
        buildItem.Child("text_shengbei").SetVar("lv", monument.level);
        var challenge = Monster_list_T_Util.GetByTypeAndLevel(BattleKind.Monument, monument.level);
        // With no challenge for this level the right side is null, the comparison is false and no
        // movie plays.
        return monument.score >= challenge?.glory ? Movie.MonumentReady : Movie.None;
    }

    // The n-th tablet shows the n-th word.
    void SetRuneWord(Build build)
    {
        // An index outside the stored words, say 2 when there are two, yields null, and the
        // tablet's page is left as it is.
        if (Rune_Word_Util.inst.datas.ElementAtOrDefault(Build_Util.inst.GetIndexAt(Key, build.id)) is not { } stored) return;
        buildItem.SetPage("control_futa", true);
        buildItem.Child("icon_rune_word").Icon = Rune_word_T_Util.Get_Runn_Word_T(stored)?.icon ?? "";
    }

    /// <summary>
    /// One bar serves the three jobs without conflict, because Show runs either the upgrade or the
    /// work, and a building's kind has at most one timed work.
    /// </summary>
    void ShowTimer(Job job, int left, int total, string name)
    {
        buildItem.SetPage("control_time", true);
        var bar = buildItem.Child<ProgressBar>("Button_time");
        bar.SetPage("control", job);
        bar.Show(total - left, total);
        (bar.Child("text_time").Text, bar.Child("text_name").Text) = (SpireUtil.GetTimeCn(left), name);
    }
}
