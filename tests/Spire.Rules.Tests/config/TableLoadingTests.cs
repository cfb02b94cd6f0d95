/*
 * Checks how config tables are read from JSON, what happens when a file is bad, and how constants
 * and effect values are parsed. The constructor points the static Resources.Root at a temporary
 * folder, Write puts a troop file there, and Init loads it. Dispose restores the root, since other
 * tests read through it too.
 */
namespace Spire.Rules.Tests.Config;

public sealed class TableLoadingTests : RulesTest
{
    /// <summary>
    /// Taken in a field initialiser, which runs before the constructor body changes the root.
    /// </summary>
    readonly string shippedRoot = Resources.Root;
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("spire-tables-");

    public TableLoadingTests()
    {
        folder.CreateSubdirectory("Data");
        Resources.Root = folder.FullName;
    }

    public override void Dispose()
    {
        // The root goes back first, so the base clean-up does not run against a deleted folder.
        Resources.Root = shippedRoot;
        folder.Delete(recursive: true);
        base.Dispose();
    }

    [Fact]
    public void A_file_fills_the_rows_in_order_and_a_repeated_key_finds_the_first()
    {
        Write("""{"datas":[{"key":7,"lv":1,"name":"弓手","att":1.5,"unknown":true},{"key":7,"lv":2}]}""");
        Troops_T_Array.Init();

        var first = Troops_T_Array.GetByKey(7)!;
        // Fields missing from the file become an empty string or 0, and the unknown field is
        // ignored.
        Assert.Equal((1, "弓手", 1.5f, "", 0), (first.lv, first.name, first.att, first.body, first.gold));
        Assert.Equal([1, 2], Troops_T_Array.GetDatas().Select(row => row.lv));
        Assert.Null(Troops_T_Array.GetByKey(8));
        Assert.Contains("troops_T", Assert.Throws<ConfigException>(() => Troops_T_Array.Require(8)).Message);
    }

    /// <summary>
    /// Null means that no file is written at all. A wrong value is reported with its row and field,
    /// as in datas[0].lv.
    /// </summary>
    [Theory]
    [InlineData(null, "文件不存在")]
    [InlineData("""{"datas":[{"key":1}""", "LineNumber")]
    [InlineData("""{"rows":[]}""", "datas")]
    [InlineData("""{"datas":[null]}""", "datas")]
    [InlineData("""{"datas":[{"lv":"one"}]}""", "datas[0].lv")]
    [InlineData("""{"datas":[{"name":null}]}""", "datas[0].name")]
    public void A_bad_file_is_named_with_the_reason_and_the_old_rows_stay(string? text, string reason)
    {
        if (text != null) Write(text);

        string message = Assert.Throws<ConfigException>(Troops_T_Array.Init).Message;

        Assert.Contains("Data/troops_T.json", message);
        Assert.Contains(reason, message);
        // The earlier rows still answer, so a load may replace them only after the whole file has
        // passed.
        Assert.NotNull(Troops_T_Array.GetByKey(Swordsman));
    }

    [Fact]
    public void Loading_again_replaces_what_was_worked_out_from_the_old_rows()
    {
        // Both lookups are used before the reload, so a result cached from the old rows would show
        // up as stale afterwards.
        Assert.Equal(3, Troops_T_Util.maxLvs[Swordsman]);
        Assert.NotNull(Troops_T_Util.GetByLv(Swordsman, 3));

        Write($$"""{"datas":[{"key":{{Swordsman}},"lv":1}]}""");
        Troops_T_Array.Init();

        Assert.Equal(1, Troops_T_Util.maxLvs[Swordsman]);
        Assert.Null(Troops_T_Util.GetByLv(Swordsman, 3));
    }

    [Fact]
    public void Constants_are_read_in_their_form_and_a_malformed_one_names_itself()
    {
        SetConstant(1, "0.06");
        // Underscores separate the numbers and a minus sign belongs to its number. A blank
        // constant is an empty array, but an empty part between two underscores is an error.
        SetConstant(2, "3_-4_5");
        SetConstant(3, " ");
        SetConstant(4, "1__2");

        Assert.Equal(0.06f, Z_game_T_Util.GetFloat(1));
        Assert.Equal([3, -4, 5], Z_game_T_Util.GetIntArray(2));
        Assert.Empty(Z_game_T_Util.GetIntArray(3));
        Assert.Contains("constant 4", Assert.Throws<ConfigException>(() => Z_game_T_Util.GetIntArray(4)).Message);
    }

    /// <summary>
    /// A blank keeps its place as 0, so later values do not shift.
    /// </summary>
    [Fact]
    public void Effect_values_take_percentages_and_blanks() => Assert.Equal([0.15f, 0, 2.5f], SkillEffect.GetValues("15%,,2.5"));

    static void Write(string text) => File.WriteAllText(Resources.PathOf("Data/troops_T.json"), text);
}
