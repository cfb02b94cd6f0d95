/*
 * Turns each activity into one list row and one row per goal, each goal with its own drop. The
 * activity's id carries its category in the hundreds, and the position of a goal sets both its
 * group number and the size of its reward. Changing the number or order of goals therefore changes
 * the rewards too, and the finale moves to whichever goal is last.
 */
namespace Spire.Content.Tables.Events;

/// <summary>The rotating activities and their goals.</summary>
public static class ActivityTables
{
    /// <summary>The last of its goals adds a prize to the usual reward, which grows with each goal.</summary>
    sealed record Activity(int Id, string Name, int Days, string Text, string Goal, int[] Goals, Prize Reward, Prize Finale);

    /// <summary>
    /// The goal texts are plain strings, not interpolated ones, so {maxNum} goes into des unchanged
    /// while the number goes into value. Goals may repeat: DailyRecharge has 20 and 40 twice, one
    /// goal for each of its five days.
    /// </summary>
    static readonly Activity[] All =
    [
        new(ActivityId.PowerGrowth, "战力飞跃", 1, "提升总战力，领取丰厚奖励。", "战力提升{maxNum}", [100, 300, 800, 1500, 3000],
            new(Item.ExperienceBook(2)), Prize.SilverKeys(1)),
        new(ActivityId.TrainTroops, "厉兵秣马", 1, "训练士兵，壮大你的军队。", "训练{maxNum}人口的士兵", [5, 15, 30, 60, 100],
            new(Item.SpeedUp(2), 2), Prize.SilverKeys(1)),
        new(ActivityId.Construction, "大兴土木", 1, "建造、升级建筑或完成研究。", "完成{maxNum}次建造、升级或研究", [1, 2, 4, 6, 9],
            new(Item.SpeedUp(3)), new(Item.SpeedUp(5))),
        new(ActivityId.HuntMonsters, "清剿行动", 1, "消灭在环道上游荡的怪物。", "消灭{maxNum}群环道怪物", [3, 8, 15, 25, 35],
            Prize.Iron(10), Prize.SilverKeys(1)),
        new(ActivityId.Shopping, "赶集日", 1, "在商店的集市里尽情采购。", "在集市购买{maxNum}次", [1, 3, 6, 10, 15],
            Prize.RuneStones(4), new(Item.GoldKeyShard, 4)),
        new(ActivityId.ClearObstacles, "整洁家园", 1, "清理城里的杂木与乱石。", "清理{maxNum}个障碍物", [1, 2, 4, 6, 8],
            new(Item.SmallSupplyCrate), Prize.Vouchers(5)),
        new(ActivityId.SpendDiamonds, "挥金如土", 3, "每天消耗钻石都有回礼，次日重新计数。", "今日消耗{maxNum}钻石", [50, 150, 300, 600, 1000],
            new(Item.StarStoneChoice), Prize.GoldKeys(1)),
        new(ActivityId.DailyRecharge, "天天有礼", 5, "每天用代金券购买礼包，连续五天都有好礼。", "今日购买价值{maxNum}钻石的礼包", [20, 20, 40, 40, 60],
            new(Item.FragmentChoice(3)), Prize.GoldKeys(1)),
        new(ActivityId.TotalRecharge, "累充回馈", 4, "活动期间购买礼包，累计越多奖励越好。", "累计购买价值{maxNum}钻石的礼包", [60, 150, 300, 600, 1000],
            new(Item.SpeedUp(4)), new(Item.FragmentChoice(4), 5)),
        new(ActivityId.HeroWheel, "英雄转盘", 3, "选定一位英雄，转出他的碎片。每天免费一次。", "累计转动{maxNum}次", [3, 10, 20, 40, 70],
            new(Item.StarStoneChoice, 2), new(Item.UniversalFragment(4), 10)),
        new(ActivityId.EquipmentWheel, "装备转盘", 3, "锁定心仪的奖品，试试今天的手气。每天免费一次。", "累计转动{maxNum}次", [3, 10, 20, 40, 70],
            new(Item.Scroll(4)), new(Item.Scroll(5), 5)),
        new(ActivityId.DailyAds, "每日观影", 1, "每天观看广告，领取额外奖励。", "今日观看{maxNum}次广告", [1, 3, 5, 8, 12],
            new(Item.VipCard(1)), Prize.Vouchers(3)),
    ];

    public static void AddTo(TableSet tables)
    {
        string[] kinds = ["日常", "限时", "福利"];
        foreach (var activity in All)
        {
            // The hundreds of the id must be 1, 2 or 3, since they pick the name from kinds. An id
            // outside 100 to 399 would fail on the index below.
            int type = activity.Id / 100;
            tables.Add(new Activity_list_T
            {
                id = activity.Id, type = type, type_name = kinds[type - 1], name = activity.Name, des = activity.Text, time = activity.Days,
                basic_wt = 100, add_wt = 40,
            });
            // Steps count from 1, which the comparison with Goals.Length below relies on.
            foreach (var (step, goal) in activity.Goals.Numbered())
            {
                // Diamonds rise by 5 per step, from 10 to 30 over five goals. The usual reward is
                // multiplied by 1, 2, 2, 3, 3 because step / 2 is a whole division: the two
                // speed-ups for training troops become 2, 4, 4, 6, 6. The with expression makes a
                // copy, so the activity's own Reward keeps its count for the next step.
                Prize[] prizes = [Prize.Diamonds(5 + 5 * step), activity.Reward with { Count = activity.Reward.Count * (1 + step / 2) }];
                // The finale comes on top of the last step's diamonds and reward and doesn't
                // replace them.
                if (step == activity.Goals.Length) prizes = [.. prizes, activity.Finale];
                // The drop is named after the activity and the step, as in 赶集日3.
                tables.Add(new Activity_T
                {
                    id = activity.Id, name = activity.Name, group = step, des = activity.Goal, value = goal,
                    drop_id = tables.DropAll($"{activity.Name}{step}", prizes),
                });
            }
        }
    }
}
