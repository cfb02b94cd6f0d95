/*
 * Goes through the player's card: sound, name, outside pages and the box for codes. Each test
 * opens the card over the city with Open and acts by taps and typing, and Redeem wraps the whole
 * trip through the code box and returns the tip it led to. Settings that must last are checked
 * again after a restart, when the card has to be opened anew.
 */
using Spire.Engine.Platform;

namespace Spire.Game.Tests.Shell.Account;

public sealed class PlayerCardTests : GameTest
{
    [Fact]
    public void The_sound_switches_act_at_once_and_are_remembered()
    {
        Open();
        Game.Tap("Button_music_01");
        Game.Tap("Button_music_02");
        Assert.Equal((null, null), (Game.Audio.Music, Button.ClickSound));

        // The music must stay off after a restart, and one more tap must bring it back.
        Game.Restart();
        Assert.Null(Game.Audio.Music);
        Open();
        Game.Tap("Button_music_01");
        Assert.NotNull(Game.Audio.Music);
    }

    [Fact]
    public void The_name_changes_when_the_box_is_left_but_never_to_a_blank()
    {
        Open();
        Rename("北境之王");
        Rename("  ");
        Assert.Equal(("北境之王", "北境之王"), (User_Util.GetUserName(), Game.TextOf("node_name")));
        Assert.Equal(User_Util.GetUserCode(), Game.Device.Clipboard);

        void Rename(string name)
        {
            Game.Tap("node_name/Button");
            // Ten presses clear a name of up to ten characters; a longer one would leave a rest in
            // front of the new text.
            for (int i = 0; i < 10; i++) Game.Press(EditKey.Backspace);
            Game.Type(name);
            // Tapping elsewhere ends the editing. This target also copies the user code, which the
            // clipboard check above relies on.
            Game.Tap("Rtext_copy");
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("https://example.org/spire")]
    public void The_chat_group_and_the_community_open_their_page_or_say_that_there_is_none(string url)
    {
        Start(new() { Configure = settings => settings with { ChatGroupUrl = url, CommunityUrl = url } });
        Open();
        Game.Tap("Listview/2");
        Game.Tap("Listview/3");
        // An empty address gives no page and two tips; a set one opens twice, once for each entry,
        // with no tip.
        Assert.Equal(url == "" ? (0, 2) : (2, 0), (Game.Device.OpenedUrls.Count(opened => opened == url), Game.TipsShown.Count()));
    }

    [Fact]
    public void A_code_is_redeemed_once_exactly_as_written_and_until_a_day_after_its_date()
    {
        Open();
        var gift = Code_T_Array.GetDatas()[0];
        // Builds a code dated the given number of seconds before now, with the real gift's reward.
        Code_T Dated(int key, string code, int secondsAgo) =>
            new() { key = key, code = code, drop_id = gift.drop_id, time = SpireUtil.GetDateTime().AddSeconds(-secondsAgo).ToString("s") };
        // "LATE" has 60 seconds of its extra day left, because the redemptions before it each wait
        // two seconds and use up some of them. "OLD" is one second past the day from the start.
        Code_T_Array.Use(gift, Dated(91, "LATE", SpireUtil.SecondsPerDay - 60), Dated(92, "OLD", SpireUtil.SecondsPerDay + 1));

        Assert.Null(Redeem(" "));
        Assert.Equal("兑换码错误", Redeem(" " + gift.code));
        Assert.StartsWith("获得【", Redeem(gift.code));
        Assert.Equal("兑换码已经被使用", Redeem(gift.code));
        Assert.StartsWith("获得【", Redeem("LATE"));
        Assert.Equal("兑换码过期", Redeem("OLD"));
    }

    /// <summary>
    /// The code must match exactly, a trailing space included, and an empty setting must not let an
    /// empty entry in.
    /// </summary>
    [Theory]
    [InlineData("open-sesame-14", "open-sesame-14", true)]
    [InlineData("open-sesame-14", "open-sesame-14 ", false)]
    [InlineData("", "", false)]
    public void Only_the_access_code_of_the_settings_makes_a_game_master(string setting, string typed, bool master)
    {
        Start(new() { Configure = settings => settings with { GameMasterCode = setting } });
        Open();
        Assert.Equal(master, Redeem(typed) == "欢迎GM！！");
        Game.Restart();
        Assert.Equal(master, GM.IsGM());
    }

    void Open()
    {
        Game.Frame();
        Stage.Add(A_Main_3_player_msg.GetObj());
        Game.Wait(0.3);
    }

    /// <summary>Gives the tip that answers it.</summary>
    string? Redeem(string text)
    {
        // Gives earlier tips time to go. SingleOrDefault below returns null when no tip came and
        // throws when there is more than one, so a leftover would fail the test.
        Game.Wait(2);
        Game.Tap("Listview/1");
        Game.Type(text);
        Game.Tap(Screens.Open<A_Main_8_exchange>()!.Child("Button"));
        Game.Tap("Label_msg/Button_close");
        return Game.TipsShown.SingleOrDefault();
    }
}
