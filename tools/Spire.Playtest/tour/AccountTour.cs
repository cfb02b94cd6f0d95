/*
 * Walks through the account screens and takes a named shot of each state: mail, player card, cloud
 * save, a few main-screen panels, the advertisement and the GM scene. Walk sets the order, and the
 * state carries over from step to step, so moving one can change later shots. The sections below
 * go Home before they open their own window.
 */
using Spire.Server.Store;

namespace Spire.Playtest.Tour;

sealed class AccountTour : Chapter
{
    protected override void Walk()
    {
        // Must come before the late save and the reports, or the mailbox would not be empty.
        Stage.Add(B03_mail_0_mail.GetObject());
        Shot("B03_mail.0_mail.empty");
        Saves.LateGame(Game);
        Mail();
        PlayerCard();
        CloudSave();
        foreach (string item in (string[])["6_rank", "7_achievement", "9_notice"])
        {
            Home();
            Stage.Add(Packages.Create("ui://A_Main/" + item));
            Shot("A_Main." + item);
        }
        Home();
        AdUtil.ShowAd(null);
        Shot("Common_node.Label_video", settle: 2);
        GameScene.inst.LoadScene<GM>();
        Shot("0_GM.0_gm");
    }

    void Mail()
    {
        // Reports and gifts are put in place before the mailbox opens, so that its tabs have
        // something to show.
        WriteReports();
        foreach (string gift in (string[])["999", "48", "22"])
            Game.Server.Store.Add(new Gift { Code = User_Util.GetUserCode(), GiftCode = gift, Count = 30 });
        Home();
        Stage.Add(B03_mail_0_mail.GetObject());
        Shot("B03_mail.0_mail");
        Game.Tap("Button_dead");
        Shot("B03_mail.Label_dead");
        // Aims at a spot rather than a node: half the height plus a third, so five sixths of the
        // way down the middle.
        Game.Tap(Stage.Root.Size / 2 + new Vector2(0, Stage.Root.Height / 3));
        // The second row, counted from zero. Which report stands there depends on what
        // WriteReports adds, so a change there can alter this shot.
        Game.Tap("Listview_mail/1");
        Shot("B03_mail.0_mail.defence");
        Game.Tap("Listview_title/1");
        Shot("B03_mail.0_mail.recharge");
        Game.Tap("Listview_title/2");
        Shot("B03_mail.0_mail.activity");
    }

    static void WriteReports()
    {
        var (mail, troops) = (Mail_Util.inst, Troops_T_Util.mklist.Take(5).ToList());
        // Gives the five kinds losses of 12, 10, 8, 6 and 4. Taking more than six kinds would
        // bring the numbers to zero and below.
        var losses = troops.Index().ToDictionary(troop => troop.Item, troop => 12 - 2 * troop.Index);
        // Takes the last row of the kind, and throws if the kind has none.
        Monster_list_T Last(int kind) => Monster_list_T_Util.GetByType(kind)[^1];
        List<DropGoods> Loot(int kind) => Drop_index_T_Util.GetDrop(Last(kind).drop_id);

        mail.AddShengLong(null, 41, 41);
        mail.AddShengLong(Loot(BattleKind.Monument), 41, 42);
        mail.AddVictory(Last(BattleKind.Road), Loot(BattleKind.Road), null);
        mail.AddFail(Last(BattleKind.Roaming), losses);
        mail.Add_Pvp_进攻("北境的守夜人", new Dictionary<int, int> { [GoodsKey.Gold] = 18400 }, null, PvpResult.CityFell);
        mail.Add_Pvp_防守(new PvpPojo { attack_name = "落日余晖", result = PvpResult.CityFell, power = 2600 });
        mail.AddVictory(Last(BattleKind.MainLine), Loot(BattleKind.MainLine), losses);
    }

    void PlayerCard()
    {
        Home();
        Stage.Add(A_Main_3_player_msg.GetObj());
        Game.Tap("Button_music_02");
        Shot("A_Main.3_player_msg");
        Game.Tap("Listview/1");
        Shot("A_Main.8_exchange");
    }

    void CloudSave()
    {
        Home();
        A_Main_10_cloude.ShowObject();
        Shot("A_Main.10_cloude.logged_out");
        Game.Tap("Button_01");
        Shot("A_Main.Label_login");
        Game.Tap("Button_yes");
        // Opened again after the login is confirmed; the first shot does not wait for the screen
        // to settle, and the second shows the same screen once it has.
        A_Main_10_cloude.ShowObject();
        Shot("A_Main.10_cloude.waiting", settle: 0);
        Shot("A_Main.10_cloude");
        Game.Tap("Button_02");
        Game.Tap("Button_yes");
        // Gives the confirmed action time to finish before the window is opened again for its last
        // state.
        Game.Wait(3);
        A_Main_10_cloude.ShowObject();
        Shot("A_Main.10_cloude.cooldown");
    }
}
