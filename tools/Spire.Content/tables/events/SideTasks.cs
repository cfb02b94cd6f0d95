/*
 * Builds the task tables and the daily chests. AddTo first calls AddBranches, which turns a few
 * compact lists into one row for each step of each branch task, then writes the daily tasks and
 * finally the chests. A chest's prizes become a drop table, and its constant holds the points
 * needed together with that table's key. Goals, texts and rewards are worked out here, so a text
 * and the value stored beside it come from the same number.
 */
using static Spire.Content.Tables.City.BuildingRoster;
using Branch = Spire.Rules.Config.Tasks.BranchTaskKind;
using Daily = Spire.Rules.Config.Tasks.DailyTaskKind;

namespace Spire.Content.Tables.Events;

/// <summary>Branch tasks, daily tasks and the daily chests.</summary>
public static class SideTasks
{
    /// <summary>
    /// Counts tasks have this many steps, and the goal curve ends at the same number, so the last
    /// goal of an entry falls on the last step. The hero and building tasks take their step count
    /// from their own lists.
    /// </summary>
    const int Steps = 10;

    /// <summary>Lifetime counts: the first and the last goal, and the reward of the first step, which grows with each one.</summary>
    static readonly (int Type, string Text, int First, int Last, Prize Reward)[] Counts =
    [
        (Branch.ClaimDailyChest, "累计领取{0}个活跃宝箱", 3, 450, Prize.Vouchers(2)),
        (Branch.CollectGold, "累计从金矿收取{0}金币", 1000, 80_000_000, Prize.Diamonds(20)),
        (Branch.DefeatRoadGroup, "累计消灭{0}群环道怪物", 5, 2500, new(GoodsKey.SummonBook, 2)),
        (Branch.ClearObstacle, "累计清理{0}个障碍物", 2, 400, Prize.Vouchers(2)),
        (Branch.TrainPopulation, "累计训练{0}人口的士兵", 10, 8000, new(Item.SpeedUp(3), 2)),
        (Branch.OpenBronzeChest, "累计开启{0}次青铜宝箱", 3, 700, Prize.BronzeKeys(1)),
        (Branch.OpenSilverChest, "累计开启{0}次白银宝箱", 2, 250, new(Item.GoldKeyShard, 2)),
        (Branch.OpenGoldChest, "累计开启{0}次黄金宝箱", 2, 100, new(Item.UniversalFragment(4))),
        (Branch.WhiteEquipment, "累计获得{0}件白色装备", 3, 800, new(Item.Scroll(2))),
        (Branch.GreenEquipment, "累计获得{0}件绿色装备", 3, 800, new(Item.Scroll(3))),
        (Branch.BlueEquipment, "累计获得{0}件蓝色装备", 2, 500, new(Item.Scroll(4))),
        (Branch.PurpleEquipment, "累计获得{0}件紫色装备", 2, 200, Prize.Diamonds(20)),
        (Branch.GoldEquipment, "累计获得{0}件金色装备", 1, 60, new(Item.Scroll(5))),
        (Branch.BuyInShop, "累计在集市购买{0}次", 3, 600, Prize.Diamonds(15)),
        (Branch.Appraise, "累计鉴定{0}次装备", 1, 150, Prize.Diamonds(15)),
    ];

    /// <summary>
    /// Only the building's name is used, for the text. Nothing checks that it matches the task
    /// type, so the two must be paired correctly by hand.
    /// </summary>
    static readonly (int Type, BuildingDesign Building)[] Buildings =
    [
        (Branch.FarmLevel, Farm), (Branch.BarracksLevel, Barracks), (Branch.TavernLevel, Tavern), (Branch.GoldMineLevel, Mine),
        (Branch.WorkshopLevel, Workshop), (Branch.ArrowSpireLevel, ArrowSpire), (Branch.CannonSpireLevel, CannonSpire),
        (Branch.MagicSpireLevel, MagicSpire),
    ];

    /// <summary>There are more points than the last chest needs, so that no single task is a must.</summary>
    static readonly (int Key, string Text, int Goal, int Points, Prize Reward)[] Dailies =
    [
        (Daily.LogIn, "登录游戏", 1, 10, new(Item.VipCard(1), 3)),
        (Daily.CollectGold, "从金矿收取{0}金币", 2000, 10, new(Item.SmallSupplyCrate)),
        (Daily.FightRoadGroup, "迎战{0}群环道怪物", 5, 15, new(Item.ExperienceBook(2))),
        (Daily.BuyInShop, "在集市购买{0}次", 1, 10, Prize.Diamonds(10)),
        (Daily.RefreshShop, "刷新{0}次集市", 1, 5, new(Item.GoldBag(1))),
        (Daily.FightRoamingGroup, "迎战{0}群符文守卫", 2, 10, Prize.RuneStones(5)),
        (Daily.PickUpRune, "拾取{0}枚符文", 1, 10, Prize.Iron(10)),
        (Daily.OpenBox, "在背包打开{0}个补给箱或金币袋", 1, 5, new(Item.SpeedUp(2), 2)),
        (Daily.UseHeroExperience, "给英雄使用{0}次经验书", 1, 5, new(Item.StarStoneChoice)),
        (Daily.TrainPopulation, "训练{0}人口的士兵", 5, 10, new(Item.SpeedUp(2), 2)),
        (Daily.OpenBronzeChest, "开启{0}次青铜宝箱", 2, 10, new(Item.ExperienceBook(1), 3)),
        (Daily.UpgradeBuilding, "完成{0}次建筑升级", 1, 10, new(Item.SpeedUp(3), 2)),
        (Daily.Research, "完成{0}次兵种研究", 1, 10, new(Item.SpeedUp(3))),
        (Daily.ClearObstacle, "清理{0}个障碍物", 1, 10, Prize.Vouchers(1)),
    ];

    /// <summary>
    /// The position in the list sets both the points needed and the entry of
    /// GameConstant.DailyChests that is filled, so the order matters, and a further chest needs a
    /// further entry there.
    /// </summary>
    static readonly Prize[][] Chests =
    [
        [Prize.BronzeKeys(1), new(Item.SpeedUp(3))],
        [Prize.Diamonds(20), Prize.Iron(20)],
        [new(Item.LargeSupplyCrate), new(Item.VipCard(2))],
        [Prize.SilverKeys(1), new(Item.StarStoneChoice, 2)],
        [Prize.Diamonds(50), Prize.Vouchers(3), new(Item.GoldKeyShard, 2)],
    ];

    public static void AddTo(TableSet tables)
    {
        AddBranches(tables);
        tables.Add(Dailies.Select(task => new Task_03_T
        {
            key = task.Key, des = Formats.Fill(task.Text, task.Goal), value = task.Goal, activity = task.Points,
            id = task.Reward.Goods, num = task.Reward.Count, name = tables.GoodsName(task.Reward.Goods),
        }));
        // Numbered counts from 1, so the five chests need 20, 40, 60, 80 and 100 points. The daily
        // tasks add up to 130 and none gives more than 15, so a player can skip any one and still
        // reach the last chest. Changing points or thresholds must keep that margin.
        foreach (var (number, prizes) in Chests.Numbered())
            tables.Constant(GameConstant.DailyChests[number - 1], 20 * number, tables.DropAll($"活跃宝箱{number}", prizes));
    }

    static void AddBranches(TableSet tables)
    {
        // A row is told apart by type and step. For most tasks the goal in value is enough; hero
        // tasks also pass how many heroes must reach it, which goes into num_01, and the others
        // leave 0 there.
        void Add(int type, int step, string text, int value, Prize reward, int heroes = 0) => tables.Add(new Task_02_T
        {
            type = type, lv = step, des = text, value = value, num_01 = heroes,
            id = reward.Goods, num = reward.Count, name = tables.GoodsName(reward.Goods),
        });

        foreach (var (type, text, first, last, reward) in Counts)
            foreach (int step in Levels.UpTo(Steps))
            {
                // The curve is anchored at the first goal on step 1 and the last goal on step 10.
                // The rounded result is kept in one variable because both the text and the stored
                // goal use it.
                int goal = Round.Neat(new Curve((1, first), (Steps, last))[step]);
                // Integer division makes the reward grow on even steps only: 20 diamonds become
                // 20, 40, 40, 60, and so on up to 120 at step 10.
                Add(type, step, Formats.Fill(text, goal), goal, reward with { Count = reward.Count * (1 + step / 2) });
            }
        // Each pair is the number of heroes, then the level they must reach. The reward follows
        // the step, from 4 choices at step 1 to 32 at step 8.
        foreach (var (step, (heroes, level)) in new[] { (1, 5), (2, 10), (3, 15), (3, 20), (4, 30), (5, 40), (5, 50), (5, 60) }.Numbered())
            Add(Branch.HeroesAtLevel, step, $"{heroes}名英雄达到{level}级", level, new(Item.StarStoneChoice, 4 * step), heroes);
        // Here the star goal never falls from one step to the next, but the number of heroes may:
        // three heroes at 5 stars come before one at 6.
        foreach (var (step, (heroes, stars)) in new[] { (1, 2), (3, 2), (2, 3), (5, 3), (3, 4), (3, 5), (1, 6), (5, 6) }.Numbered())
            Add(Branch.HeroesAtStar, step, $"{heroes}名英雄达到{stars}星", stars, Prize.SilverKeys(step), heroes);
        // The gold depends on the building level asked for, not on the step, so step 5 pays at the
        // rate of level 10. The hours are half of Pacing.TaskGoldHours.
        foreach (var (type, building) in Buildings)
            foreach (var (step, level) in new[] { 2, 3, 5, 7, 10, 13, 16, 19, 22, 25 }.Numbered())
                Add(type, step, $"将{building.Name}升到{level}级", level, Prize.Gold(Pacing.GoldOfHours(level, Pacing.TaskGoldHours / 2)));
    }
}
