/*
 * Tells the UI toolkit which C# class to create for a layout's URL, so that creating the layout
 * gives a window with its own behaviour. Init runs the groups one after another, and each group
 * only calls Packages.Bind with a class and a URL. The class matters after creation too:
 * Screens.Open finds an open window by its type, so a layout built as the plain class would not be
 * found. Layouts such as the ad card and the log-in window are not listed; the code that creates
 * them wires their children by name.
 */
namespace Spire.Game.Shell.Startup;

/// <summary>Which class each layout is built as. A layout that is not listed is built as the toolkit's plain class.</summary>
public static class PackageItemExtension
{
    /// <summary>
    /// The GameScene constructor calls this, and GameScene.Start loads the first scene only later,
    /// so the bindings are in place when that scene's layout is built. A group that is not called
    /// here binds nothing, though it still compiles.
    /// </summary>
    public static void Init()
    {
        BindShell();
        BindGuide();
        BindAccount();
        BindCity();
        BindRoads();
        BindArmy();
        BindFighters();
        BindBattle();
        BindChallenges();
        BindItems();
        BindHeroes();
        BindForge();
        BindShops();
        BindEvents();
    }

    static void BindShell()
    {
        // Treat_Win has no body of its own; this binding is what gives the layout the title, close
        // handlers and menu handling of LabelMsg.
        Packages.Bind<Treat_Win>("ui://C02_treat/0_treat");
        Packages.Bind<Loading_1_problem>("ui://0_loading/1_problem");
    }

    /// <summary>
    /// The compiler checks the class but not the text of a URL, so a layout that is renamed must be
    /// changed here by hand.
    /// </summary>
    static void BindGuide()
    {
        Packages.Bind<New_0_new>("ui://0_New/0_new");
        Packages.Bind<New_1_new>("ui://0_New/1_new");
    }

    static void BindAccount()
    {
        Packages.Bind<B03_mail_0_mail>(B03_mail_0_mail.Url);
        Packages.Bind<A_Main_7_achievement>("ui://A_Main/7_achievement");
        Packages.Bind<A_Main_8_exchange>(A_Main_8_exchange.Url);
        Packages.Bind<A_Main_3_player_msg>(A_Main_3_player_msg.Url);
        Packages.Bind<A_Main_9_notice>("ui://A_Main/9_notice");
        Packages.Bind<A_Main_6_rank>("ui://A_Main/6_rank");
        // While A_Main_10_cloude.inst is not null, GameScene skips frame updates, back presses and
        // focus changes. A window built as the plain class could not be that instance.
        Packages.Bind<A_Main_10_cloude>(A_Main_10_cloude.Url);
    }

    static void BindCity()
    {
        Packages.Bind<A_Main_1_building>(A_Main_1_building.Url);
        Packages.Bind<A_city_2_building_mgs>(A_city_2_building_mgs.Url);
        Packages.Bind<A_city_3_building_up>(A_city_3_building_up.Url);
        Packages.Bind<A_Main_Label_building_title>(A_Main_Label_building_title.Url);
        Packages.Bind<A_Main_5_msg>(A_Main_5_msg.Url);
        // BuildItem lists several URLs for one class, so a building layout added to Urls is bound
        // with no change here.
        foreach (string url in BuildItem.Urls) Packages.Bind<BuildItem>(url);
    }

    static void BindRoads()
    {
        Packages.Bind<MonsterItem>(MonsterItem.Url);
        Packages.Bind<ObsItem>(ObsItem.Url);
        Packages.Bind<RuneItem>(RuneItem.Url);
        Packages.Bind<A_city_Label_rune_msg>(A_city_Label_rune_msg.Url);
        Packages.Bind<A_Main_Label_buff_msg>(A_Main_Label_buff_msg.Url);
        Packages.Bind<A_city_6_ShengBei>(A_city_6_ShengBei.Url);
    }

    static void BindArmy()
    {
        Packages.Bind<C01_train_1_troop_msg>("ui://C01_train/1_troop_msg");
        Packages.Bind<C01_train_Button_train>("ui://C01_train/Button_train");
        Packages.Bind<C01_train_Button_soldier_train>("ui://C01_train/Button_soldier_train");
        // SecondJobs reaches this window through its inst: SecondCallback each second, and SetItem
        // when soldiers finish training.
        Packages.Bind<C01_train_0_train>("ui://C01_train/0_train");
        Packages.Bind<C03_research_0_research>("ui://C03_research/0_research");
        // Its list is refreshed by SecondJobs.ShowTrained, also through the class's inst.
        Packages.Bind<A_city_4_troops>("ui://A_city/4_troops");
        Packages.Bind<C05_pray_0_pray>(C05_pray_0_pray.Url);
        Packages.Bind<C03_research_1_troop_msg>("ui://C03_research/1_troop_msg");
        Packages.Bind<C_15_spire_0_spire>(C_15_spire_0_spire.Url);
        Packages.Bind<C_15_spire_Label_pan_01>(C_15_spire_Label_pan_01.Url);
        Packages.Bind<C_15_spire_Label_pan_02>(C_15_spire_Label_pan_02.Url);
    }

    /// <summary>
    /// Four layouts become the same class, so a change to SoldierItem reaches all four, and a child
    /// it looks up must be in each of them or be optional.
    /// </summary>
    static void BindFighters()
    {
        Packages.Bind<SoldierItem>("ui://A_city/Button_hero_1");
        Packages.Bind<SoldierItem>("ui://A_city/Button_hero");
        Packages.Bind<SoldierItem>("ui://A_city/Button_troop_01");
        Packages.Bind<SoldierItem>("ui://A_city/Button_long");
    }

    static void BindBattle()
    {
        Packages.Bind<A_fight_Button_soldier>(A_fight_Button_soldier.Url);
        Packages.Bind<A_Main_Button_skill>(A_Main_Button_skill.Url);
        // A second layout for the class above, so code that handles a skill button can treat both
        // alike.
        Packages.Bind<A_Main_Button_skill>(A_Main_Button_skill.SideUrl);
        Packages.Bind<BattleHud>(BattleHud.Url);
        Packages.Bind<Fog>(Fog.Url);
        Packages.Bind<Lookout>(Lookout.Url);
        Packages.Bind<LootCounter>(LootCounter.Url);
        Packages.Bind<A_city_Label_attack_rang>(A_city_Label_attack_rang.Url);
        Packages.Bind<A_city_Label_hatred_rang>(A_city_Label_hatred_rang.Url);
    }

    /// <summary>
    /// Take the class and the Url from the same type: a copied line with only one of the two names
    /// changed can still compile, and would bind the wrong layout.
    /// </summary>
    static void BindChallenges()
    {
        Packages.Bind<C_11_batList_Label_exchange>(C_11_batList_Label_exchange.Url);
        Packages.Bind<C_11_batList_Label_weiji_reward>(C_11_batList_Label_weiji_reward.Url);
        Packages.Bind<C_11_batList_Label_lv>(C_11_batList_Label_lv.Url);
        Packages.Bind<C_11_batList_Label_exchange_hero>(C_11_batList_Label_exchange_hero.Url);
    }

    static void BindItems()
    {
        // SecondJobs calls InvokeSecond on this one while it is open.
        Packages.Bind<Common_node_Label_speed>(Common_node_Label_speed.Url);
        Packages.Bind<B01_bag_0_bag>(B01_bag_0_bag.Url);
        Packages.Bind<B01_bag_Label_goods_msg>(B01_bag_Label_goods_msg.Url);
        Packages.Bind<B01_bag_Label_equ_msg>(B01_bag_Label_equ_msg.Url);
        Packages.Bind<Common_node_Label_reward>(Common_node_Label_reward.Url);
        Packages.Bind<Common_parts_Button_speed_item>(Common_parts_Button_speed_item.Url);
        Packages.Bind<Common_node_Label_reward_01>(Common_node_Label_reward_01.Url);
        Packages.Bind<B01_bag_Button_goods>(B01_bag_Button_goods.Url);
        Packages.Bind<B01_bag_Button_goods_01>(B01_bag_Button_goods_01.Url);
        Packages.Bind<B01_bag_Button_goods_02>(B01_bag_Button_goods_02.Url);
    }

    static void BindHeroes()
    {
        Packages.Bind<HeroCell>(HeroCell.Url);
        // These two URLs belong to the hero change window, but their cells are built as HeroCell
        // like the ordinary one, so that class has to suit three layouts.
        Packages.Bind<HeroCell>(C04_hero_change_0_hero_change.AltarUrl);
        Packages.Bind<HeroCell>(C04_hero_change_0_hero_change.WaitingUrl);
        Packages.Bind<B02_hero_3_equ_change>(B02_hero_3_equ_change.Url);
        Packages.Bind<C04_hero_change_0_hero_change>(C04_hero_change_0_hero_change.Url);
        Packages.Bind<B02_hero_6_head_change>(B02_hero_6_head_change.Url);
        Packages.Bind<B02_hero_5_skill_up>(B02_hero_5_skill_up.Url);
        Packages.Bind<B02_hero_Label_star_msg>(B02_hero_Label_star_msg.Url);
    }

    static void BindForge()
    {
        Packages.Bind<C06_equipment_Button_equ>(C06_equipment_Button_equ.Url);
        Packages.Bind<C06_equipment_Label_equ_msg_01>(C06_equipment_Label_equ_msg_01.Url);
        Packages.Bind<C06_equipment_Label_att_choose>(C06_equipment_Label_att_choose.Url);
    }

    /// <summary>
    /// SecondJobs ticks the VIP window and the two shop windows once a second through their inst;
    /// the stock and recharge layouts get no such call from it.
    /// </summary>
    static void BindShops()
    {
        Packages.Bind<C_10_vip_0_vip>(C_10_vip_0_vip.Url);
        Packages.Bind<C_09_shop_0_stock>(C_09_shop_0_stock.Url);
        Packages.Bind<C_09_shop_1_shop>(C_09_shop_1_shop.Url);
        Packages.Bind<C_09_shop_2_vip_shop>(C_09_shop_2_vip_shop.Url);
        Packages.Bind<C_12_recharge_1_speedUp>("ui://C_12_recharge/1_speedUp");
        Packages.Bind<C_12_recharge_2_three_gifr>("ui://C_12_recharge/2_three_gifr");
        Packages.Bind<C_12_recharge_3_super_gift>("ui://C_12_recharge/3_super_gift");
        Packages.Bind<C_12_recharge_4_daily>("ui://C_12_recharge/4_daily");
        Packages.Bind<C_12_recharge_5_vip_gift>("ui://C_12_recharge/5_vip_gift");
        Packages.Bind<C_12_recharge_6_grow>("ui://C_12_recharge/6_grow");
        Packages.Bind<C_12_recharge_7_free_movie>("ui://C_12_recharge/7_free_movie");
    }

    /// <summary>
    /// The activity screen C_14_activity_0_activity is not bound here: it is a scene, which
    /// GameScene.LoadScene creates. The A numbers jump from A06 to A11, so a loop over a range
    /// could not replace the list.
    /// </summary>
    static void BindEvents()
    {
        Packages.Bind<C_07_pub_reward_show>(C_07_pub_reward_show.Url);
        Packages.Bind<C_14_activity_A00_dailyMovie>("ui://C_14_activity/A00_dailyMovie");
        Packages.Bind<C_14_activity_A01_powerUp>("ui://C_14_activity/A01_powerUp");
        Packages.Bind<C_14_activity_A02_troops>("ui://C_14_activity/A02_troops");
        Packages.Bind<C_14_activity_A03_building>("ui://C_14_activity/A03_building");
        Packages.Bind<C_14_activity_A04_monster>("ui://C_14_activity/A04_monster");
        Packages.Bind<C_14_activity_A05_shopping>("ui://C_14_activity/A05_shopping");
        Packages.Bind<C_14_activity_A06_movie>("ui://C_14_activity/A06_movie");
        Packages.Bind<C_14_activity_A11_consume>("ui://C_14_activity/A11_consume");
        Packages.Bind<C_14_activity_A12_daily_recharge>("ui://C_14_activity/A12_daily_recharge");
        Packages.Bind<C_14_activity_A13_total_recharge>("ui://C_14_activity/A13_total_recharge");
        Packages.Bind<C_14_activity_A14_table>("ui://C_14_activity/A14_table");
        Packages.Bind<C_14_activity_A15_table_equ>("ui://C_14_activity/A15_table_equ");
        Packages.Bind<C_13_task_0_task>(C_13_task_0_task.Url);
        Packages.Bind<C_13_task_1_task>(C_13_task_1_task.Url);
        Packages.Bind<C_13_task_2_daily>(C_13_task_2_daily.Url);
    }
}
