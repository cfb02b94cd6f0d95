/*
 * Checks timed statuses put on fighters through their soldierPlus, using the arena that ArenaTest
 * supplies. Each test adds statuses with short durations, advances game time to just before or
 * after their end, and reads what is left: effect clips, hit points, distance walked or the figure
 * shown. The waits and durations are paired, so changing one means recomputing the other.
 */
namespace Spire.Game.Tests.Battle;

public sealed class StatusTests : ArenaTest
{
    /// <summary>
    /// Keyed by the name of the child clip that the status shows on the unit, so one loop can both
    /// apply a status and look up its clip.
    /// </summary>
    static readonly Dictionary<string, Action<SoldierPlus, float>> Statuses = new()
    {
        ["Movie_Dun"] = (unit, seconds) => unit.AddProtect(100, seconds),
        ["Movie_XuanYun"] = (unit, seconds) => unit.AddXuanyun(seconds),
        ["Movie_BingDong_01"] = (unit, seconds) => unit.AddBingdong(seconds),
        ["Movie_JianSu"] = (unit, seconds) => unit.AddJiansu(seconds),
        ["Movie_JinLiao"] = (unit, seconds) => unit.AddJinliao(seconds),
        ["Movie_WuDi"] = (unit, seconds) => unit.AddWudi(seconds),
        ["Movie_BiaoJi"] = (unit, seconds) => unit.AddBiaoji(seconds),
    };

    [Fact]
    public void Every_status_shows_while_it_lasts_and_a_second_one_replaces_its_time()
    {
        var unit = Unit(Wild);
        foreach (var (clip, add) in Statuses)
        {
            add(unit.soldierPlus, 3);
            // The second, shorter time must win: the clip is still there at 0.9 seconds and gone
            // at 1.1. Had the first 3 seconds been kept, the later check would fail.
            add(unit.soldierPlus, 1);
            Game.Wait(0.9);
            Assert.True(unit.Child(clip).Visible, clip);
            Game.Wait(0.2);
            Assert.False(unit.Child(clip).Visible, clip);
        }
        // The protection of 100 came from the first entry, and it must be gone along with its
        // clip.
        Assert.Equal(0, unit.GetProtect());
    }

    [Fact]
    public void A_mark_raises_damage_invincibility_stops_it_and_no_heal_stops_heals()
    {
        var (from, unit) = (Unit(City), Unit(Wild));
        unit.soldierPlus.AddBiaoji(1);
        Strike(from, unit, 101);
        unit.soldierPlus.AddWudi(1);
        Strike(from, unit, 100, 100);
        unit.soldierPlus.AddJinliao(1);
        FightSkillUtil.AddHP(unit, 50);
        // All of the 131 comes from the first strike, where the mark lifts 101 by about three
        // tenths. The strike under invincibility takes nothing and the heal of 50 gives nothing
        // back.
        Assert.Equal(Full - 131, unit.hp);
    }

    [Fact]
    public void Stun_freeze_and_shape_shift_hold_a_walker_and_slow_halves_its_pace()
    {
        SoldierItem[] units = [Unit(City), Unit(City), Unit(City), Unit(City), Unit(City)];
        var (free, slow, stunned, frozen, sheep) = (units[0], units[1], units[2], units[3], units[4]);
        foreach (var unit in units) unit.SetMoveEnd(new(2000, 400));
        Game.Wait(0.2);
        // One start serves for all five because they have walked in step so far. The frame is read
        // before the freeze so that a stopped animation can be told from a running one.
        var (start, frame) = (free.X, frozen.iconPlay.Frame);
        slow.soldierPlus.AddJiansu(1.1f);
        stunned.soldierPlus.AddXuanyun(1.1f);
        frozen.soldierPlus.AddBingdong(1.1f);
        sheep.soldierPlus.AddBianxing(1.1f);

        Game.Wait(1);
        Assert.Equal([160, 80, 0, 0, 0], units.Select(unit => MathF.Round(unit.X - start)));
        Assert.Equal((stunned.com_Library_T.stand, frame), (stunned.url, frozen.iconPlay.Frame));
        Assert.Contains("BianXing", sheep.url);

        // This brings the time to 1.2 seconds, past the 1.1 of each status, so all five must be
        // walking and animated again.
        Game.Wait(0.2);
        Assert.True(frozen.Child("Movie_BingDong_02").Visible);
        Assert.All(units, unit => Assert.Equal((unit.com_Library_T.move, true), (unit.url, unit.iconPlay.Playing)));
    }

    [Fact]
    public void A_frozen_sheep_still_falls_and_leaves_the_map()
    {
        var unit = Unit(Wild);
        unit.soldierPlus.AddBingdong(60);
        unit.soldierPlus.AddBianxing(60);
        // The blow equals full health, so the unit dies while both 60-second statuses still have
        // most of their time to run. Neither may hold up its removal.
        Strike(Unit(City), unit, Full);
        Game.WaitUntil(() => unit.IsDisposed, most: 2);
    }
}
