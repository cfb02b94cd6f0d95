/*
 * Photographs the challenge screens, locked at first and then with a late-game save. Progress is
 * written through the BattleList utilities, and the scene is loaded again after such a write to
 * show it. Both ShowInvasion and ShowCrisis end by starting a battle, so their menu pictures come
 * before that last tap.
 */
namespace Spire.Playtest.Tour;

/// <summary>The challenge hub, the invasion with its exchange, and the crisis with its modifiers and rewards.</summary>
sealed class ChallengeTour : Chapter
{
    /// <summary>
    /// The difficulty counts from 1 and the list from 0, so 5 taps index 4.
    /// </summary>
    const int ChosenDifficulty = 5, WavesWon = 4;
    const double BattleSeconds = 8;

    protected override void Walk()
    {
        Load<C_11_batList_A01_YinZuRuQin>();
        Shot("C_11_batList.A01_YinZuRuQin.locked");
        Saves.LateGame(Game);
        Load<C_11_batList_A00_batList>();
        Shot("C_11_batList.A00_batList");
        Load<BatList>();
        Shot("C_11_batList.0_batList");
        ShowInvasion();
        ShowCrisis();
    }

    void ShowInvasion()
    {
        Load<C_11_batList_A01_YinZuRuQin>();
        Shot("C_11_batList.A01_YinZuRuQin.new");
        Game.Tap($"Listview_diff/{ChosenDifficulty - 1}/Button");
        Shot("C_11_batList.A01_YinZuRuQin");
        Game.Tap("Button_exchange");
        Shot("C_11_batList.Label_exchange.new");
        Game.Tap("Listview/0/Button");
        Shot("C_11_batList.Label_exchange");
        while (Game.Find("Listview/1/Button_pi") == null) Game.Tap("Listview/1/Button");
        // This button exists once the loop above has tapped the row's exchange button often
        // enough, so the tap cannot come earlier.
        Game.Tap("Listview/1/Button_pi");
        Shot("C_11_batList.Label_exchange.sold_out", settle: 2);
        Game.Tap("Label_msg/Button_close");
        Game.Tap("Button");
        Shot("A_Main.battle_hud.invasion", settle: BattleSeconds);
    }

    void ShowCrisis()
    {
        var crisis = BattleList_Util.inst.Require(BattleList_Util.key_塔洛危机);
        BattleList_Util.inst.Reset(crisis);
        // The reset comes first, as it would otherwise undo the level.
        BattleList_Util.inst.SetLevel(crisis, WavesWon);
        Load<C_11_batList_A02_WeiJi>();
        Shot("C_11_batList.A02_WeiJi.new");
        // Opens four modifiers and confirms each with the popup's button, which leaves 3 chosen
        // and 5 not. The next two pictures rely on that: 5 is opened and closed without choosing,
        // then 3 is opened again to show a chosen one.
        foreach (int key in new[] { 3, 7, 1, 9 })
        {
            Open(key);
            Game.Tap(Modifier.Child("Button"));
        }
        Open(5);
        Shot("C_11_batList.Label_skill_msg");
        Game.Tap(Modifier.Child("Button_close"));
        Open(3);
        Shot("C_11_batList.Label_skill_msg.chosen");
        Game.Tap(Modifier.Child("Button_close"));
        Open(5);
        Game.Tap(Modifier.Child("Button"));
        Shot("C_11_batList.A02_WeiJi");
        Game.Tap("Button_reward");
        Shot("C_11_batList.Label_weiji_reward");
        // A level equal to the number of crisis rows stands for all of them won, and the modifiers
        // are all added to match.
        BattleList_Util.inst.SetLevel(crisis, Monster_list_T_Util.GetByType(BattleKind.Crisis).Count);
        foreach (var modifier in Battle_weiji_skill_T_Array.GetDatas()) BattleList_3_Skill_Util.inst.Add(modifier.key);
        Load<C_11_batList_A02_WeiJi>();
        Shot("C_11_batList.A02_WeiJi.all_won");
        // Takes back the finished state before the battle: the level returns to 4 and the
        // modifiers are cleared, so they can be picked afresh on the reloaded scene.
        BattleList_Util.inst.SetLevel(crisis, WavesWon);
        BattleList_3_Skill_Util.inst.Reset();
        Load<C_11_batList_A02_WeiJi>();
        // With 4 waves won this runs over the keys 1 to 5, one modifier more than the waves.
        foreach (int key in Enumerable.Range(1, WavesWon + 1))
        {
            Open(key);
            Game.Tap(Modifier.Child("Button"));
        }
        Game.Tap("Button");
        Shot("A_Main.battle_hud.crisis", settle: BattleSeconds);
    }

    /// <summary>
    /// Looked up on each use, since the popup comes and goes. One must be open, or the result is
    /// null and the call on it fails.
    /// </summary>
    Component Modifier => Game.FindUrl("ui://C_11_batList/Label_skill_msg")!;

    /// <summary>
    /// Button names carry two digits, so modifier 3 is Button_03.
    /// </summary>
    void Open(int modifier)
    {
        Game.Tap($"Button_{modifier:00}");
        Game.Wait(0.3);
    }

    void Load<T>() where T : BaseScene, new()
    {
        GameScene.inst.LoadScene<T>();
        Game.Wait(0.4);
    }
}
