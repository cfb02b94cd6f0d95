/*
 * Lets the player move heroes between altars and a waiting list. SetItem loads both as hero keys,
 * and Show draws them and gives the cells their drop handlers. A drag carries the hero's key; a
 * drop on an altar goes to Station, one on the waiting list or a waiting hero to Dismiss. Both
 * change the two lists and end in SaveJitan, which saves, redraws and updates the city scenes.
 */
namespace Spire.Game.Items.Heroes;

/// <summary>Stations heroes on the altars of the current layout by drag and drop. Every drop is saved at once.</summary>
public sealed class C04_hero_change_0_hero_change : LabelMsg
{
    public const string Url = "ui://C04_hero_change/0_hero_change";
    public const string AltarUrl = "ui://C04_hero_change/Button_altar", WaitingUrl = "ui://C04_hero_change/Button_hero_new";

    const int HelpKey = 102, Nobody = 0;

    // Hero keys: one for each altar, and those of the heroes on none.
    List<int> stationed = [], waiting = [];

    enum Slot { Taken, Empty, NoAltar }

    public static C04_hero_change_0_hero_change GetObject() => Packages.Create<C04_hero_change_0_hero_change>(Url);

    public override void SetItem()
    {
        stationed = [.. Build_Util.inst.GetJitanHero().Select(altar => altar.GetHeroKey())];
        waiting = [.. Hero_Util.inst.GetDatas().Select(hero => hero.hero_key).Except(stationed)];
        Show();
    }

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        Help_T_Util.ShowHelp(this, HelpKey);
        // A drop on the list itself names no successor, so the altar is left empty.
        List("Listview_hero_list").OnDrop.Set(drop => Dismiss(KeyOf(drop), Nobody));
    }

    static int KeyOf(UiEventArgs drop) => (int)drop.Data!;

    /// <summary>
    /// Without a hero the cell's data is cleared and it cannot be dragged, which keeps empty altars
    /// from starting a drag.
    /// </summary>
    static void SetHeroInfo(HeroCell cell, Hero? hero)
    {
        (cell.Data, cell.Draggable) = (hero?.hero_key, hero != null);
        if (hero == null) return;
        cell.Show(hero);
        cell.OnDragStart.Set(() => Stage.StartDrag(cell.Icon, hero.hero_key));
    }

    void Show()
    {
        foreach (var (index, cell) in List("Listview_hero").Children.Index()) ShowAltar((HeroCell)cell, index);
        List("Listview_hero_list").Fill(waiting, (cell, key) =>
        {
            SetHeroInfo((HeroCell)cell, Hero_Util.inst.Get(key));
            cell.OnDrop.Set(drop => Dismiss(KeyOf(drop), key));
        });
        Child("empty").Visible = waiting.Count == 0;
    }

    void ShowAltar(HeroCell cell, int index)
    {
        // The screen may have more altar cells than the layout has altars; those beyond the count
        // show NoAltar and get no drop handler.
        bool built = index < stationed.Count;
        var hero = built ? Hero_Util.inst.Get(stationed[index]) : null;
        SetHeroInfo(cell, hero);
        cell.SetPage("control", hero != null ? Slot.Taken : built ? Slot.Empty : Slot.NoAltar);
        if (built) cell.OnDrop.Set(drop => Station(KeyOf(drop), index));
        if (hero == null) return;
        var row = Hero_T_Array.Require(hero.hero_key);
        (cell.Child("figure").Icon, cell.Child("text_name").Text) = (Com_library_T_Array.Require(row.res_id).stand, row.name);
    }

    /// <summary>Puts a hero on an altar. Whoever stood there takes the place that it came from.</summary>
    void Station(int key, int altar)
    {
        var origin = stationed.Contains(key) ? stationed : waiting;
        // The displaced hero is moved before its altar is overwritten. With stationed [5, 0] and
        // waiting [7, 8], dropping 7 on altar 0 gives [7, 0] and [5, 8]. On altar 1 it gives [5,
        // 7] and [0, 8], and SaveJitan removes that 0. Between two altars, the heroes swap.
        origin[origin.IndexOf(key)] = stationed[altar];
        stationed[altar] = key;
        GameScene.inst.PlaySound(Hero_T_Array.Require(key).sound);
        SaveJitan();
    }

    /// <summary>Takes a hero off its altar, for a waiting one or for nobody.</summary>
    void Dismiss(int key, int successor)
    {
        // A waiting hero dropped back among the waiting changes nothing, so nothing is saved.
        if (!stationed.Contains(key)) return;
        // With stationed [5, 0] and waiting [7, 8], dropping 5 on 7 gives [7, 0] and [5, 8];
        // dropping it on the list gives [0, 0] and [7, 8, 5].
        stationed[stationed.IndexOf(key)] = successor;
        if (successor == Nobody) waiting.Add(key);
        else waiting[waiting.IndexOf(successor)] = key;
        SaveJitan();
    }

    void SaveJitan()
    {
        // Filling an empty altar leaves one Nobody in waiting. It has to go before Show, which
        // draws a cell for each entry and counts them for the empty notice.
        waiting.Remove(Nobody);
        Build_Util.inst.SaveJitanHero([.. stationed]);
        Show();
        GameScene.inst.GetCurrScene<A_Main_Build>()?.ResetJiitan();
        GameScene.inst.GetCurrScene<A_Main_Soldier>()?.SetBattleTeam();
    }
}
