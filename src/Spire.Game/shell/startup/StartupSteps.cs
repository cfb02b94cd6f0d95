/*
 * Fills a queue with the work of starting the game, one action a step, and runs none of those
 * steps itself. Whoever drains the queue must keep its order, because a later step can read what
 * an earlier one loaded.
 */
namespace Spire.Game.Shell.Startup;

/// <summary>What the loading screen works through: packages, design tables, the save, then what needs them all.</summary>
public static class StartupSteps
{
    public static readonly IReadOnlyList<string> UiPackages =
    [
        "0_GM", "0_New", "A_city", "A_fight", "A_Main", "A_test", "B01_bag", "B02_hero", "B03_mail", "C01_train", "C02_treat",
        "C03_research", "C04_hero_change", "C05_pray", "C06_equipment", "C_07_pub", "C_08_tablet", "C_09_shop", "C_10_vip",
        "C_11_batList", "C_12_recharge", "C_13_task", "C_14_activity", "C_15_spire", "Common_node", "Common_parts", "Common_res",
        "Common_res_list", "Common_ui", "D_effect_common", "D_effect_skill", "D_effect_ui", "D_monster_01", "D_monster_02",
        "D_monster_03", "D_music", "D_res_ballistic", "D_Movie_hero", "Movie_monster", "Movie_soldier", "Movie_summoned", "foint",
        "地表", "替换资源",
    ];

    public static void Enqueue(Queue<Action> steps)
    {
        foreach (string package in UiPackages) steps.Enqueue(() => Packages.Load(package));
        // Called directly, not queued: it only appends one loader a table, so the loaders land
        // ahead of the steps below.
        ConfigInit.Init(steps);
        steps.Enqueue(DataService.Init);
        steps.Enqueue(TableRegistry.InitTableAll);
        // Groups the rows of a table loaded by the steps above; run before them, it would throw a
        // ConfigException.
        steps.Enqueue(Activity_equ_table_T_Util.Init);
        steps.Enqueue(PayUtil.Init);
        steps.Enqueue(SpireUtil.SetButtonSound);
        steps.Enqueue(() => Defend_Util.inst.FixBuju());
        steps.Enqueue(AdUtil.CatAd);
    }
}
