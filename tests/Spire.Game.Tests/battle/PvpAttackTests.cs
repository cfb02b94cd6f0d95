/*
 * Plays attacks on other players' cities from the approach to the report, against stored rivals, a
 * standalone server or a FakeServer with a set answer. Most tests approach a rival with Raids,
 * start the fight, wait until A_Main is back and then read mails, money and the list of opponents.
 * Values to compare have to be read before the fight, since it changes them. Others store a
 * made-up city on the game's server and check whether it opens or sends the player home with a
 * tip. GameTest fails a test on logged errors it did not expect.
 */
using Spire.Game.Tests.Shell.Online;
using Spire.Playtest.Bench;

namespace Spire.Game.Tests.Battle;

public sealed class PvpAttackTests : GameTest
{
    const string WeakRival = "RIVAL00801", StrongRival = "RIVAL02501";
    /// <summary>
    /// Seconds a frame while waiting for a fight to end, so that long fights take fewer steps.
    /// </summary>
    const double CoarseFrame = 0.05;

    /// <summary>
    /// Also asserts that the attack is the current scene, so use it only between the approach and
    /// the return home.
    /// </summary>
    static A_fight_0_fight_pvp Attack => Assert.IsType<A_fight_0_fight_pvp>(GameScene.inst.GetCurr());

    static List<Mail_1> Reports => Mail_Util.inst.GetList(MailTab.Reports);

    /// <summary>
    /// Counts the soldiers owned of all kinds, so a difference between two readings is the number
    /// lost.
    /// </summary>
    static int Soldiers => Troop_Util.inst.GetDatas().Sum(troop => troop.num);

    [Fact]
    public void Two_games_on_one_standalone_server_attack_report_send_gifts_and_keep_their_cloud_saves()
    {
        string folder = Directory.CreateTempSubdirectory("spire-pvp").FullName;
        using (var server = new StandaloneServer(Path.Combine(folder, "server")))
        {
            // The data folder follows from the seed, so starting Player(1) a second time carries
            // on with the first player's own save. Both games find each other only through the
            // server.
            DriverOptions Player(int seed) => new()
            {
                Seed = seed,
                DataDir = Path.Combine(folder, $"player{seed}"),
                Platform = PlatformKind.Desktop,
                Configure = own => own with { ServerHost = server.Host!, TimeUrl = own.TimeUrl },
            };
            Saves.LateGame(Start(Player(1)));
            Game.Wait(125, frame: 0.1);
            string defender = User_Util.GetUserName(), code = User_Util.GetUserCode();
            // Noted before the upload, so it is the count that the cloud save must bring back.
            int diamonds = User_Util.GetDiamond();
            CloudWindow.Ask(Game, CloudWindow.Upload);
            Game.WaitUntil(() => Game.TipsShown.Contains("上传存档成功"), most: 1);

            // Starting the second player stops the first: the two games take turns and do not run
            // side by side.
            Saves.LateGame(Start(Player(2)));
            User_Util.SetUserName("远征者");
            // The opponents of its first start were chosen at level 1; the game master's refresh asks at the new level.
            HttpUtil.PvpList(Pvp_Util.Places(), opponents =>
            {
                Pvp_Util.inst.DeleteAll();
                Pvp_Util.inst.InsertAll(opponents);
            });
            Game.Wait(0.2);
            Assert.Equal(code, Pvp_Util.inst.GetDatas()[0].code);
            A_Main.StartScene();
            Game.Wait(0.3);
            Raids.Approach(Game);
            Assert.Equal($"{defender}[{Build_Util.inst.GetSpireLevel()}]", Game.TextOf("text_name"));
            FightToTheEnd();
            var sent = Assert.Single(Reports);
            // Written straight into the server's database for the first player, who collects it
            // after coming back.
            server.Execute("INSERT INTO Gift (Code, GiftCode, Count) VALUES (?, 999, 30)", code);

            Start(Player(1)).Wait(245, frame: 0.1);
            var report = Assert.Single(Reports);
            // Attacker and defender must hold the same result and the same loot; only the role
            // differs.
            Assert.Equal((PvpRole.Defender, sent.pvp_result, sent.drops), (report.pvp_attack, report.pvp_result, report.drops));
            Game.Tap("Listview/2");
            Game.Wait(0.3);
            Assert.Equal(Mail_T_Array.Require(MailKey.PvpDefence).des_02.Replace("{name}", "远征者"), Game.TextOf("text_des"));
            HttpUtil.GetHttpMail();
            Game.Wait(0.2);
            Assert.Equal(30, Mail_Util.inst.ToDrops(Assert.Single(Mail_Util.inst.GetList(MailTab.Recharge))).Single().num);

            // Makes the running game differ from the uploaded one, so that the equal count at the
            // end proves that the download replaced it.
            User_Util.AddDiamond(500);
            CloudWindow.Ask(Game, CloudWindow.Download);
            Game.WaitUntil(() => GameScene.inst.GetCurr() is Loading, most: 1);
            Game.WaitUntil(() => GameScene.inst.GetCurr() is A_Main, most: 3);
            Assert.Equal(diamonds, User_Util.GetDiamond());
            // Stops the game that uses this server and folder before both are taken away.
            Start();
        }
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_first_start_finds_rivals_but_the_fight_needs_a_war_hall()
    {
        Game.WaitUntil(() => Pvp_Util.inst.GetCount() > 0);
        Raids.Approach(Game);
        // Read before the refused start and compared after it: an unchanged time shows that the
        // countdown did not begin.
        string time = Game.TextOf("Label_time");
        Assert.True(Game.Get("Button_fight").Grayed);
        Raids.StartFight(Game);
        Assert.Contains("主城8级，建造战争大厅后才可开始战斗", Game.TipsShown);
        Assert.Equal(time, Game.TextOf("Label_time"));

        Leave();
        Assert.Empty(Reports);
        // Leaving without a fight uses up no opponent, so all places are still taken.
        Assert.Equal(Pvp_Util.Places(), Pvp_Util.inst.GetCount());
    }

    /// <summary>
    /// At 0 the player starts with the points already at the limit, at 1 just one below. Both must
    /// end exactly at the limit, however much the victory is worth.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_victory_pays_its_loot_and_points_once_and_takes_the_rival_off_the_road(int pointsBelowLimit)
    {
        Saves.LateGame(Game);
        int limit = Build_score_T_Array.Require(Build_Util.inst.GetSpireLevel()).score_limit;
        // Adds the difference to what the player has, which may be negative, so the start does not
        // depend on the save.
        Money_Util.inst.AddPvP(limit - pointsBelowLimit - Money_Util.inst.GetPvP());
        Raids.Approach(Game, WeakRival);
        Assert.False(Game.Get("Button_fight").Grayed);
        var (gold, iron, soldiers) = (User_Util.GetGold(), Goods_Util.inst.GetGoodsNum(GoodsKey.RefinedIron), Soldiers);
        FightToTheEnd();

        var report = Assert.Single(Reports);
        Assert.Equal(PvpResult.CityFell, report.pvp_result);
        // The report must list what was really gained, gold first and iron second.
        Assert.Equal([User_Util.GetGold() - gold, Goods_Util.inst.GetGoodsNum(GoodsKey.RefinedIron) - iron],
            Mail_Util.inst.ToDrops(report).Select(loot => loot.num));
        // The losses in the report must add up to the soldiers that are missing from the stock.
        Assert.Equal(soldiers - Soldiers, Mail_Util.inst.toDies(report).Sum(lost => lost.value));
        Assert.Equal(limit, Money_Util.inst.GetPvP());
        Assert.DoesNotContain(Pvp_Util.inst.GetDatas(), opponent => opponent.code == WeakRival);
    }

    /// <summary>
    /// Ends one fight in three ways, by retreat, by the fall of the main building and by the clock.
    /// Only the retreat, which comes first, may count.
    /// </summary>
    [Fact]
    public void The_first_ending_is_the_only_one()
    {
        Saves.LateGame(Game);
        Raids.Approach(Game, WeakRival);
        // Put in place after the approach, so the rival's city is loaded before this server begins
        // to record requests.
        using var server = new FakeServer();
        var fight = Game.Get("Button_fight");
        Game.Tap(fight);
        // A second press of the same button must not start a second attack, which the count of 1
        // below confirms.
        fight.PerformClick();
        Game.Wait(1.2);

        Game.Tap("Button_over");
        Game.Tap("Button_yes");
        // From here on come the endings that are too late: the main building is gone, then 1000
        // seconds go by at once.
        A_Main_Build.Live.GetSpireCenter()!.Dispose();
        A_Main_Soldier.inst!.InvokeSecond(1);
        for (int second = 0; second < 1000; second++) Attack.InvokeSecond(1);
        WaitForTheCity();

        Assert.Equal((1, 0), (Other_Util.inst.GetPvp_attack(), Other_Util.inst.GetPvp_attack_v()));
        Assert.Equal(PvpResult.CityHeld, Assert.Single(Reports).pvp_result);
        // Single also proves that the result was sent to the server only once, although the fight
        // was ended several times.
        Assert.Equal(
        [
            $"attack={User_Util.GetUserCode()}", $"guard={WeakRival}", "result=1", $"attackName={User_Util.GetUserName()}", "guardName=对手",
            "power=0",
        ], Assert.Single(server.Requests, request => request.Command == "putPvp").Fields);
        // A rival whose city held stays on the list, unlike one that was beaten.
        Assert.Contains(Pvp_Util.inst.GetDatas(), opponent => opponent.code == WeakRival);
    }

    [Fact]
    public void The_attack_is_lost_when_its_time_runs_out()
    {
        Saves.LateGame(Game);
        Raids.Approach(Game, WeakRival);
        // The limit is looked up for a main building of level 8.
        int limit = Building_T_Util.GetByKeyAndLevel(Building_T_Util.key_主城, 8)!.pvp_time;
        Raids.StartFight(Game);
        // Stops three seconds short of the limit, where nothing may be decided yet. The four
        // seconds after it pass the limit by one.
        Game.Wait(limit - 3, frame: 0.1);
        Assert.Empty(Reports);
        Game.Wait(4);
        Assert.Equal(PvpResult.CityHeld, Assert.Single(Reports).pvp_result);
    }

    [Fact]
    public void Units_land_only_in_the_fight_outside_the_territory_and_up_to_the_cap()
    {
        Saves.LateGame(Game);
        // Gives the player far more soldiers than can land, so that the cap and not the stock ends
        // the landing.
        for (int i = 0; i < 500; i++) Troop_Util.inst.Add(Troop_Util.inst.GetDatas()[0].key);
        Raids.Approach(Game, StrongRival);
        var keep = A_Main_Build.Live.GetSpireCenter()!.CenterInRoot();
        // Tries a soldier by tapping and a hero by dragging. The place is a function so that it is
        // worked out anew for each of them.
        void TryToLand(Func<Vector2> where)
        {
            Game.Tap("Listview_troops/0");
            Game.Tap(where());
            Game.Drag(Game.Get("Listview_hero/0"), where());
        }

        // Before the fight has started even a good landing place is refused, with a tip that says
        // so.
        TryToLand(() => Raids.Beachhead());
        Assert.Equal("先点击开始进攻，再派兵上阵", Game.TipsShown.Last());
        Raids.StartFight(Game);
        // Brings the main building into view, so that the next taps land on the rival's own
        // ground.
        Driver.ScrollTo(A_Main_Build.Live.GetSpireCenter()!);
        TryToLand(() => keep);
        Assert.Empty(A_Main_MonsterBattle.inst!.team);
        Assert.Equal("不能派到对方的领地上：点击虚线框外的空地或环道", Game.TipsShown.Last());

        TryToLand(() => Raids.Beachhead());
        // The soldier was tapped first and the hero dragged second, so exactly these two stand
        // there, in that order.
        Assert.Equal([false, true], A_Main_MonsterBattle.inst.team.Select(unit => unit.fightPojo.IsHero));
        Assert.Single(A_Main_Battle.inst!.Skills.Slots, slot => slot.soldierItem != null);
        // The hero who has landed leaves the list of those who can still be sent.
        Assert.Equal(Attack.heros_my.Count - 1, Attack.View.List("Label_team/Listview_hero").ChildCount);

        Raids.SendEveryone(Game);
        // The cap is made up of the war hall's share and the city's bonus, the latter cut to a
        // whole number.
        int cap = Building_T_Util.Get_Building_T_One(Building_T_Util.key_战争大厅)!.war_pop + (int)CityStats.人口上限();
        Assert.Contains("已经达到最大人口", Game.TipsShown);
        Assert.EndsWith($"{cap}/{cap}", Game.TextOf("text_troops_num"));
    }

    [Fact]
    public void An_opponents_spire_fires_once_for_each_turn_of_its_attack_speed()
    {
        const int Seconds = 10;
        Saves.LateGame(Game);
        Raids.Approach(Game, StrongRival);
        Raids.StartFight(Game);
        // A copy is walked through, because disposing of defenders may change the team's own list.
        foreach (var defender in A_Main_Soldier.inst!.team.ToList()) defender.Dispose();
        var spires = A_Main_Build.Live.builds.Values.Where(building => building.fightPojo.att > 0).ToList();
        var spire = spires[0];
        // Leaves a single spire that does damage, so each loss of health can be put down to it.
        foreach (var other in spires.Skip(1)) other.fightPojo.att = 0;
        // A target that cannot die in the time given, does not dodge, walk or fight back, and has
        // no armour.
        var stats = new FightPojo(Troops_T_Array.GetDatas()[0]) { hp = int.MaxValue, def = 0, evade = 0, move_speed = 0, attack_range = 0, hate_range = 0 };
        var dummy = SoldierItem_Util.Create(stats);
        // Centres the dummy on the spire's body: the position is a corner, so half its size is
        // taken off.
        dummy.Position = spire.GetBodyPos() - dummy.Size / 2;
        A_Main_Battle.inst!.GetMonsterTeam().Add(A_Main_Battle.inst.GetMap().AddChild(dummy));

        int hits = 0, last = dummy.hp;
        for (int frame = 0; frame < Seconds / Driver.FrameSeconds; frame++)
        {
            Game.Frame();
            // Counts frames in which health fell, so two hits within one frame would count once.
            if (dummy.hp < last) hits++;
            last = dummy.hp;
        }
        float turns = Seconds / spire.fightPojo.att_speed;
        // Allows for a late first shot and for cutting the last turn short. With an attack speed
        // of 1, ten seconds are ten turns and 8 to 11 hits pass.
        Assert.InRange(hits, turns - 2, turns + 1);
    }

    [Fact]
    public void The_largest_city_the_checks_allow_opens_from_the_server_and_one_with_half_a_million_researches_is_turned_back()
    {
        var document = WorstCity.Document(Game);
        // Saved straight into the store, so the checks that matter are those made when the city is
        // opened.
        Game.Server.Store.Save(new Spire.Server.Store.City { Code = "WORST00001", Snapshot = WorstCity.Snapshot(Game) });
        Raids.Approach(Game, "WORST00001");
        Assert.Equal(Building_T_Util.build_max_level, Attack.opponent!.builds.Single(build => build.build_key == Building_T_Util.key_主城).level);
        Leave();

        var researches = Json.Read<List<Research>>(document[nameof(Research_Util)])!;
        // The extra rows go in front of the real ones. Only this table is changed, so the refusal
        // must come from it.
        researches.InsertRange(0, Enumerable.Range(1, 500_000).Select(key => new Research { key = key, lv = 1 }));
        document[nameof(Research_Util)] = Json.Write(researches);
        Game.Server.Store.Save(new Spire.Server.Store.City { Code = "SLOW000001", Snapshot = WorstCity.Pack(document) });
        Raids.Approach(Game, "SLOW000001");
        // A refused city leaves the player at home, with a tip that asks for another opponent.
        Assert.IsType<A_Main>(GameScene.inst.GetCurr());
        Assert.Contains("数据错误。请更换对手", Game.TipsShown);
    }

    [Fact]
    public void A_city_whose_upgrade_ends_in_2038_is_turned_back()
    {
        var document = WorstCity.Document(Game);
        var builds = Json.Read<List<Build>>(document[nameof(Build_Util)])!;
        // Only the start of one upgrade is moved, to the last day of 2037, so that its end falls
        // in the next year.
        builds[0].start_time = SpireUtil.GetTime(new DateTime(2037, 12, 31));
        document[nameof(Build_Util)] = Json.Write(builds);
        Game.Server.Store.Save(new Spire.Server.Store.City { Code = "LATER00001", Snapshot = WorstCity.Pack(document) });
        Raids.Approach(Game, "LATER00001");

        Assert.IsType<A_Main>(GameScene.inst.GetCurr());
        Assert.Contains("数据错误。请更换对手", Game.TipsShown);
    }

    [Fact]
    public void Defenders_made_in_one_go_have_the_values_of_each_made_alone()
    {
        // The worst city's heroes wear every slot, and what they wear reaches every soldier of their side.
        Game.Server.Store.Save(new Spire.Server.Store.City { Code = "WORST00001", Snapshot = WorstCity.Snapshot(Game) });
        Raids.Approach(Game, "WORST00001");
        Raids.StartFight(Game);
        var defenders = A_Main_Soldier.inst!.team;
        Assert.Contains(defenders, unit => unit.fightPojo.IsHero);
        // Each defender is made again from its own hero or defence row and compared, so a value
        // shared wrongly between units made together would show.
        Assert.All(defenders, unit => Assert.Equal(Values(Alone(unit.fightPojo)), Values(unit.fightPojo)));
        // Makes sure that the side has a set bonus at all. Without one the comparison above could
        // pass without having tested it.
        Assert.True(Equ_suit_T_Util.Get套装属性InBattle(AttributeId.AllAttack, SpireUtil.troop_team) > 0);
    }

    [Fact]
    public void A_city_is_read_beside_the_game_and_handed_to_it_at_the_start_of_a_frame()
    {
        (int game, (int Reader, int Taker)? threads) = (Environment.CurrentManagedThreadId, null);
        Game.Frame();
        HttpUtil.DownloadPvp(WeakRival, _ => Environment.CurrentManagedThreadId, reader => threads = (reader, Environment.CurrentManagedThreadId));
        // The call returns before the city is handed over; that happens in the next frame.
        Assert.Null(threads);
        Game.Frame();
        Assert.NotEqual(game, threads!.Value.Reader);
        Assert.Equal(game, threads.Value.Taker);
    }

    /// <summary>
    /// A unit without a hero is taken to come from a defence row, which must then be present.
    /// </summary>
    static FightPojo Alone(FightPojo made) => made.hero is { } hero ? new FightPojo(hero, made.team) : new FightPojo(made.defend!);

    /// <summary>
    /// Compared as one tuple, so a failure shows all of a unit's values side by side.
    /// </summary>
    static (float, float, int, float, float, float, float, float, float) Values(FightPojo unit) =>
        (unit.att, unit.def, unit.hp, unit.att_speed, unit.critical, unit.critical_damage, unit.evade, unit._生命吸取, unit.move_speed);

    [Theory]
    [InlineData(nameof(Defend_Util))]
    [InlineData(nameof(Research_Util))]
    [InlineData(nameof(Hero_Util))]
    [InlineData(nameof(Build_Util))]
    [InlineData(nameof(Goods_Util))]
    [InlineData(nameof(Rune_Word_Util))]
    [InlineData("the document")]
    public void One_row_past_the_bound_of_any_table_is_refused(string table)
    {
        var document = WorstCity.Document(Game);
        // The unchanged city has to be accepted first, which ties the refusal at the end to the
        // one addition.
        Assert.NotNull(OpponentCity.Read(WorstCity.Pack(document)));
        // Appends a row already in the table, so its values are ones the checks accept and only
        // the number of rows is new.
        void OneMore<T>(Func<List<T>, T> extra) where T : Entity
        {
            var rows = Json.Read<List<T>>(document[table])!;
            rows.Add(extra(rows));
            document[table] = Json.Write(rows);
        }
        switch (table)
        {
            case nameof(Defend_Util): OneMore<Defend>(soldiers => soldiers[^1]); break;
            case nameof(Research_Util): OneMore<Research>(researches => researches[0]); break;
            case nameof(Hero_Util): OneMore<Hero>(heroes => heroes[0]); break;
            case nameof(Build_Util): OneMore<Build>(builds => builds.First(build => build.build_key == Building_T_Util.key_围墙)); break;
            case nameof(Goods_Util): OneMore<Goods>(worn => worn[0]); break;
            case nameof(Rune_Word_Util): OneMore<Rune_Word>(words => words[0]); break;
            // This entry alone is as long as the whole document may be, so together with the rest
            // it goes past the bound.
            default: document[nameof(Mail_Util)] = new string(' ', OpponentCity.MaxDocumentBytes); break;
        }

        Assert.Null(OpponentCity.Read(WorstCity.Pack(document)));
    }

    [Fact]
    public void With_every_soldier_placed_at_home_the_attack_says_why_it_does_not_start()
    {
        Saves.LateGame(Game);
        Build_Util.inst.SaveJitanHero([0, 0, 0]);
        // Places the soldiers that are not placed yet. With five owned and three placed, two rows
        // are added, at x 3 and 4. The count is read once a kind, so the new rows do not shift it.
        foreach (var troop in Troop_Util.inst.GetDatas())
            for (int i = Defend_Util.inst.GetCount(troop.key); i < troop.num; i++)
                Defend_Util.inst.Insert(new Defend { key = troop.key, x = i, y = 0, buju = User_Util.Get_Buju() });
        Raids.Approach(Game, WeakRival);
        Assert.True(Attack.View.Child("Label_team").Visible);
        Assert.Equal(1, Attack.View.Page("no_troops"));
        Assert.True(Game.Get("Button_fight").Grayed);

        Raids.StartFight(Game);
        Assert.Equal("没有待命的士兵和英雄：城中布防的士兵不能出战，先在布阵中回收一些", Game.TipsShown.Last());
        // The scene has not moved on to the fight, and no attack has been counted.
        Assert.Equal(0, Attack.View.Page("control"));
        Assert.Equal(0, Other_Util.inst.GetPvp_attack());
    }

    /// <summary>
    /// With null the game's own server is asked for a player it does not have. The other rows have
    /// a FakeServer give an empty answer and one that cannot be read.
    /// </summary>
    [Theory]
    [InlineData(null, "该玩家[NOBODY0000]没有战斗数据Error")]
    [InlineData("", "该玩家[NOBODY0000]没有战斗数据Length")]
    [InlineData("not a snapshot", "数据错误。请更换对手")]
    public void A_city_that_cannot_be_had_is_explained_back_in_the_players_own(string? answer, string tip)
    {
        // The game starts with its usual server, and only then does the fake one take over.
        Start();
        using var server = answer == null ? null : new FakeServer(answer);
        Raids.Approach(Game, "NOBODY0000");

        Assert.IsType<A_Main>(GameScene.inst.GetCurr());
        Assert.Contains(tip, Game.TipsShown);
        // In each case one opponent is left, and its code begins with RIVAL only if the game's own
        // server was there to answer.
        Assert.Equal(answer == null, Assert.Single(Pvp_Util.inst.GetDatas()).code!.StartsWith("RIVAL"));
    }

    [Fact]
    public void A_server_that_never_answers_keeps_nobody_in_the_fog()
    {
        var limit = Http.TimeLimit;
        Start();
        using var server = new FakeServer { Answer = null };
        // The limit is static and is shortened just for this test, so the finally block has to
        // restore it for the others.
        Http.TimeLimit = TimeSpan.FromMilliseconds(50);
        try
        {
            Raids.Approach(Game, WeakRival);
        }
        finally
        {
            Http.TimeLimit = limit;
        }
        Assert.Contains($"该玩家[{WeakRival}]没有战斗数据Error", Game.TipsShown);
        // The timeout is logged as an error. It has to be claimed here, or GameTest would fail the
        // test when the game stops.
        ExpectError("Request timeout");
    }

    /// <summary>
    /// Expects an approached rival. It sends everyone who can land and returns once the player is
    /// home again.
    /// </summary>
    void FightToTheEnd()
    {
        Raids.StartFight(Game);
        Raids.SendEveryone(Game);
        WaitForTheCity();
    }

    /// <summary>
    /// Goes home through the retreat button and its question, whether or not the fight has begun.
    /// </summary>
    void Leave()
    {
        Game.Tap("Button_over");
        Game.Tap("Button_yes");
        WaitForTheCity();
    }

    /// <summary>
    /// Gives up after 200 seconds. The extra second lets the city settle before a test reads mails
    /// and money.
    /// </summary>
    void WaitForTheCity()
    {
        Game.WaitUntil(() => GameScene.inst.GetCurr() is A_Main, most: 200, CoarseFrame);
        Game.Wait(1);
    }
}
