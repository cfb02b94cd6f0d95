namespace Spire.Game.Items.Heroes;

/// <summary>The hero screen's list: those ready to be recruited, then the player's own by power, then the locked ones.</summary>
sealed class HeroRoster(ListView list, Action<Hero> select, Action<Hero_T> preview)
{
    public const int FragmentsToRecruit = 10;

    public const string NeedsAnAltar = "英雄驻守祭坛后，才会在城中出战";

    Hero? marked;

    // The cell's pages.
    enum Standing { Owned, Recruitable, Locked }

    public static IEnumerable<Hero> OwnedByPower() => Hero_T_Array.GetDatas().Reverse()
        .Select(row => Hero_Util.inst.Get(row.key)).OfType<Hero>()
        .OrderByDescending(hero => HeroStat.PowerOf(hero, Hero_T_Array.Require(hero.hero_key)));

    public void Rebuild()
    {
        // Filters, not a lookup by standing: the lookup's code for this one enum was compiled as the screen first opened.
        var rows = Hero_T_Array.GetDatas().Reverse().ToList();
        list.ReturnAllToPool();
        foreach (var row in rows.Where(row => StandingOf(row) == Standing.Recruitable)) AddRecruitable(row);
        foreach (var hero in OwnedByPower()) AddOwned(hero);
        foreach (var row in rows.Where(row => StandingOf(row) == Standing.Locked)) AddLocked(row);
        Mark(marked);
    }

    public void Mark(Hero? hero)
    {
        marked = hero;
        foreach (var cell in list.Children.Cast<HeroCell>()) cell.SetPage("control_choose", hero != null && cell.Data == hero);
    }

    static Standing StandingOf(Hero_T row) =>
        Hero_Util.inst.Get(row.key) != null ? Standing.Owned
        : Goods_Util.inst.GetGoodsNum(row.fragment_id) >= FragmentsToRecruit ? Standing.Recruitable
        : Standing.Locked;

    void AddOwned(Hero hero)
    {
        var cell = list.AddFromPool<HeroCell>();
        cell.Show(hero);
        cell.Data = hero;
        cell.OnClick.Set(() => select(hero));
        RedUtil.Set英雄(cell, hero, Hero_T_Array.Require(hero.hero_key));
    }

    void AddRecruitable(Hero_T row) => AddStranger(row, Standing.Recruitable).Child("Button").OnClick.Set(tap =>
    {
        // By the time the tap reached the cell, it would show another hero.
        tap.StopBubbling();
        Recruit(row);
    });

    void AddLocked(Hero_T row)
    {
        var cell = AddStranger(row, Standing.Locked);
        cell.Grayed = true;
        cell.Child("text_num").SetVar("num", Goods_Util.inst.GetGoodsNum(row.fragment_id)).SetVar("need", FragmentsToRecruit);
        cell.OnClick.Set(() => preview(row));
    }

    HeroCell AddStranger(Hero_T row, Standing standing)
    {
        var cell = list.AddFromPool<HeroCell>();
        cell.Show(row);
        cell.SetPage("control", standing);
        cell.SetPage("control_tip", 1);
        return cell;
    }

    void Recruit(Hero_T row)
    {
        if (!Goods_Util.inst.Reduce(row.fragment_id, FragmentsToRecruit)) return;
        Hero_Util.inst.Add(row.key);
        Rebuild();
        Welcome(Hero_Util.inst.Get(row.key));
        // A hero fights in the city only from an altar, which nothing else says.
        SpireUtil.ShowMsgTips($"招募【{row.name}】成功", onComplete: () => SpireUtil.ShowMsgTips(NeedsAnAltar));
    }

    // The new hero's own moment: its cell, now among the player's, bursts in with its fanfare.
    void Welcome(Hero? hero)
    {
        if (list.Children.FirstOrDefault(cell => hero != null && cell.Data == hero) is not Component cell) return;
        list.ScrollToView(list.IndexOf(cell));
        cell.Play("recruited");
        GameScene.inst.PlaySound(Sound.HeroGet);
    }
}
