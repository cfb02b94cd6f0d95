/*
 * Checks that a snapshot carries a save out and back, and that a bad document changes nothing.
 * Snapshot.GetJsonByte packs the tables, Snapshot.Restore replaces the player's own rows, and
 * OpponentCity.Read builds another player's city from the same bytes without writing. Tests take a
 * real snapshot or zip handwritten JSON, and compare saves as the text of AllRows. The save is
 * static state, so a snapshot must be taken before StartOver wipes the game it came from.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Spire.Rules.Tests.Data;

public class SnapshotTests : SaveTest
{
    /// <summary>
    /// A well-formed member whose effect would show: a new game has a hero, and applying this
    /// leaves none.
    /// </summary>
    const string NoHeroes = "\"Hero_Util\":\"[]\"";

    [Fact]
    public void The_document_holds_each_table_as_escaped_ascii_text_in_registry_order()
    {
        User_Util.SetUserName("城主+<>&'");

        string text = Encoding.UTF8.GetString(ZipUtil.UnZipByte(Snapshot.GetJsonByte()));

        Assert.StartsWith("""{"Achievement_Util":"[]","Activity_Util":"[{""", text);
        Assert.Contains(""" "Troop_Util":"[{\"key\":200001,\"num\":10}]","TroopMaking_1_Util":"[]" """.Trim(), text);
        Assert.Contains("""[{\"id\":1,\"user_name\":\"\\u57CE\\u4E3B+<>&'\",\"speed\":1,""", text);
    }

    [Fact]
    public void A_restore_brings_back_the_same_game_under_fresh_keys_and_logs_no_rows()
    {
        string code = User_Util.GetUserCode();
        Goods_Util.inst.Add(Sword, 2);
        Build_Util.inst.Add(Tablet, new Vector2(400, 400));
        Build_Util.inst.Add(Altar, new Vector2(800, 400));
        User_Util.SetGoldProduction(0.3f);
        string before = WithoutAssignedKeys(AllRows());
        byte[] document = Snapshot.GetJsonByte();
        StartOver();
        // The potion takes goods id 1 in the new game, so the restored swords, a row each, must
        // come in as 2 and 3.
        Goods_Util.inst.Add(Potion, 5);

        Assert.True(Snapshot.Restore(document));
        Restart();

        Assert.Equal(before, WithoutAssignedKeys(AllRows()));
        Assert.Equal([2, 3], Goods_Util.inst.datas.Select(goods => goods.id));
        Assert.DoesNotContain(LogLines, line => line.Contains(code));
    }

    [Fact]
    public void A_restore_leaves_the_tables_it_does_not_name_but_drops_what_the_replaced_save_still_owed()
    {
        Outcome_Util.inst.Owe(OutcomeKind.HeroWheel, [new DropGoods(Potion, 3)]);

        Assert.True(Snapshot.Restore(Zip($"{{{NoHeroes}}}")));
        Restart();

        // The heroes go because the document says so, the ten start buildings stay because it does
        // not name them, and the owed outcome goes although it is not named either.
        Assert.Equal((0, 10, 0), (Hero_Util.inst.GetCount(), Build_Util.inst.GetCount(), Outcome_Util.inst.GetCount()));
    }

    /// <summary>
    /// The good member comes first, so a restore that wrote tables while reading would lose the
    /// hero before meeting the bad one. Some members cannot be parsed, such as 99999999999, too
    /// large for an int; others parse but break the design tables, such as level 9999 where
    /// SmallTables stops at 3.
    /// </summary>
    [Theory]
    [InlineData("""  "Nobody_Util":"[]"  """)]
    [InlineData("""  "Troop_Util":null  """)]
    [InlineData("""  "Troop_Util":[]  """)]
    [InlineData("""  "Troop_Util":"[{"  """)]
    [InlineData("""  "Troop_Util":"[null]"  """)]
    [InlineData("""  "Troop_Util":"[{\"num\":99999999999}]"  """)]
    [InlineData("""  "Troop_Util":"[{\"key\":1},{\"key\":1}]"  """)]
    [InlineData("""  "Money_Util":"[{\"gold_product\":1e99}]"  """)]
    [InlineData("""  "Rune_Util":"[{\"x\":1e99}]"  """)]
    [InlineData("""  "Goods_Util":"[{\"equ_attr\":\"oops\"}]"  """)]
    [InlineData("""  "DailyTask_Util":"[{\"receive\":\"oops\"}]"  """)]
    [InlineData("""  "Activity_Util":"[{\"receive_json\":\"{}\"}]"  """)]
    [InlineData("""  "Other_Util":"[{\"user_name\":\"\\uD800\"}]"  """)]
    [InlineData("""  "Build_Util":"[]"  """)]
    [InlineData("""  "Build_Util":"[{\"build_key\":10001,\"level\":9999}]"  """)]
    [InlineData("""  "Goods_Util":"[{\"goods_key\":77,\"num\":1}]"  """)]
    [InlineData("""  "Troop_Util":"[{\"key\":200001,\"num\":-1}]"  """)]
    [InlineData("""  "Research_Util":"[{\"key\":200001,\"lv\":99}]"  """)]
    [InlineData("""  "Money_Util":"[{\"gold\":-1}]"  """)]
    public void One_bad_member_keeps_the_good_ones_out_too(string member) => AssertRefused(Zip($"{{{NoHeroes},{member}}}"));

    [Fact]
    public void Truncated_garbage_and_oversized_documents_change_nothing()
    {
        byte[] whole = Snapshot.GetJsonByte();

        AssertRefused([]);
        AssertRefused(whole[..(whole.Length / 2)]);
        AssertRefused("<html>502</html>"u8.ToArray());
        AssertRefused(Zip("{}"));
        AssertRefused(Zip("[1]"));
        // Trailing spaces are legal JSON, so this is refused for its length alone: the limit plus
        // the member in front.
        AssertRefused(Zip($"{{{NoHeroes}}}" + new string(' ', ZipUtil.MaxUnzippedBytes)));
    }

    [Fact]
    public void An_opponent_is_read_from_a_snapshot_without_touching_the_save()
    {
        byte[] document = SnapshotOfAnArmedCity();
        StartOver();
        string before = AllRows();

        var city = OpponentCity.Read(document)!;

        // Eleven buildings are the ten of a new game and the altar.
        Assert.Equal(("对手", 11, 4), (city.other.user_name, city.builds.Count, city.defends.Count));
        Assert.NotNull(Hero_Util.inst.GetEquList(city.heros[0], city.goodsList).GetEqu(1));
        Assert.Equal(before, AllRows());
    }

    /// <summary>
    /// Each pair breaks one thing: turning 10001 into 10003 takes away the main hall, and skill
    /// level 99 lies past the seven in SmallTables.
    /// </summary>
    [Theory]
    [InlineData("Rune_Word_Util", "Unknown")]
    [InlineData("\"buju\":1,\"vip", "\"buju\":9,\"vip")]
    [InlineData("\"build_key\":10001", "\"build_key\":10003")]
    [InlineData("\"build_key\":10003", "\"build_key\":77")]
    [InlineData("\"build_key\":10003,\"level\":1", "\"build_key\":10003,\"level\":99")]
    [InlineData("\"x\":1,\"y\":5", "\"x\":24,\"y\":5")]
    [InlineData("\"key\":200001,\"buju\"", "\"key\":77,\"buju\"")]
    [InlineData("\"hero_key\":1,\"hero_key_2\"", "\"hero_key\":2,\"hero_key_2\"")]
    [InlineData("\"sk_lv_1\":1", "\"sk_lv_1\":99")]
    [InlineData("\"goods_key\":700001", "\"goods_key\":77")]
    public void An_opponent_no_battle_could_be_built_from_is_refused(string sound, string forged)
    {
        string text = Encoding.UTF8.GetString(ZipUtil.UnZipByte(SnapshotOfAnArmedCity()));

        // Quotes are escaped because the tables lie in the document as JSON strings. A pattern
        // that matched nothing would leave a readable city and fail the test.
        Assert.Null(OpponentCity.Read(Zip(text.Replace(sound.Replace("\"", "\\\""), forged.Replace("\"", "\\\"")))));
    }

    [Fact]
    public void An_opponents_name_is_cut_to_what_its_box_shows()
    {
        User_Util.SetUserName(new string('名', 5000));

        // 31 characters and the ellipsis make 32; rename is off because the helper would overwrite
        // the long name.
        Assert.Equal(new string('名', 31) + "…", OpponentCity.Read(SnapshotOfAnArmedCity(rename: false))!.other.user_name);
    }

    static byte[] SnapshotOfAnArmedCity(bool rename = true)
    {
        if (rename) User_Util.SetUserName("对手");
        Build_Util.inst.Add(Altar, new Vector2(400, 400));
        Hero_Util.inst.AddEqu(Hero_Util.inst.datas[0], Goods_Util.inst.Add(Sword, 1)!);
        return Snapshot.GetJsonByte();
    }

    static byte[] Zip(string text) => ZipUtil.ZipByte(Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Drops row ids, and a key only where rune_1 follows it, since a restore numbers those anew; a
    /// troop's key names its kind and stays in the comparison.
    /// </summary>
    static string WithoutAssignedKeys(string rows) => Regex.Replace(rows, """ "id":\d+|"key":\d+,"rune_1" """.Trim(), "");

    static void AssertRefused(byte[] document)
    {
        User_Util.AddGold(1); // still uncommitted: a refusal must not take it back
        string before = AllRows();

        Assert.False(Snapshot.Restore(document));
        Assert.Null(OpponentCity.Read(document));

        Assert.Equal(before, AllRows());
        // Reloading shows that the pending gold still reached the file and that the refused
        // document left nothing behind to be written.
        Restart();
        Assert.Equal(before, AllRows());
    }
}
