using Spire.Server.Store;

namespace Spire.Game.Tests.Shell.Startup;

/// <summary>
/// An action that takes a price and shows or delivers its outcome over several frames, played as a player would, and what it
/// changes in the save once it is whole.
/// </summary>
/// <param name="Prepare">Sets the stage in the writing process, with tables of its own where the dice must be plain.</param>
/// <param name="Play">Taps and plays frames, yielding after each one, until the outcome is delivered and shown.</param>
/// <param name="Measure">The price side and the goods side, read from the save.</param>
/// <param name="Delivers">Whether a change of the goods side is what the whole action gives.</param>
/// <param name="Revealed">Whether a restarted game shows the outcome again; null for an action that has nothing to show.</param>
/// <param name="Finish">Plays the restarted game on until whatever is still running or owed has come; null when nothing can be.</param>
/// <param name="Arrives">The goods come whatever the moment of the kill, because the seller keeps them until they are taken.</param>
public sealed record PaidAction(
    string Name,
    Action<Driver> Prepare,
    Func<Driver, IEnumerable<int>> Play,
    Func<Driver, (int Price, int Goods)> Measure,
    Func<int, bool> Delivers,
    Func<Driver, bool>? Revealed,
    Action<Driver>? Finish = null,
    bool Arrives = false)
{
    /// <summary>Each prize of the wheels' own tables.</summary>
    const int Prize = 3, Diamonds = 100_000, Gold = 10_000_000, Keys = 5;

    /// <summary>Frames as long as this keep a spin short, yet the wheels must still stop on their prize.</summary>
    const double Frame = 0.25;

    /// <summary>The training queue follows the clock, which a frame may move on by this much.</summary>
    const double TrainingFrame = 1;

    /// <summary>The vouchers of each gift that the server holds for the player.</summary>
    static readonly int[] GiftVouchers = [30, 7];

    public static readonly PaidAction[] All =
    [
        new("hero wheel", PrepareHeroWheel, game => Spin(game, "A14_table", "Button_01"), _ => (User_Util.GetDiamond(), Coins),
            change => change == Prize, ShowsReward),
        new("equipment wheel", PrepareEquipmentWheel, game => Spin(game, "A15_table_equ", "Button_lunPan"), _ => (User_Util.GetDiamond(), Coins),
            change => change == Prize, ShowsReward),
        new("tavern chest", PrepareTavern, OpenChest, _ => (Goods_Util.inst.GetGoodsNum(GoodsKey.SilverKey), Belongings),
            change => change > 0, ShowsReward),
        new("forge reset", PrepareForge, ResetAndKeep, _ => (User_Util.GetGold(), Pieces), change => change == -1, OffersAgain),
        new("training", PrepareTraining, TrainOne, _ => (User_Util.GetGold(), Swordsmen), change => change == 1, null),
        new("research", PrepareResearch, ResearchOne, _ => (User_Util.GetGold(), Researched), change => change == 1, null,
            game => PlayOn(game, Troops_T_Util.GetResearchTime(NextSwordsman), () => Sys_Util.inst.GetOne().research_key == 0)),
        new("building upgrade", PrepareUpgrade, UpgradeHouse, _ => (User_Util.GetGold(), HouseLevel), change => change == 1, null,
            game => PlayOn(game, Building_T_Util.GetUpdateTime(Build_Util.RowOf(House)), () => House.start_time == 0)),
        new("research speed-up", PrepareSpeedUp, SpeedUp, _ => (Goods_Util.inst.GetGoodsNum(Hourglass.key), -Sys_Util.inst.GetOne().research_time),
            change => change == Hourglass.value, null),
        new("gift mail", PrepareGifts, FetchGifts, game => (GiftsWaiting(game), VouchersMailed), change => change == GiftVouchers.Sum(), null,
            FetchGiftsAgain, Arrives: true),
    ];

    /// <summary>Where the city of a row that builds its own stands.</summary>
    static readonly Cell Keep = new(6, 4), Plot = new(10, 4);

    const int TrainFunction = 8, ResearchFunction = 5, KeepLevel = 5;

    /// <summary>A job paid at the tap and done by its stored times is killed at this many frames along the way, and once more.</summary>
    const int JobFrames = 6;

    public override string ToString() => Name;

    static Troops_T NextSwordsman => Troops_T_Util.GetByLv(Troops_T_Util.mklist[0].key, 2)!;

    /// <summary>A research that an hourglass shortens and does not finish.</summary>
    static Troops_T SlowResearch => Troops_T_Array.GetDatas().First(row => row.rech_time > 3 * Hourglass.value);

    static Goods_T Hourglass => Goods_T_Array.Require(SpeedMode.ItemsOf(SpeedMode.Research)[0]);

    /// <summary>The swordsmen's level, counting the research under way.</summary>
    static int Researched => Research_Util.inst.GetLevel(NextSwordsman.key)
        + (Sys_Util.inst.GetOne().research_key == NextSwordsman.key ? 1 : 0);

    static Build House => Build_Util.inst.GetListByKey(Building_T_Util.key_农场).Single();

    /// <summary>The house's level, counting the upgrade under way.</summary>
    static int HouseLevel => House.level + (House.start_time > 0 ? 1 : 0);

    static int Coins => Goods_Util.inst.GetGoodsNum(GoodsKey.SilverCoin);

    /// <summary>Grows with any goods or currency that comes in, keys aside.</summary>
    static int Belongings => User_Util.GetGold() + User_Util.GetDiamond()
        + Goods_Util.inst.datas.Where(goods => goods.goods_key != GoodsKey.SilverKey).Sum(goods => goods.num);

    static int Pieces => Goods_Util.inst.datas.Count(goods => Goods_T_Array.Require(goods.goods_key).type == GoodsType.Equipment);

    static int Swordsmen => Troop_Util.inst.GetCount(Troops_T_Util.mklist[0].key)
        + TroopMaking_1_Util.inst.datas.Where(making => making.key == Troops_T_Util.mklist[0].key).Sum(making => making.num);

    static int VouchersMailed => Mail_Util.inst.GetList(MailTab.Recharge).SelectMany(Mail_Util.inst.ToDrops)
        .Where(goods => goods.key == GoodsKey.Voucher).Sum(goods => goods.num);

    /// <summary>The gifts that the server still holds for the player and that are not in the mail box.</summary>
    static int GiftsWaiting(Driver game)
    {
        string code = User_Util.GetUserCode();
        var waiting = game.Server.Store.Use(db => db.Table<Gift>().Where(gift => gift.Code == code && gift.DeliveredAt == null).ToList());
        var taken = TakenGift_Util.inst.Ids();
        return waiting.Count(gift => !taken.Contains(gift.Id));
    }

    static bool ShowsReward(Driver game) => game.FindUrl(Common_node_Label_reward.Url) != null;

    static bool OffersAgain(Driver game) => game.FindUrl(C06_equipment_Label_att_choose.Url) != null;

    static void PrepareHeroWheel(Driver game)
    {
        Activity_hero_table_T_Array.Use([.. Enumerable.Range(1, WheelPointer.Slots)
            .Select(key => new Activity_hero_table_T { key = key, id = GoodsKey.SilverCoin, num = Prize, wt = 1 })]);
        var activity = Festival.Run(ActivityId.HeroWheel);
        (activity.is_free, activity.open_count) = (false, 1);
        activity.hero_key = Hero_T_Util.GetHeroTable()[0].key;
        Activity_Util.inst.Update(activity);
        Money_Util.inst.SetDiamond(Diamonds);
        Festival.Visit(game, ActivityId.HeroWheel);
    }

    static void PrepareEquipmentWheel(Driver game)
    {
        Activity_equposition_T_Array.Use([.. Enumerable.Range(1, TableVip_Util.Positions)
            .Select(key => new Activity_equposition_T { key = key, group = 1, wt = key == TableVip_Util.Positions ? 1 : 0 })]);
        Activity_equ_table_T_Array.Use(new Activity_equ_table_T { key = 1, group = 1, group_id = 1, goods_id = GoodsKey.SilverCoin, num = Prize, wt = 1 });
        Activity_equ_table_T_Util.Init();
        TableVip_Util.inst.DeleteAll();
        var activity = Festival.Run(ActivityId.EquipmentWheel);
        activity.is_free = false;
        Activity_Util.inst.Update(activity);
        Money_Util.inst.SetDiamond(Diamonds);
        Festival.Visit(game, ActivityId.EquipmentWheel);
    }

    static void PrepareTavern(Driver game)
    {
        Goods_Util.inst.Add(GoodsKey.SilverKey, Keys);
        GameScene.inst.LoadScene<C_07_pub>();
        game.Frame();
    }

    static void PrepareForge(Driver game)
    {
        Goods_Util.inst.DeleteAll();
        Money_Util.inst.SetGold(Gold);
        Build_Util.inst.GetListByKey(Building_T_Util.key_主城)[0].level = Building_T_Util.build_max_level;
        Build_Util.inst.Update(Build_Util.inst.GetListByKey(Building_T_Util.key_主城)[0]);
        int shoes = Goods_T_Util.GetByPosAndLevel(EquipmentSlot.Shoes, 10)!.key;
        Goods[] pieces = [.. Enumerable.Range(0, 2).Select(_ => Goods_Util.inst.Add(shoes, 1, EquipmentColour.Green)!)];
        var scene = GameScene.inst.LoadScene<C06_equipment_0_compose>();
        game.Tap($"Listview_type/{(int)ForgeMode.Reset}");
        foreach (var piece in pieces)
            game.Tap(((Component)scene.View.List("Listview_equ").Children.Single(cell => cell.Data == piece)).Child("Button_choose"));
    }

    static void PrepareTraining(Driver game) => OpenFunction(game, Building_T_Util.key_兵营, TrainFunction);

    static void PrepareResearch(Driver game)
    {
        BuildCity(game, Building_T_Util.key_研究所);
        OpenFunction(game, Building_T_Util.key_研究所, ResearchFunction);
    }

    static void PrepareUpgrade(Driver game) => BuildCity(game, Building_T_Util.key_农场);

    static void PrepareSpeedUp(Driver game)
    {
        Goods_Util.inst.Add(Hourglass.key, 2);
        User_Util.SetResearchTroop(SlowResearch);
        Common_node_Label_speed.Open(SpeedMode.Research);
    }

    /// <summary>A main building with one other beside it, and the gold for anything.</summary>
    static void BuildCity(Driver game, int key)
    {
        Build_Util.inst.DeleteAll();
        Defend_Util.inst.DeleteAll();
        Saves.Place(Building_T_Util.key_主城, Keep, KeepLevel);
        Saves.Place(key, Plot);
        Money_Util.inst.SetGold(Gold);
        A_Main.StartScene();
        game.Wait(1.1);
    }

    /// <summary>Taps the building, then the button of one of its functions on the action bar.</summary>
    static void OpenFunction(Driver game, int key, int function)
    {
        var building = A_Main_Build.Live.GetByKey(key)!;
        var row = Building_T_Array.Require(key);
        Driver.ScrollTo(building);
        game.Tap(building);
        game.Wait(0.3);
        game.Tap($"Label_building_title/Listview/{Array.IndexOf([row.func_01, row.func_02, row.func_03, row.func_04], function)}");
        game.Wait(0.3);
    }

    static IEnumerable<int> ResearchOne(Driver game)
    {
        game.Tap("Listview_troops/0");
        game.Tap("Label_msg/Button");
        return RunJob(game, Troops_T_Util.GetResearchTime(NextSwordsman), () => Sys_Util.inst.GetOne().research_key == 0);
    }

    static IEnumerable<int> UpgradeHouse(Driver game)
    {
        game.TapOnMap<BuildItem>(item => item.build?.build_key == Building_T_Util.key_农场);
        string upgrade = Building_title_T_Array.Require(2).name;
        game.Tap(game.Get("Label_building_title/Listview").Nested.Single(button => button.Visible && button.Text == upgrade));
        game.Tap("Button_res");
        return RunJob(game, Building_T_Util.GetUpdateTime(Build_Util.RowOf(House)), () => House.start_time == 0);
    }

    static IEnumerable<int> SpeedUp(Driver game)
    {
        game.Tap("Listview_speed/0/n1");
        yield return 0;
        game.Frame();
        yield return 1;
    }

    /// <summary>Frames that take the clock to the end of a job of so many seconds, and on until it is done.</summary>
    static IEnumerable<int> RunJob(Driver game, int seconds, Func<bool> done)
    {
        for (int frame = 0; !done(); frame++)
        {
            yield return frame;
            game.Frame((double)seconds / JobFrames);
        }
    }

    /// <summary>Plays the restarted game on past the end of a job that the writer started, which must then be done.</summary>
    static void PlayOn(Driver game, int seconds, Func<bool> done)
    {
        game.Away(2 * seconds + SpireUtil.SecondsPerMinute);
        Assert.True(done(), "The job is still running.");
    }

    static void PrepareGifts(Driver game)
    {
        string code = User_Util.GetUserCode();
        game.Server.Store.Use(db => db.InsertAll(GiftVouchers.Select(count => new Gift { Code = code, GiftCode = $"{Gifts.Vouchers}", Count = count })));
    }

    /// <summary>Asks twice, as opening the mail box twice does, and stops each time the server has answered and the game has not yet read it.</summary>
    static IEnumerable<int> FetchGifts(Driver game)
    {
        for (int ask = 0, frame = 0; ask < 2; ask++)
        {
            HttpUtil.GetHttpMail();
            game.Frame();
            Background.WaitForAll();
            yield return frame++;
            game.Frame();
            yield return frame++;
        }
    }

    /// <summary>Opens the mail box, and again once the server would hand out anew what it handed out and was never told was taken.</summary>
    static void FetchGiftsAgain(Driver game)
    {
        HttpUtil.GetHttpMail();
        game.Wait(0.2);
        game.Clock.Now = game.Clock.Now.AddHours(1);
        for (int ask = 0; ask < 2; ask++)
        {
            HttpUtil.GetHttpMail();
            game.Wait(0.2);
        }
    }

    static IEnumerable<int> TrainOne(Driver game)
    {
        game.Tap("Listview_troops/0/icon");
        for (int frame = 0; TroopMaking_1_Util.inst.datas.Count > 0; frame++)
        {
            yield return frame;
            game.Frame(TrainingFrame);
        }
    }

    static IEnumerable<int> Spin(Driver game, string tab, string button)
    {
        var wheel = (WheelTab)game.Get(tab);
        game.Tap(button);
        for (int frame = 0; wheel.GetStart(); frame++)
        {
            yield return frame;
            game.Frame(Frame);
        }
    }

    static IEnumerable<int> OpenChest(Driver game)
    {
        game.Tap(((Component)GameScene.inst.GetCurrScene<C_07_pub>()!.View.List("Listview_box")[TavernChest.Silver.Index]).Child("Button_01"));
        for (int frame = 0; !C_07_pub_reward_show.inst!.Child("Button_next").Visible; frame++)
        {
            yield return frame;
            game.Frame(Frame);
        }
    }

    static IEnumerable<int> ResetAndKeep(Driver game)
    {
        game.Tap(GameScene.inst.GetCurrScene<C06_equipment_0_compose>()!.View.Child("Button"));
        yield return 0;
        game.Frame(Frame);
        yield return 1;
        game.Tap("Button_get");
    }
}
