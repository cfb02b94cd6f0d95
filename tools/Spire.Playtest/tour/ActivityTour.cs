/*
 * Photographs the event screens of a late-game save. The activity table supplies the ids; the two
 * wheels are left out of the common loop because they have to be spun, and get methods of their
 * own. Each method changes the running activity through Festival.Run before Festival.Visit opens
 * it, so that the screen is built from the prepared counts.
 */
namespace Spire.Playtest.Tour;

sealed class ActivityTour : Chapter
{
    protected override void Walk()
    {
        Saves.LateGame(Game);
        var ids = Activity_list_T_Array.GetDatas().Select(row => row.id);
        foreach (int id in ids.Except([ActivityId.HeroWheel, ActivityId.EquipmentWheel])) ShowGoals(id);
        SpinHeroWheel();
        SpinEquipmentWheel();
    }

    void ShowGoals(int id)
    {
        var (activity, goals) = (Festival.Run(id), Activity_T_Util.GetById(id));
        // Adds the second goal's value to the count and marks the first goal's group as received,
        // which needs at least two goal rows for the activity; with one row the index fails.
        Activity_Util.inst.AddCount(id, goals[1].value);
        Activity_Util.inst.AddReceive(activity, goals[0].group);
        if (id == ActivityId.DailyRecharge) activity.tmp_count = 1;
        Festival.Visit(Game, id);
        Shot($"C_14_activity.{id}");
        if (id != ActivityId.DailyRecharge) return;
        Game.Tap("A12_daily_recharge/Listview/4");
        Shot("C_14_activity.Label_daily_reward");
    }

    void SpinHeroWheel()
    {
        Festival.Run(ActivityId.HeroWheel).open_count = 1;
        Festival.Visit(Game, ActivityId.HeroWheel);
        Shot("C_14_activity.A14_table.choice");
        Game.Tap("A14_table/Listview/1/Button");
        Shot("C_14_activity.A14_table");
        Game.Tap("Button_01");
        Shot("C_14_activity.A14_table.spinning", settle: 2);
        // The result is recognised by a tip appearing, so no spin length is assumed. The short
        // settle then takes the picture soon after it.
        Game.WaitUntil(() => Game.TipsShown.Any());
        Shot("C_14_activity.A14_table.won", settle: 0.25);
        Game.Wait(3);
        Game.Tap("Button_reward");
        Shot("C_14_activity.Label_table_reward");
    }

    void SpinEquipmentWheel()
    {
        Festival.Run(ActivityId.EquipmentWheel).random_count = Activity_T_Util.GetById(ActivityId.EquipmentWheel)[0].value;
        Festival.Visit(Game, ActivityId.EquipmentWheel);
        Game.Tap("Button_08/Button");
        Shot("C_14_activity.A15_table_equ", settle: 3);
        Game.Tap("Button_lunPan");
        Shot("C_14_activity.A15_table_equ.spinning", settle: 0.7);
        Game.WaitUntil(() => Game.TipsShown.Any());
        Shot("C_14_activity.A15_table_equ.won", settle: 0.25);
    }
}
