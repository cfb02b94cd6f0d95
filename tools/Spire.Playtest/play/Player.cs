namespace Spire.Playtest.Play;

/// <summary>
/// A sensible player who plays the first hour straight through and then comes back a few times a day. Everything goes through the
/// screens: taps, drags and battles, and nothing a player could not do.
/// </summary>
public sealed partial class Player(Driver game, TextWriter output)
{
    const double FirstHourVisitMinutes = 3;
    const int FirstHourVisits = 20, MostActionsPerVisit = 100;

    /// <summary>The hours of the day at which the player looks in, after the first day's first hour.</summary>
    static readonly double[] VisitHours = [8, 12.5, 18, 22.5];

    public List<DayLine> Days { get; } = [];

    /// <summary>The time from the first start at which each main level was first reached.</summary>
    public Dictionary<int, TimeSpan> LevelReached { get; } = [];

    /// <summary>The main task that stood longest, and for how long.</summary>
    public TimeSpan LongestTask { get; private set; }

    public string LongestTaskText { get; private set; } = "";

    /// <summary>Battles that the player left after five minutes.</summary>
    public int LongBattles { get; private set; }

    DateTime started, taskSince;
    int task = -1, visits;

    public void Play(int days)
    {
        started = taskSince = game.Clock.Now;
        Note();
        for (int visit = 0; visit < FirstHourVisits; visit++)
        {
            Visit();
            game.Away(FirstHourVisitMinutes * SpireUtil.SecondsPerMinute);
        }
        for (int day = 0; day < days; day++)
        {
            foreach (double hour in VisitHours)
            {
                var due = started.Date.AddDays(day).AddHours(hour);
                if (due <= game.Clock.Now) continue;
                game.Away((due - game.Clock.Now).TotalSeconds);
                Visit();
            }
            Days.Add(DayLine.Now(day + 1));
            output.WriteLine(Days[^1]);
            Trace?.WriteLine($"  the main building waits for {MainWaitsFor()}; population {CityStats.人口_部署()} placed of {CityStats.人口上限()}, "
                + $"{Troop_Util.inst.GetPopSum()} trained, {TroopMaking_1_Util.inst.datas.Sum(entry => entry.num)} in training; "
                + $"heroes at {string.Join(" ", Hero_Util.inst.datas.OrderByDescending(hero => hero.star * 100 + hero.level).Select(hero => $"{hero.level}/{hero.star}*q{Hero_T_Array.GetByKey(hero.hero_key)?.quality}"))}; "
                + $"star stones {string.Join("/", Enumerable.Range(1, 4).Select(quality => Goods_Util.inst.GetGoodsNum(GoodsKey.StarStoneBase + quality)))}, "
                + $"{Goods_Util.inst.GetGoodsNum(120030)} choices, {SpeedMode.ItemsOf(SpeedMode.BuildUp).Sum(key => Goods_Util.inst.GetGoodsNum(key))} hourglasses");
            output.Flush();
            if (Monster_list_T_Util.GetNextMainBattle() == null && Build_Util.inst.GetSpireLevel() >= Building_T_Util.build_max_level) break;
        }
    }

    /// <summary>When each main level was first reached, and the longest a main task stood.</summary>
    public string Summary() => string.Join(", ", LevelReached.Where(pair => pair.Key is 5 or 10 or 15 or 20 or 25)
        .Select(pair => $"level {pair.Key} after {Span(pair.Value)}")) + $"; longest main task {Span(LongestTask)} ({LongestTaskText}); {LongBattles} battles left after five minutes";

    static string Span(TimeSpan span) => span.TotalHours < 24 ? $"{span.TotalMinutes:0} min" : $"{span.TotalDays:0.0} days";

    void Visit()
    {
        visits++;
        (deployedThisVisit, trainedThisVisit, roadFightsThisVisit) = (0, 0, 0);
        unplaceable.Clear();
        (heroesSeen, tavernSeen, shopSeen, researchSeen, bagSeen, lostThisVisit, newVisitSinceLoss) = (false, false, false, false, false, false, true);
        for (int action = 0; action < MostActionsPerVisit && Act(); action++) Note();
        Note();
    }

    // Notes when main levels are reached and how long main tasks stand.
    void Note()
    {
        int level = Build_Util.inst.GetSpireLevel();
        for (int reached = 1; reached <= level; reached++) LevelReached.TryAdd(reached, game.Clock.Now - started);
        int now = MainTask_Util.inst.GetOne().key;
        if (now != task) (task, taskSince) = (now, game.Clock.Now);
        if (Task_01_T_Array.GetByKey(task) != null && game.Clock.Now - taskSince > LongestTask)
            (LongestTask, LongestTaskText) = (game.Clock.Now - taskSince, Task_01_T_Array.GetByKey(task)?.des ?? "");
    }

    /// <summary>What a day ended with.</summary>
    public sealed record DayLine(int Day, int MainLevel, int Wave, int Power, long Gold, int Heroes, string Task)
    {
        public static DayLine Now(int day) => new(day, Build_Util.inst.GetSpireLevel(), Sys_Util.inst.GetOne().main,
            Capped.ToInt(CityStats.总战力()), User_Util.GetGold(), Hero_Util.inst.datas.Count,
            Task_01_T_Array.GetByKey(MainTask_Util.inst.GetOne().key)?.des ?? "-");

        public override string ToString() =>
            $"day {Day,3}: main level {MainLevel,2}, wave {Wave,3}, power {Power,7}, gold {Gold,9}, heroes {Heroes,2}, task {Task}";
    }
}
