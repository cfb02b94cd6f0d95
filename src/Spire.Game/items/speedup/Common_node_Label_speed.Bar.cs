/*
 * Draws the progress bar for the mode in type and closes the dialog when a timer runs out. SetBar
 * resets the bar and picks the drawing method; timers go on through InvokeSecond, which later
 * ticks call again. The bar's Max and Value are more than display: the rows read them to work out
 * how many items fit.
 */
namespace Spire.Game.Items.Speedup;

// The bar at the top: how far the thing being filled has come.
public sealed partial class Common_node_Label_speed
{
    enum BarLook { Hero, Timer, Vip, Gold }

    /// <summary>
    /// Use reads this too, to refuse items before they are paid for.
    /// </summary>
    bool IsHeroAtCap => SpireUtil.IsTopLevel(_hero!.level, _hero.star);

    /// <summary>Moves a timer on, and closes the dialog when it is done.</summary>
    public void InvokeSecond()
    {
        if (!SpeedMode.IsTimer(type)) return;
        var (remaining, duration) = type switch
        {
            SpeedMode.Research => ResearchTimer(),
            SpeedMode.BuildUp => UpgradeTimer(),
            _ => TrainingTimer(),
        };
        // The bar shows time passed, not time left: with 20 of 60 seconds remaining it stands at
        // 40 of 60.
        if (remaining > 0) ShowBar(duration - remaining, duration, SpireUtil.GetTimeCn(remaining));
        else Finish();
    }

    static (int Remaining, int Duration) ResearchTimer() =>
        (User_Util.GetResearchTime(), User_Util.GetResearchTroop() is { } troop ? Troops_T_Util.GetResearchTime(troop) : 0);

    (int Remaining, int Duration) UpgradeTimer()
    {
        int duration = Building_T_Util.GetUpdateTime(_building_T!);
        // A start at 100 with a duration of 60 leaves 30 seconds when the time is 130. The result
        // goes negative once the end has passed, which InvokeSecond treats as done.
        return (_buildItem!.build!.start_time + duration - SpireUtil.GetTime(), duration);
    }

    // The queue has no fixed length, so the bar spans what was left when it was last set.
    (int Remaining, int Duration) TrainingTimer()
    {
        int remaining = TroopMaking_1_Util.inst.GetRemainingTime();
        return (remaining, bar.Max > 0 ? (int)bar.Max : remaining);
    }

    void Finish()
    {
        if (type == SpeedMode.BuildUp) GameScene.inst.GetCurrScene<A_Main_Build>()?.InvokeSecond(0);
        Dispose();
        if (type == SpeedMode.Research) C03_research_0_research.inst?.SetItem();
    }

    void SetBar()
    {
        // Clearing Max makes TrainingTimer take the time now left as the full length. With 90
        // seconds left the bar spans 90, and later ticks keep that span until the next SetBar.
        bar.Show(0, 0);
        switch (type)
        {
            case SpeedMode.Hero: ShowHero(); break;
            case SpeedMode.Vip: ShowVip(); break;
            case SpeedMode.Gold: ShowGold(); break;
            default: ShowTimer(); break;
        }
    }

    void ShowHero()
    {
        var hero = _hero!;
        bar.SetPage("control", BarLook.Hero);
        bar.Child("title_lv").SetVar("lv", hero.level).SetVar("maxLv", hero.star * SpireUtil.HeroLevelsPerStar).Visible = !IsHeroAtCap;
        // At the cap the empty bar leaves no room, so GetNum returns 0 and no row offers to use
        // more.
        if (IsHeroAtCap) ShowBar(0, 0, LevelCapTip);
        else ShowBar(hero.exp, Hero_lv_T_Util.GetExp(_hero_T!.quality, hero.level));
    }

    void ShowVip()
    {
        var next = User_Util.GetVipNext();
        bar.SetPage("control", BarLook.Vip);
        if (next == null) bar.Child("title_lv").Text = "满级";
        else bar.Child("title_lv").SetVar("lv", User_Util.GetVip().lv).SetVar("nextLv", next.lv);
        // Without a next level the bar runs to the table's max_value instead.
        ShowBar(User_Util.GetVipValue(), next?.num ?? Vip_T_Util.max_value);
    }

    void ShowGold()
    {
        bar.SetPage("control", BarLook.Gold);
        ShowBar(User_Util.GetGold(), max);
    }

    void ShowTimer()
    {
        bar.SetPage("control", BarLook.Timer);
        // This can dispose the dialog when the timer is already done, so callers must check
        // IsDisposed afterwards.
        InvokeSecond();
    }

    void ShowBar(int value, int full, string? caption = null)
    {
        bar.Show(value, full);
        bar.Child("title_txt").Text = caption ?? $"{value}/{full}";
    }
}
