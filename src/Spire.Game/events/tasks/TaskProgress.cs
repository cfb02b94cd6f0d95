/*
 * Works out how far a main or branch task has come, for the cards to compare with their goals.
 * Each Of picks a source by the task's kind: buildings, heroes, CityStats or a stored counter.
 * Kinds not listed use the task's own value, so a new kind that is measured elsewhere needs an arm
 * here.
 */
namespace Spire.Game.Events.Tasks;

/// <summary>Where each kind of task reads its progress: the city as it stands, a lifetime total, or the task's own counter.</summary>
static class TaskProgress
{
    /// <summary>
    /// The kind comes from the table row, so the task's key must have one; SetMain checks that
    /// before asking. HeroStars gives 0 with no heroes, where a bare Max would throw.
    /// ClearObstacles borrows the branch task's counter, and is 0 while there is none.
    /// </summary>
    public static int Of(MainTask task) => Task_01_T_Array.Require(task.key).type switch
    {
        MainTaskKind.MainCityLevel => Build_Util.inst.GetSpireLevel(),
        MainTaskKind.InstituteLevel => Building_T_Util.GetLevel(Building_T_Util.key_研究所),
        MainTaskKind.RuneTabletLevel => TopLevel(Building_T_Util.key_符碑),
        MainTaskKind.Farms => Placed(Building_T_Util.key_农场),
        MainTaskKind.GoldMines => Placed(Building_T_Util.key_金矿),
        MainTaskKind.RuneTablets => Placed(Building_T_Util.key_符碑),
        MainTaskKind.ArrowSpires => Placed(Building_T_Util.key_箭塔),
        MainTaskKind.CannonSpires => Placed(Building_T_Util.key_炮塔),
        MainTaskKind.MagicSpires => Placed(Building_T_Util.key_魔塔),
        MainTaskKind.Walls => Placed(Building_T_Util.key_围墙),
        MainTaskKind.TotalPower => Capped.ToInt(CityStats.总战力()),
        MainTaskKind.DeployedPopulation => (int)CityStats.人口_部署(),
        MainTaskKind.HeroStars => Hero_Util.inst.datas.Select(hero => hero.star).DefaultIfEmpty().Max(),
        MainTaskKind.ClearObstacles => BranchTask_Util.inst.Get(BranchTaskKind.ClearObstacle)?.value ?? 0,
        _ => task.value,
    };

    public static int Of(BranchTask task) => task.type switch
    {
        BranchTaskKind.TrainPopulation => CityStats.Get_训练部队人口(),
        BranchTaskKind.WhiteEquipment => CityStats.Get_获得白色装备(),
        BranchTaskKind.GreenEquipment => CityStats.Get_获得绿色装备(),
        BranchTaskKind.BlueEquipment => CityStats.Get_获得蓝色装备(),
        BranchTaskKind.PurpleEquipment => CityStats.Get_获得紫色装备(),
        BranchTaskKind.GoldEquipment => CityStats.Get_获得金色装备(),
        BranchTaskKind.HeroesAtLevel => HeroesReaching(task, hero => hero.level),
        BranchTaskKind.HeroesAtStar => HeroesReaching(task, hero => hero.star),
        BranchTaskKind.Appraise => CityStats.Get_鉴定装备次数(),
        BranchTaskKind.FarmLevel => TopLevel(Building_T_Util.key_农场),
        BranchTaskKind.BarracksLevel => TopLevel(Building_T_Util.key_兵营),
        BranchTaskKind.TavernLevel => TopLevel(Building_T_Util.key_酒馆),
        BranchTaskKind.GoldMineLevel => TopLevel(Building_T_Util.key_金矿),
        BranchTaskKind.WorkshopLevel => TopLevel(Building_T_Util.key_铁匠铺),
        BranchTaskKind.ArrowSpireLevel => TopLevel(Building_T_Util.key_箭塔),
        BranchTaskKind.CannonSpireLevel => TopLevel(Building_T_Util.key_炮塔),
        BranchTaskKind.MagicSpireLevel => TopLevel(Building_T_Util.key_魔塔),
        _ => task.value,
    };

    /// <summary>
    /// The best single building counts, not the sum: farms at levels 3 and 5 give 5.
    /// </summary>
    static int TopLevel(int buildingKey) => Build_Util.inst.GetBuildMaxLevel(buildingKey);

    static int Placed(int buildingKey) => Build_Util.inst.GetBuildNum(buildingKey);

    /// <summary>
    /// Counts the heroes at or above the step's value: for a value of 10, levels 12, 10 and 7 give
    /// 2. The card's goal comes from GetValueNum instead. With no row for the task's level the
    /// answer is 0.
    /// </summary>
    static int HeroesReaching(BranchTask task, Func<Hero, int> measure) =>
        Task_02_T_Util.Get(task.type, task.lv) is { } step ? Hero_Util.inst.datas.Count(hero => measure(hero) >= step.value) : 0;
}
