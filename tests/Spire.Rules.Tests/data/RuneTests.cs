/*
 * Checks two separate features: runes that lie on the map and give a timed buff once picked up,
 * and the rune words set on tablets. For map runes the order is Add, PickUp, then CheckTime, which
 * removes what has run out and raises the events. For rune words the active page chosen with
 * SetRunePage decides which word of a tablet counts and which one a new roll changes.
 */
namespace Spire.Rules.Tests.Data;

public sealed class RuneTests : SaveTest
{
    /// <summary>
    /// Runes 1 and 2 share one kind of buff and rune 3 has another, so replacement within a kind
    /// can be told from replacement across kinds. Each rune's value equals its key; it lasts 10
    /// seconds on the map and 100 once active.
    /// </summary>
    public RuneTests() => Rune_T_Array.Use(Rows(3, key => new Rune_T
    {
        key = key, attri_type = key == 3 ? RuneBuff.AllHp : RuneBuff.AllAttack, value = key, time_01 = 10, time_02 = 100,
    }));

    static Rune_Util Runes => Rune_Util.inst;

    [Fact]
    public void A_rune_picked_up_replaces_the_buff_of_its_kind_only()
    {
        foreach (int key in new[] { 1, 3, 2 }) Runes.Add(key, Vector2.Zero);
        // A rune still on the map gives no buff.
        Assert.Equal(0, Rune_T_Util.GetValue(RuneBuff.AllAttack));

        Runes.GetByType(RuneState.OnMap).ForEach(rune => Runes.PickUp(rune));
        Restart();

        // Rune 2 replaced rune 1, so the attack value is 2 and not the sum of 3.
        Assert.Equal((2, 3), (Rune_T_Util.GetValue(RuneBuff.AllAttack), Rune_T_Util.GetValue(RuneBuff.AllHp)));
    }

    [Fact]
    public void Runes_run_out_a_second_after_their_time_and_picking_one_up_restarts_its_clock()
    {
        List<string> events = [];
        WorldEvents.MapRuneExpired += () => events.Add("map");
        WorldEvents.BuffsChanged += () => events.Add("buffs");
        foreach (int key in new[] { 1, 2, 3 }) Runes.Add(key, Vector2.Zero);
        // Kept so that it can be picked up after it has expired, which must do nothing.
        var missed = Runes.datas[0];

        // At exactly 10 seconds all three remain. One is picked up, and a second later the other
        // two expire. The active one has then run for 1 second, lasts through 1 + 99 = 100, and
        // goes at 101.
        Assert.Equal(3, LeftAfter(10));
        Runes.PickUp(Runes.datas[2]);
        Assert.Equal(1, LeftAfter(1));
        Runes.PickUp(missed);
        Assert.Equal([1, 0], [LeftAfter(99), LeftAfter(1)]);
        // The first "buffs" comes from the pick-up and the last from the buff running out; the
        // late pick-up of the missed rune adds none.
        Assert.Equal(["buffs", "map", "map", "buffs"], events);

        static int LeftAfter(int seconds)
        {
            Wait(seconds);
            Runes.CheckTime();
            return Runes.GetCount();
        }
    }

    [Fact]
    public void Words_on_the_active_page_count_at_the_level_of_their_own_tablet()
    {
        (Rune_word_T_Array.Require(9).basic_value, Rune_word_T_Array.Require(9).up_value) = (100, 1);
        Build_Util.inst.InsertAll([new Build { build_key = Tablet, level = 3 }, new Build { build_key = Tablet, level = 5 }]);
        Rune_Word_Util.inst.DeleteAll();
        Rune_Word_Util.inst.InsertAll([new Rune_Word { rune_1 = 9, rune_2 = 1 }, new Rune_Word { rune_1 = 9, rune_2 = 9 }]);

        // On page 1 both tablets carry word 9: 100 + 3 and 100 + 5 make 208. On page 2 only the
        // level 5 tablet has it, which leaves 105.
        Assert.Equal(208, Rune_word_T_Util.GetValue(9, User_Util.OwnSide));
        User_Util.SetRunePage(2);
        Assert.Equal(105, Rune_word_T_Util.GetValue(9, User_Util.OwnSide));
    }

    [Fact]
    public void Rolling_again_changes_only_the_active_page_to_a_word_that_still_has_weight()
    {
        // The second weight is 0 for words 2 and 3. Word 2 is already on page 2 of the other
        // tablet, so only word 3 can be rolled. The 1000 would bring word 1 back almost every time
        // if the word being replaced were let into the draw.
        Rune_word_T_Array.Use(Rows(3, key => new Rune_word_T { key = key, wt_0 = 1, wt_1 = key == 1 ? 1000 : 0 }));
        var words = new Rune_Word { rune_1 = 1, rune_2 = 1, rune_3 = 1 };
        Rune_Word_Util.inst.InsertAll([words, new Rune_Word { rune_2 = 2 }]);
        User_Util.SetRunePage(2);

        Rune_Word_Util.inst.reset_Rune_Word(words);
        Rune_Word_Util.inst.SetLock(words);
        Restart();

        // Both the new word and the lock touch page 2 only.
        Assert.Equal([(1, false), (3, true), (1, false)], Rows(3, page => (Stored().GetWord(page), Stored().IsLocked(page))));

        static Rune_Word Stored() => Rune_Word_Util.inst.datas[0];
    }
}
