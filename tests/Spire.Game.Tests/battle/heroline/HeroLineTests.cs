/*
 * Plays the hero line through its screens: the ladder of levels, the battle itself, the daily
 * reward and the exchange shop. A battle test loads the late-game save, calls Enter to open the
 * ladder with a given number of levels won and start the next one, and then DropHeroes to fill the
 * lanes. From there it waits for the level to stop running or for the ladder to come back, and
 * compares progress and currency with values read beforehand. The static properties look at the
 * current scene each time, so Level works only during a battle and TopRow only on the ladder.
 */
namespace Spire.Game.Tests.Battle;

public sealed class HeroLineTests : GameTest
{
    /// <summary>
    /// A longer frame for waits that cover a whole battle, so that they need fewer steps.
    /// </summary>
    const double Coarse = 0.1;
    const int SummonType = 4, StarOfThirdSkill = 5;

    /// <summary>
    /// Fails the test at once if another scene is showing, so it must not be read after the return
    /// to the ladder.
    /// </summary>
    static C_11_batList_A03_hero_Battle Level => Assert.IsType<C_11_batList_A03_hero_Battle>(GameScene.inst.GetCurr());

    static BattleList Mode => BattleList_Util.inst.Get(BattleList_Util.key_英雄防线)!;

    static int Silver => Goods_Util.inst.GetGoodsNum(GoodsKey.SilverCoin);

    static bool OnLadder => GameScene.inst.GetCurr() is C_11_batList_A03_hero_01;

    /// <summary>
    /// The list is a snapshot, so a caller can kill units while looping over it.
    /// </summary>
    static IEnumerable<SoldierItem> LivingMonsters => Level.GetMonsterTeam().Where(unit => unit.IsAlive).ToList();

    static IEnumerable<Node> HeroesWaiting => Level.View.List("Listview_hero").Children;

    static C_11_batList_Label_lv TopRow => (C_11_batList_Label_lv)GameScene.inst.GetCurr()!.View.List("Listview")[0];

    /// <summary>
    /// The damage is far beyond any unit's health here, so a single call is enough.
    /// </summary>
    static void Kill(LifeItem by, LifeItem unit) => FightSkillUtil.ReduceHP(by, unit, new Damage(0, 1e9f));

    [Fact]
    public void A_won_level_pays_once_and_moves_the_ladder_on_whatever_falls_after()
    {
        Saves.LateGame(Game);
        var first = Enter(levelsWon: 0);
        int silver = Silver;
        DropHeroes(first.hero_num);
        Game.WaitUntil(() => !Level.IsRunning, most: 120, frame: Coarse);
        Assert.Equal(1, Mode.level);
        // Reports another death and asks for the result again after the win. Neither may raise the
        // level or pay a second time, as the checks below confirm.
        Level.DieMonster(Level.GetTroopTeam()[0]);
        Level.CheckOver();

        Game.WaitUntil(() => OnLadder, frame: Coarse);
        Assert.Equal(1, Mode.level);
        Assert.Equal(DailySilver(first), Silver - silver);
        Assert.Equal(2, TopRow.monster_List_T!.lv);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_left_or_broken_through_stays_lost_and_the_game_runs_at_normal_speed_again(bool leaves)
    {
        Saves.LateGame(Game);
        Enter(levelsWon: 4);
        Game.Tap("Button_speed");
        Assert.Equal(2, GameTime.Speed);
        var (silver, diamonds) = (Silver, User_Util.GetDiamond());
        if (leaves) Game.Tap("Button_over");
        else Game.WaitUntil(() => !Level.IsRunning, most: 60, frame: Coarse);
        // When the player did not leave, the loss must come from a monster that got past the left
        // edge by more than 80.
        Assert.True(leaves || Level.GetMonsterTeam().Any(unit => unit.X < -80));
        // With its monsters gone the level would look cleared, so the check that follows must not
        // turn the loss into a win. The copy is needed because disposing a unit can change the
        // team being looped over.
        foreach (var unit in Level.GetMonsterTeam().ToList()) unit.Dispose();
        Level.CheckOver();

        Game.WaitUntil(() => OnLadder, frame: Coarse);
        Assert.Equal((4, silver, diamonds, 1f), (Mode.level, Silver, User_Util.GetDiamond(), GameTime.Speed));
    }

    [Fact]
    public void A_fallen_monster_counts_as_dead_at_once_but_plays_its_fall_before_it_goes()
    {
        Saves.LateGame(Game);
        Enter(levelsWon: 0);
        DropHeroes(1);
        // Catches the moment between death and removal, when the unit no longer counts as alive
        // but its fall is still playing.
        Game.WaitUntil(() => Level.GetMonsterTeam().Any(unit => unit is { IsAlive: false, IsGone: false }), most: 60);
        var fallen = Level.GetMonsterTeam().First(unit => !unit.IsAlive);
        Assert.Equal(UnitState.Dead, fallen.State);

        Game.WaitUntil(() => fallen.IsGone, most: 5);
        Assert.DoesNotContain(fallen, Level.GetMonsterTeam());
        Game.Frame();
        Assert.DoesNotContain(Level.GetTroopTeam(), hero => hero.target == fallen);
    }

    [Fact]
    public void The_level_is_won_when_its_last_enemy_is_a_summon_that_runs_out_of_time()
    {
        Saves.LateGame(Game);
        var first = Enter(levelsWon: 0);
        DropHeroes(first.hero_num);
        // No more monsters may be due, or the summon would not be the last enemy.
        Game.WaitUntil(() => !Level.HasMonstersToCome, most: 60);
        var kind = Monster_T_Array.GetDatas().First(row => row.type == SummonType);
        var summon = SoldierItem_Util.Create(kind, null, 2, SpireUtil.monster_team, new(Level.start_x, HeroLine.Lane(1).Y));
        // With this much health the heroes cannot bring it down, so only its own time limit can
        // end it.
        summon.hp = int.MaxValue / 2;
        var hero = Level.GetTroopTeam().First(unit => unit.IsAlive);
        foreach (var monster in LivingMonsters.Where(unit => unit != summon)) Kill(hero, monster);
        Game.Wait(1);
        // The summon alone must keep the level open. The win comes later, when it goes without
        // being killed.
        Assert.True(Level.IsRunning);

        Game.WaitUntil(() => OnLadder, most: 10);
        Assert.Equal(1, Mode.level);
    }

    [Fact]
    public void Each_hero_comes_on_once_and_no_more_stand_than_the_level_allows()
    {
        Saves.LateGame(Game);
        var first = Enter(levelsWon: 0);
        int waiting = HeroesWaiting.Count();
        // Asks for one hero too many. The extra one must be refused with a tip and stay in the
        // waiting list.
        DropHeroes(first.hero_num + 1);
        Assert.Contains("英雄数量已经达到上限", Game.TipsShown);
        Assert.Equal((first.hero_num, waiting - first.hero_num), (Level.GetHeroCount(), HeroesWaiting.Count()));
        Assert.Equal($"{first.hero_num}/{first.hero_num}", Game.TextOf("n12"));

        var fallen = Level.GetTroopTeam()[0];
        Kill(fallen, fallen);
        Game.Frame();
        Assert.Equal(first.hero_num - 1, Level.GetHeroCount());
        Assert.Equal(first.hero_num - 1, Level.Skills.Slots.Count());
        DropHeroes(1);
        Assert.Equal(first.hero_num, Level.GetHeroCount());
        // The free place goes to a new hero, and the fallen one must not return to the list.
        Assert.DoesNotContain(HeroesWaiting, cell => cell.Data == fallen.fightPojo.hero);
    }

    [Fact]
    public void A_fallen_heros_auras_leave_with_it_at_once_while_its_figure_plays_its_fall()
    {
        Saves.LateGame(Game);
        // The first hero's third skill raises the armour of its whole side.
        var (guard, aura) = (Hero_Util.inst.GetDatas()[0], SkillEffectId.AuraArmour);
        (guard.star, guard.sk_lv_3) = (StarOfThirdSkill, Math.Max(guard.sk_lv_3, 1));
        DropHeroes(Enter(levelsWon: 17).hero_num);
        var fallen = Level.GetTroopTeam().Single(unit => unit.fightPojo.hero == guard);
        float total = Hero_T_Util.GetValueInBattle(aura, SpireUtil.troop_team);

        Kill(fallen, fallen);
        Assert.DoesNotContain(fallen, Level.GetTroopTeam());
        // Only the fallen hero's own share may go, and it must go before the next frame. The 3
        // allows for float rounding.
        Assert.Equal(total - fallen.fightPojo.GetSkillEffect(aura)!.values[0], Hero_T_Util.GetValueInBattle(aura, SpireUtil.troop_team), 3);
        var survivor = Level.GetTroopTeam()[0].fightPojo;
        // Stats built anew after the death show what a survivor should have without the aura. A
        // survivor that kept the old bonus would differ in defence.
        var fresh = new FightPojo(survivor.hero!, SpireUtil.troop_team);
        Assert.Equal((fresh.att, fresh.def, fresh.hp, fresh.critical), (survivor.att, survivor.def, survivor.hp, survivor.critical));
        Game.Frame();
        Assert.False(fallen.IsDisposed);
        Game.WaitUntil(() => fallen.IsDisposed, most: 3);
    }

    [Fact]
    public void The_days_reward_pays_every_level_won_once_a_day_but_not_on_the_first()
    {
        Game.Wait(0.1);
        GameScene.inst.LoadScene<C_11_batList_A03_hero_01>();
        Game.Wait(0.5);
        var reward = (Component)Game.Get("Button_reward");
        // With nothing won the button is on page 1 and cannot be touched.
        Assert.Equal((1, false), (reward.Page("control"), reward.Touchable));

        BattleList_Util.inst.SetLevel(Mode, 3);
        Game.Away(SpireUtil.SecondsPerDay);
        Assert.Equal(0, reward.Page("control"));
        GameScene.inst.LoadScene<C_11_batList_A03_hero_01>();
        Game.Wait(0.5);
        // The scene was loaded again, so the button has to be looked up anew; the earlier one
        // belongs to the old scene.
        reward = (Component)Game.Get("Button_reward");
        int silver = Silver;
        Game.Tap(reward);
        Assert.Equal(Monster_list_T_Util.GetByType(BattleKind.HeroLine).Take(3).Sum(DailySilver), Silver - silver);
        Assert.Equal(1, reward.Page("control"));
        // Clicks the component directly, without a tap on the screen. The silver is still measured
        // from before the first claim, so a second payment would double the difference.
        reward.PerformClick();
        Assert.Equal(Monster_list_T_Util.GetByType(BattleKind.HeroLine).Take(3).Sum(DailySilver), Silver - silver);
    }

    [Fact]
    public void The_top_of_the_ladder_shows_the_last_level_won_and_leads_nowhere()
    {
        int last = Monster_list_T_Util.GetByType(BattleKind.HeroLine).Max(row => row.lv);
        HeroLine.Open(Game, last);
        var top = TopRow;
        Assert.Equal((last, 1), (top.monster_List_T!.lv, top.Page("control")));
        Assert.Null(Game.Find("Listview/0/Button"));

        // The search above finds no button, yet the child exists, so its handler is called
        // directly. It must answer with a tip and stay on the ladder.
        top.Child("Button").PerformClick();
        Assert.Contains("已通过全部关卡", Game.TipsShown);
        Assert.True(OnLadder);
    }

    [Fact]
    public void The_exchange_sells_each_offer_once_and_draws_six_new_ones_each_day_or_for_diamonds()
    {
        HeroLine.Open(Game, 1);
        Goods_Util.inst.Add(GoodsKey.SilverCoin, 1000);
        Game.Tap("Button_exchange");
        var offer = BattleList_1_Change_Util.inst.GetDatas()[0];
        var row = Battle_exchange_T_Array.Require(offer.key);
        int held = Goods_Util.inst.GetGoodsNum(row.id);
        Game.Tap("Listview/0/Button");
        Assert.Equal((1000 - row.yinbi, held + 1, 1), (Silver, Goods_Util.inst.GetGoodsNum(row.id), offer.count));
        Assert.Equal(Formats.Show(Silver), Game.TextOf("node_num"));

        var cell = (Component)Game.Get("Listview/0");
        Assert.Equal(1, cell.Page("control"));
        // The offer is already sold, so this click must change neither the silver nor the count.
        cell.Child("Button").PerformClick();
        Assert.Equal((1000 - row.yinbi, 1), (Silver, offer.count));

        Game.Away(SpireUtil.SecondsPerDay);
        Assert.Equal(6, BattleList_1_Change_Util.inst.GetDatas().Count);
        Assert.All(BattleList_1_Change_Util.inst.GetDatas(), fresh => Assert.Equal(0, fresh.count));
        Assert.Equal(0, ((Component)Game.Get("Listview/0")).Page("control"));

        int diamonds = User_Util.GetDiamond();
        Game.Tap("Button_ref");
        // The refresh must cost exactly the configured price in diamonds.
        Assert.Equal(diamonds - Z_game_T_Util.GetInt(GameConstant.HeroExchangeRefreshPrice), User_Util.GetDiamond());
    }

    [Fact]
    public void Every_level_plays_to_its_end()
    {
        Saves.LateGame(Game);
        foreach (var level in Monster_list_T_Util.GetByType(BattleKind.HeroLine).OrderBy(row => row.lv))
        {
            Enter(level.lv - 1);
            DropHeroes(level.hero_num);
            // Only reaching the end matters here; a level may be won or lost. The level number in
            // the message tells which one hung.
            Game.WaitUntil(() => OnLadder, most: 600, frame: Coarse, what: $"the end of level {level.lv}");
        }
    }

    /// <summary>
    /// Adds up only the silver among the level's daily drops; other items are left out.
    /// </summary>
    static int DailySilver(Monster_list_T level) =>
        Drop_index_T_Util.GetDropShow(level.daily).Where(drop => drop.item_id == GoodsKey.SilverCoin).Sum(drop => drop.num_1);

    /// <summary>
    /// The top row is the next level to play, so 4 levels won starts level 5. Returns the row of
    /// the level that was started.
    /// </summary>
    Monster_list_T Enter(int levelsWon)
    {
        HeroLine.Open(Game, levelsWon);
        Game.Tap("Listview/0/Button");
        Game.Wait(1.2);
        return Level.Level!;
    }

    void DropHeroes(int count)
    {
        // Takes index 0 each time because a hero who is placed leaves the list. Lanes run 1, 2, 3
        // and then 1 again, and the loop ends early once nobody is waiting.
        for (int i = 0; i < count && Game.Find("Listview_hero/0") != null; i++) HeroLine.Drop(Game, 0, lane: i % 3 + 1);
    }
}
