/*
 * Holds the loaders of the design tables in one list, which Init queues as separate steps and
 * LoadAll runs in a single call. Each loader reads its own file and replaces that table's rows, so
 * running it again reloads them. A table must be loaded before its rows are asked for, or its
 * holder throws a ConfigException.
 */
namespace Spire.Rules.Config;

/// <summary>The loading of the design tables, one step a table so that the loading screen can draw in between.</summary>
public static class ConfigInit
{
    /// <summary>
    /// A table left out here stays unloaded unless something else fills it. The order is free,
    /// since no loader reads another table.
    /// </summary>
    static readonly Action[] Loaders =
    [
        Activity_equposition_T_Array.Init, Hero_lv_T_Array.Init, New_tip_T_Array.Init, Recharge_T_Array.Init, Skill_T_Array.Init,
        Shop_03_T_Array.Init, Di_random_T_Array.Init, Shop_02_T_Array.Init, Skill_librery_T_Array.Init, Help_loading_T_Array.Init,
        Shop_01_T_Array.Init, Drop_index_T_Array.Init, Msg_T_Array.Init, Attribute_list_T_Array.Init, Battle_exchange_T_Array.Init,
        Building_T_Array.Init, Activity_equ_table_T_Array.Init, Equment_att_T_Array.Init, Equ_suit_T_Array.Init,
        Hero_skill_up_T_Array.Init, Hero_T_Array.Init, Build_num_T_Array.Init, Build_score_T_Array.Init, Code_T_Array.Init,
        Building_title_T_Array.Init, Com_library_T_Array.Init, Task_03_T_Array.Init, Activity_hero_table_T_Array.Init,
        Build_expand_T_Array.Init, Battle_list_T_Array.Init, Activity_list_T_Array.Init, Help_T_Array.Init, Activity_T_Array.Init,
        Rune_word_T_Array.Init, Task_01_T_Array.Init, Battle_weiji_skill_T_Array.Init, Troops_T_Array.Init,
        Battle_yingzu_change_T_Array.Init, Rand_name_T_Array.Init, Goods_T_Array.Init, Monster_T_Array.Init, Build_spire_T_Array.Init,
        Vip_T_Array.Init, Monster_list_T_Array.Init, Obs_T_Array.Init, Z_game_T_Array.Init, Mail_T_Array.Init, New_T_Array.Init,
        Rune_T_Array.Init, Task_02_T_Array.Init, Loading_msg_T_Array.Init, Free_movie_T_Array.Init,
    ];

    public static void Init(Queue<Action> queue)
    {
        foreach (var loader in Loaders) queue.Enqueue(loader);
    }

    /// <summary>Every table at once, for tools that have no loading screen.</summary>
    public static void LoadAll()
    {
        // A file that cannot be read throws and ends the loop: tables before it are loaded, those
        // after it stay as they were.
        foreach (var loader in Loaders) loader();
    }
}
