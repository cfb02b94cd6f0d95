/*
 * Checks the save file as a whole: seeding on a first start, upgrading older saves, refusing files
 * that cannot be used, and undoing a frame whose write failed. Most tests change the database or
 * the raw file and then call Restart, which reads the file again, or StartOver, which begins a new
 * save. Tests that touch the file's bytes call DataService.Close first, because the running game
 * keeps the file locked. A refused file must come out byte for byte as it went in.
 */
using SQLite;

namespace Spire.Rules.Tests.Data;

public class SaveFileTests : SaveTest
{
    [Fact]
    public void A_first_start_seeds_a_new_player_and_a_second_changes_nothing()
    {
        // Compares all concrete manager classes with the registry, so a new manager that nobody
        // registered fails here.
        var managers = typeof(TableManager).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(TableManager)) && !type.IsAbstract);
        Assert.Equal(managers.Select(type => type.Name).Order(), TableRegistry.Managers.Select(manager => manager.Name).Order());
        Assert.Equal((1000, 100), (User_Util.GetGold(), User_Util.GetDiamond()));
        Assert.Equal((10, 4, 2), (Build_Util.inst.GetCount(), Defend_Util.inst.GetCount(Swordsman), MonsterRoad_Util.inst.GetCount()));
        Assert.Equal(FirstHero, Assert.Single(Hero_Util.inst.datas).hero_key);
        string first = AllRows();

        Restart();

        Assert.Equal(first, AllRows());
    }

    [Fact]
    public void An_older_save_gets_its_missing_tables_and_columns_but_an_empty_table_is_not_seeded_again()
    {
        // Three states that must be told apart: a table that exists but is empty stays empty, a
        // table that is missing is created and seeded, and a missing column is added with 0 in
        // every row.
        Defend_Util.inst.DeleteAll();
        Troop_Util.inst.DropTable();
        DataService.Execute("alter table Build drop column x2");

        Restart();

        Assert.Empty(Defend_Util.inst.datas);
        Assert.Equal(10, Troop_Util.inst.GetCount(Swordsman));
        Assert.All(Build_Util.inst.datas, build => Assert.Equal((0, -1), (build.x2, build.y2)));
    }

    [Fact]
    public void An_older_saves_gift_ids_told_or_not_are_named_again_and_then_go()
    {
        // Rebuilds the form of an older save, whose table had a column telling whether a gift was
        // already reported. Gift 5 is marked as told, yet must be named again just like gift 6.
        DataService.Execute("alter table TakenGift add column told integer");
        DataService.Execute("insert into TakenGift (gift, told) values (5, 1), (6, 0)");

        Restart();
        TakenGift_Util.inst.Take(7);
        Assert.Equal([5, 6], TakenGift_Util.inst.Untold(2));
        // Told deletes the rows, so only gift 7, which was not named, is left.
        TakenGift_Util.inst.Told([5, 6]);
        Restart();

        Assert.Equal([7], TakenGift_Util.inst.Ids());
    }

    [Fact]
    public void A_start_that_fails_while_seeding_leaves_no_half_seeded_table()
    {
        // A constant that cannot be read makes the seeding of buildings throw partway.
        SetConstant(GameConstant.StartBuildings[5], "oops");
        Assert.Throws<ConfigException>(StartOver);

        SmallTables.Load();
        Restart();

        // An existing table is not seeded again, so any rows or table left by the failed start
        // would show as a count other than 10.
        Assert.Equal(10, Build_Util.inst.GetCount());
    }

    [Theory]
    [InlineData("garbage", "已损坏")]
    [InlineData("truncated", "已损坏")]
    [InlineData("bad page", "已损坏")]
    [InlineData("read-only", "无法写入")]
    public void An_unusable_file_stops_the_start_and_is_left_untouched(string damage, string reason)
    {
        const int PageSize = 4096, WriteVersion = 18;
        DataService.Close();
        byte[] bytes = File.ReadAllBytes(DataService.FilePath);
        switch (damage)
        {
            // The fixed seed gives the same garbage on every run.
            case "garbage": new Random(1).NextBytes(bytes); break;
            case "truncated": bytes = bytes[..(bytes.Length / 2)]; break;
            // Only the eleventh page is ruined while the header stays valid, so SQLite can still
            // open the file and the damage has to be found by looking further.
            case "bad page": bytes.AsSpan(10 * PageSize, PageSize).Fill(0xFF); break;
            // SQLite treats a file whose write version is above 2 as read-only.
            case "read-only": bytes[WriteVersion] = 3; break; // unlike a permission, this binds root too
        }
        File.WriteAllBytes(DataService.FilePath, bytes);

        string message = Assert.Throws<SaveFileException>(Restart).Message;

        Assert.Contains(DataService.FilePath, message);
        Assert.Contains(reason, message);
        Assert.Equal(bytes, File.ReadAllBytes(DataService.FilePath));
    }

    /// <summary>
    /// With alone set, the statements build a file from nothing; without it they alter a real save.
    /// The cases range from a foreign table beside the game's own to tables and a view that bear
    /// the game's names but have the wrong columns or kind.
    /// </summary>
    [Theory]
    [InlineData("create table notes (body text)", true)]
    [InlineData("create table notes (body text)", false)]
    [InlineData("alter table Money rename column gold to gold_old; alter table Money add column gold varchar", false)]
    [InlineData("create table Money (label text); create table Build (name text, size float)", true)]
    [InlineData("create table Money (id integer primary key autoincrement, owner varchar, amount float)", true)]
    [InlineData("create table Troop (key integer, num integer)", true)]
    [InlineData("create view Sys as select 1 as id", true)]
    [InlineData("pragma journal_mode = wal; create table notes (body text); insert into notes values (1)", true)]
    public void A_file_that_is_not_this_games_save_is_refused_like_a_damaged_one_and_left_untouched(string change, bool alone)
    {
        DataService.Close();
        if (alone) File.Delete(DataService.FilePath);
        using (var other = new SQLiteConnection(DataService.FilePath))
        {
            foreach (string statement in change.Split("; ")) other.ExecuteScalar<string>(statement);
        }
        byte[] bytes = File.ReadAllBytes(DataService.FilePath);

        Assert.Contains("已损坏", Assert.Throws<SaveFileException>(Restart).Message);

        Assert.Equal(bytes, File.ReadAllBytes(DataService.FilePath));
        // Opening a file in WAL mode can create this companion file, and a refusal must not leave
        // one behind.
        Assert.False(File.Exists(DataService.FilePath + "-wal"));
    }

    [Fact]
    public void A_save_serves_one_game_at_a_time()
    {
        // Without a timeout the lock conflict is reported at once instead of after a wait.
        using var other = new SQLiteConnection(DataService.FilePath) { BusyTimeout = TimeSpan.Zero };
        Assert.Throws<SQLiteException>(() => other.Execute("begin exclusive"));

        DataService.Close();
        // Now the roles are swapped: the other connection holds the lock and the game has to give
        // way with its own message.
        other.Execute("begin exclusive");

        Assert.Contains("正被其他程序使用", Assert.Throws<SaveFileException>(Restart).Message);
    }

    /// <summary>
    /// With abort only the statement fails and the transaction stays open. With rollback the
    /// transaction is already gone when the diamonds are reduced, so that later write could slip
    /// through on its own.
    /// </summary>
    [Theory]
    [InlineData("abort")]
    [InlineData("rollback")] // as on a full disk, where SQLite drops the transaction by itself
    public void A_frame_with_a_failed_write_is_taken_back_whole_and_the_player_is_told(string how)
    {
        var problems = new List<string>();
        Feedback.OnProblem += (message, _) => problems.Add(message);
        DataService.Execute($"create trigger refuse before insert on Goods begin select raise({how}, 'no room'); end");
        // Saves the trigger before the frame under test, or undoing that frame would remove it as
        // well.
        DataService.Commit();

        User_Util.ReduceGold(300);
        Assert.ThrowsAny<SQLiteException>(() => Goods_Util.inst.Add(Potion, 1));
        User_Util.ReduceDiamond(5);
        DataService.Commit();

        Assert.StartsWith("存档", Assert.Single(problems));
        // The gold spent before the failure and the diamonds spent after it are both back, in
        // memory too, as no restart has happened yet.
        Assert.Equal((1000, 100), (User_Util.GetGold(), User_Util.GetDiamond()));
        // The next frame must be saved normally.
        User_Util.ReduceGold(1);
        Restart();
        Assert.Equal((999, 100), (User_Util.GetGold(), User_Util.GetDiamond()));
        Errors.Clear();
    }

    [Fact]
    public void A_copy_of_the_file_is_a_whole_save_with_the_latest_writes()
    {
        User_Util.AddGold(234);
        // The copy has to contain the 234 just added, without a commit by the test, but not the 1
        // added later: 1000 + 234 = 1234.
        byte[] copy = DataService.CopyFile();
        User_Util.AddGold(1);

        DataService.Close();
        File.WriteAllBytes(DataService.FilePath, copy);
        Restart();

        Assert.Equal(1234, User_Util.GetGold());
    }

    [Fact]
    public void Values_of_early_versions_are_taken_over_from_the_preferences()
    {
        Prefs.SetInt("MainNum", 7);
        Prefs.SetInt("buju", 3);
        Prefs.SetString("user_name", "老玩家");

        StartOver();

        // No rune page was stored in the preferences, so it takes its default of 1.
        Assert.Equal((7, 3, 1), (Sys_Util.inst.GetMain(), User_Util.Get_Buju(), User_Util.GetRunePage()));
        Assert.Equal("老玩家", User_Util.GetUserName());
    }
}
