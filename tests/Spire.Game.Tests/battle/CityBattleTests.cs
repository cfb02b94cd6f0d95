/*
 * Plays whole waves in the city by tapping its buttons and compares wave number, mails and gold
 * before and after. SendNextWave goes through the menus until the battle has begun, and
 * FightToTheEnd runs frames until peace returns. They must be called in that order, because before
 * a wave there is peace too and the wait would end at once.
 */
using Spire.Game.Tests.City;

namespace Spire.Game.Tests.Battle;

/// <summary>Main-line waves fought in the city through its own buttons, from the first tap to the mail.</summary>
public sealed class CityBattleTests : MapTest
{
    /// <summary>
    /// In seconds of game time; a wave that takes longer counts as stuck.
    /// </summary>
    const double LongestWave = 600;

    static int Mails => Mail_Util.inst.datas.Count;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wave_is_won_or_lost_once_and_only_a_win_moves_the_line_on(bool strong)
    {
        if (strong) Saves.LateGame(Game);
        else EnterCity(defended: true);
        int wave = Sys_Util.inst.GetMain(), mails = Mails;
        // The weak city is sent against wave 60, and the same assignment makes 60 the number it
        // must still have afterwards.
        if (!strong) Sys_Util.inst.SetMain(wave = 60);
        Reenter();

        SendNextWave();
        FightToTheEnd();
        long gold = Money_Util.inst.GetGold();
        // Gold was read as the wave ended. These seconds give a second ending the chance to pay or
        // write again, which the checks below would catch.
        Game.Wait(5);

        Assert.Equal(strong ? wave + 1 : wave, Sys_Util.inst.GetMain());
        Assert.Equal(mails + 1, Mails);
        Assert.Equal(gold, Money_Util.inst.GetGold());
    }

    [Fact]
    public void A_retreat_ends_the_wave_as_lost_and_a_late_yes_does_nothing()
    {
        Saves.LateGame(Game);
        int wave = Sys_Util.inst.GetMain(), mails = Mails;
        SendNextWave();
        Game.Wait(4);

        Game.Tap("Button_over");
        Game.Tap("Button_yes");
        Game.Wait(2);
        Assert.Equal(BattleScene.Peace, BattleType);
        Assert.Equal(wave, Sys_Util.inst.GetMain());
        Assert.Equal(mails + 1, Mails);

        SendNextWave();
        Game.Wait(2);
        // The question is opened during the fight and left open until the wave is over, so the yes
        // comes too late.
        Game.Tap("Button_over");
        FightToTheEnd();
        Game.Tap("Button_yes");
        Game.Wait(2);
        // One mail for the retreat and one for the second wave; the late yes adds none.
        Assert.Equal(mails + 2, Mails);
    }

    [Fact]
    public void The_banner_of_a_won_wave_goes_as_the_fog_clears_the_field_and_its_drops_land_on_no_words()
    {
        Saves.LateGame(Game);
        SendNextWave();
        FightToTheEnd();
        // Both are taken in the instant the wave ends: the drops while they exist, and the words
        // while the fight's menus still show them.
        var (drops, words) = (Stage.Root.Children.OfType<Component>().Where(node => node.PackageUrl == DropUrl).ToList(), Words());
        Assert.NotEmpty(drops);
        Assert.NotNull(Game.FindUrl(BattleBanner.Url));

        Game.Wait(DropResting);
        // The drops are measured now that they rest, against the boxes the words had when the wave
        // ended.
        Assert.All(drops, drop => Assert.Empty(words.Where(word => word.Box.IntersectsWith(drop.BoundsInRoot())).Select(word => $"{word.Words} {word.Box} under {drop.BoundsInRoot()}")));
        // The banner may outlast the fight's page by 0.3 s at most.
        Game.WaitUntil(() => A_Main_Battle.inst!.View.Page("control") == 0, most: 5);
        Game.Wait(0.3);
        Assert.Null(Game.FindUrl(BattleBanner.Url));
    }

    const string DropUrl = "ui://A_Main/9_mons_reward";

    // A drop has come to rest where it landed, a moment before it flies to the bag.
    const double DropResting = 0.95;

    // The words over the map, which the fight's menus show, as the last monster falls.
    static List<(string Words, SKRect Box)> Words() =>
        [.. from text in Stage.Root.Descendants(shownOnly: true).OfType<TextField>()
            where text.Shown != "" && !text.IsInside(A_Main_Battle.inst!.GetList()) && text.IsInside(Stage.Root[0])
            select (text.Shown, text.BoundsInRoot(text.Inked))];

    [Fact]
    public void A_fight_ends_the_same_whether_it_is_drawn_or_not()
    {
        // Both runs use the same seed, so a difference in the text means that drawing has changed
        // the course of the fight.
        Assert.Equal(PlayWave(draw: false), PlayWave(draw: true));
    }

    [Fact]
    public void Gold_from_kills_in_a_crowd_shows_as_one_sum_that_adds_up_to_the_counter()
    {
        Saves.LateGame(Game);
        SendNextWave();
        // Holds the latest amount of each label, but the time and place at which it was first
        // seen. A label's sum can grow as more kills are added to it.
        var shown = new Dictionary<Component, (int Amount, double Seen, Vector2 Where)>();
        int counted = 0;
        while (BattleType != BattleScene.Peace)
        {
            Game.Frame();
            // The highest value is kept because the counter reads as 0 once its scene or its gold
            // is gone.
            counted = Math.Max(counted, A_Main_MonsterBattle.inst?.Gold?.Amount ?? 0);
            foreach (var label in Stage.Root.Children.OfType<Component>().Where(label => label.PackageUrl == GoldUrl && label.Page("iron") == 0))
            {
                var (seen, where) = shown.TryGetValue(label, out var was) ? (was.Seen, was.Where) : (GameTime.Now, label.Position);
                shown[label] = (int.Parse(label.Text.TrimStart('+')), seen, where);
            }
        }

        Assert.True(counted > 0);
        Assert.Equal(counted, shown.Values.Sum(label => label.Amount));
        var numbers = shown.Values.ToList();
        // Numbers are heaped if they appeared less than half a second apart and less than 24 units
        // from each other. Either distance alone is allowed.
        Assert.DoesNotContain(numbers, one => numbers.Any(other => other != one && Heaped(one, other)));

        // Two numbers that appeared together where they would be drawn over each other.
        static bool Heaped((int, double Seen, Vector2 Where) one, (int, double Seen, Vector2 Where) other) =>
            Math.Abs(one.Seen - other.Seen) < 0.5 && Vector2.Distance(one.Where, other.Where) < 24;
    }

    const string GoldUrl = "ui://A_city/Label_mons_gold";

    /// <summary>How long one seeded wave lasted, what it paid and who is left.</summary>
    string PlayWave(bool draw)
    {
        Start(new DriverOptions { Seed = 7 });
        Saves.LateGame(Game);
        SendNextWave();
        int frames = 0;
        // The limit is turned from seconds into frames, so a wave that hangs ends the loop instead
        // of the test run.
        for (; frames < LongestWave / Driver.FrameSeconds && BattleType != BattleScene.Peace; frames++)
        {
            Game.Frame();
            if (draw) Game.Draw();
        }
        // Positions are rounded to whole units, while health has to agree exactly.
        var survivors = A_Main_Battle.inst!.GetTroopTeam().Where(unit => !unit.IsDisposed).Select(unit => $"{unit.X:0}:{unit.Y:0}:{unit.hp}");
        return $"{frames} frames, wave {Sys_Util.inst.GetMain()}, gold {Money_Util.inst.GetGold()}, {string.Join(',', survivors)}";
    }

    void SendNextWave()
    {
        // Clears the waiting time before the next wave, then lets more than a second pass before
        // the button is tapped.
        Sys_Util.inst.SetMainTime(0);
        Game.Wait(1.1);
        Game.Tap("Button_main_monster");
        Game.Tap("Button_confirm");
        Game.WaitUntil(() => BattleType == BattleKind.MainLine, most: 5);
    }

    /// <summary>
    /// Frames of 1/30 s get through a long fight in fewer steps.
    /// </summary>
    void FightToTheEnd() => Game.WaitUntil(() => BattleType == BattleScene.Peace, most: LongestWave, frame: 1 / 30.0);
}
