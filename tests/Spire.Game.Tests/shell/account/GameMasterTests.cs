/*
 * Drives the game master's screen by its buttons and checks that each does what its tip says. Open
 * loads the screen, a tap follows, and the result is read from the game's own data, from the
 * preferences or from the test server's store. The shortcuts run in one session and build on each
 * other, while the switches are reopened and turned off again one by one.
 */
using Spire.Server.Store;

namespace Spire.Game.Tests.Shell.Account;

public sealed class GameMasterTests : GameTest
{
    /// <summary>
    /// Works through a table of button, start of the tip and a probe. The probe is read before and
    /// after the tap and must give a different value, so a shortcut that only shows its tip fails.
    /// </summary>
    [Fact]
    public void Every_shortcut_has_its_effect_and_says_so()
    {
        Open();
        // Gives the first shortcut a waiting time to skip. The level added next likewise gives
        // "list3/8" something to reset; without them those probes would not change.
        Sys_Util.inst.SetMainTime(1);
        BattleList_Util.inst.AddLevel(BattleList_Util.key_蝇族入侵);
        (string Button, string Tip, Func<object?> Changes)[] shortcuts =
        [
            ("list1/2", "跳过主线等待时间", () => Sys_Util.inst.GetMainTime()),
            ("list1/3", "获得全部英雄", () => Hero_Util.inst.GetCount() == Hero_T_Array.GetDatas().Length),
            ("list1/4", "全部物品+100", () => Goods_Util.inst.GetGoodsNum(GoodsKey.GoldKey) >= 100),
            ("list1/5", "金币=", () => User_Util.GetGold()),
            ("list1/6", "钻石=", () => User_Util.GetDiamond()),
            ("list1/7", "vip点数=", () => User_Util.GetVipValue()),
            ("list1/8", "成功加满技能", () => Hero_Util.inst.GetDatas().TrueForAll(Hero_Util.inst.IsOpenAwakenSkill)),
            ("list3/0", "通过=", () => Sys_Util.inst.GetMain() == 2),
            ("list3/1", "退回=", () => Sys_Util.inst.GetMain() == 1),
            ("list3/2", "累积充值=1000", () => User_Util.GetTotalRecharge()),
            ("list3/3", "活动加速一天", () => Activity_Util.inst.GetJsonList()),
            ("list3/4", "当前荣誉=", () => ShengBei_Util.inst.GetOne().score),
            ("list3/5", "圣碑等级=2", () => ShengBei_Util.inst.GetOne().level),
            ("list3/6", "圣碑等级=1", () => ShengBei_Util.inst.GetOne().level),
            ("list3/7", "蝇翅=", () => Goods_Util.inst.GetGoodsNum(GoodsKey.FlyWing)),
            ("list3/8", "重置蝇族入侵", () => BattleList_Util.inst.GetJsonList()),
            ("list4/0", "精铁=", () => Goods_Util.inst.GetGoodsNum(GoodsKey.RefinedIron)),
            ("list4/1", "pvp刷新成功", () => Pvp_Util.inst.GetJsonList()),
            ("list4/2", "上传全部数据", () => Game.Server.Store.Find<Backup>(User_Util.GetUserCode()) != null),
            ("list4/3", "PvP添加自己", () => Pvp_Util.inst.GetDatas().Exists(opponent => opponent.code == User_Util.GetUserCode())),
        ];
        // The order of the rows matters. "list3/0" goes to main level 2 before "list3/1" returns
        // to 1, the level of "list3/5" rises before "list3/6" lowers it, and all heroes are gained
        // before their skills are filled.
        Assert.All(shortcuts, shortcut =>
        {
            object? before = shortcut.Changes();
            Game.Tap(shortcut.Button);
            Game.Wait(0.1);
            // Tips of earlier shortcuts may still be on screen, so only the last one is compared.
            Assert.StartsWith(shortcut.Tip, Game.TipsShown.Last());
            Assert.NotEqual(before, shortcut.Changes());
        });

        // The table left the main level at 1, so another step back has nowhere to go.
        Game.Tap("list3/1");
        Assert.Equal("没有上一关", Game.TipsShown.Last());
        Game.Tap("list1/0");
        Assert.IsType<A_Main>(GameScene.inst.GetCurr());
    }

    [Fact]
    public void Each_switch_turns_its_own_preference_on_and_off()
    {
        // The position of a key is the number of its button in "list2", so both must keep the same
        // order.
        string[] keys = ["show_attr", "show_obs", "show_target", "show_luxian", "not_cool", "build_up", "hatred_show", "gm技能范围", "gm修改时间"];
        foreach (var (index, key) in keys.Index())
        {
            Open();
            Game.Tap($"list2/{index}");
            // Compares the whole set of keys that are on, so a button wired to a neighbour's
            // preference fails. Each is turned off again below, or it would show up in the next
            // round.
            Assert.Equal([key], keys.Where(other => Prefs.GetInt(other) == 1));
            Open();
            Game.Tap($"list2/{index}");
            Assert.Equal(0, Prefs.GetInt(key));
        }
    }

    [Theory]
    [InlineData(PlatformKind.Handset, false)]
    [InlineData(PlatformKind.Desktop, true)]
    public void Clearing_the_save_starts_a_new_player_who_is_a_game_master_only_on_the_desktop(PlatformKind platform, bool master)
    {
        Start(new() { Platform = platform });
        // Taken before gold is added by "list1/5", so finding the same amount afterwards shows
        // that the extra gold went with the save.
        var (gold, code) = (User_Util.GetGold(), User_Util.GetUserCode());
        // Makes the old player a game master on both platforms; after clearing, only the desktop
        // may still say so.
        Prefs.SetInt("gm", 1);
        Open();
        Game.Tap("list1/5");
        Game.Tap("list1/1");
        Game.WaitUntil(() => GameScene.inst.GetCurr() is A_Main, most: 3);

        Assert.Equal((gold, master), (User_Util.GetGold(), GM.IsGM()));
        Assert.NotEqual(code, User_Util.GetUserCode());
    }

    void Open()
    {
        Game.Frame();
        GameScene.inst.LoadScene<GM>();
        Game.Wait(0.3);
    }
}
