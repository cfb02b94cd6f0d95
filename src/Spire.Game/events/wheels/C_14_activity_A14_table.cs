/*
 * Offers a list of heroes until one is chosen, then the wheel with that hero's fragments in it. A
 * single draw goes from payment to DrawSlot, which decides the result at once; the pointer is only
 * aimed at it, and SetStart books the prize. From then on WheelTab.Update calls Advance each frame
 * until the pointer stops, and Celebrate follows with the prize paid. Ten draws skip the spin and
 * put their prizes straight into the bag.
 */
namespace Spire.Game.Events.Wheels;

/// <summary>The hero wheel: the player picks a hero, whose fragments are then among the prizes.</summary>
public sealed class C_14_activity_A14_table : WheelTab
{
    const int TenDraws = 10;

    readonly WheelPointer pointer = new();

    public override int act_id => ActivityId.HeroWheel;

    protected override Node Blocked => this;

    Component table => Part("Node_table");

    Hero_T ChosenHero => Hero_T_Array.Require(activity.hero_key);

    int DrawsLeft => Z_game_T_Util.GetInt(GameConstant.HeroWheelDrawsPerDay) - activity.count;

    static int Price => Z_game_T_Util.GetInt(GameConstant.HeroWheelPrice);

    static int TenPrice => Z_game_T_Util.GetInt(GameConstant.HeroWheelTenPrice);

    public override void InvokeSecond()
    {
        base.InvokeSecond();
        ShowCountdown("text_time", SecondsLeft(activity));
    }

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        OnTap("Button_01", DrawOnce);
        OnTap("Button_02", DrawTen);
    }

    protected override void SetItem()
    {
        bool chosen = activity.hero_key > 0;
        SetPage("control_step", chosen);
        if (chosen) ShowWheel();
        else List("Listview").Fill(Hero_T_Util.GetHeroTable(), ShowChoice);
    }

    protected override bool Advance(float seconds)
    {
        bool stopped = pointer.Advance(seconds);
        table.Child("pic_jian").Rotation = pointer.Angle;
        // The light jumps by whole slots: with the pointer at 100 degrees it lies at 90.
        table.Child("pic_light").Rotation = pointer.SlotStart;
        table.SetPage("control_spin", !stopped);
        return stopped;
    }

    protected override void Celebrate(DropGoods won)
    {
        base.Celebrate(won);
        FlyToBag(won, table.Child("di_01"));
        table.Play("win");
        GameScene.inst.PlaySound(Sound.HeroGet);
    }

    static string StandOf(Hero_T hero) => Com_library_T_Array.Require(hero.res_id).stand;

    static void ShowName(TextField field, Hero_T hero) => (field.Text, field.Color) = (hero.name, SpireUtil.GetQualityColor(hero.quality));

    static Activity_hero_table_T DrawSlot() =>
        Activity_hero_table_T_Util.GetRandom() ?? throw Activity_hero_table_T_Array.Missing("a weight");

    /// <summary>
    /// A slot with id 0 gives the chosen hero's fragments, in the amount of the row; any other id
    /// is itself the goods key.
    /// </summary>
    DropGoods PrizeOf(Activity_hero_table_T slot) => new(slot.id == 0 ? ChosenHero.fragment_id : slot.id, slot.num);

    void ShowChoice(Component entry, Hero_T hero)
    {
        // A hero with table_num 3 stays locked at an open_count of 2 and opens at 3.
        bool locked = activity.open_count < hero.table_num;
        ShowName(entry.Child<TextField>("title"), hero);
        entry.Icon = StandOf(hero);
        entry.Child("icon_di").Icon = $"ui://D_effect_ui/glow_{hero.quality + 1}";
        entry.Child("text_lock").SetVar("num", hero.table_num);
        entry.SetPage("control", locked);
        entry.OnTap("Button", () =>
        {
            if (locked) return;
            Activity_Util.inst.SetHero(activity, hero.key);
            SetItem();
        });
    }

    void ShowWheel()
    {
        Child("icon_movie").Icon = StandOf(ChosenHero);
        ShowName(Child<TextField>("text_name"), ChosenHero);
        // Icons follow the order of the rows, icon_01 to icon_08, but the pointer goes to
        // slot.key. The keys must therefore run from 1 to 8 in table order, or it stops on another
        // prize than the one paid.
        foreach (var (index, slot) in Activity_hero_table_T_Array.GetDatas().Take(WheelPointer.Slots).Index())
            ShowSlot(table.Child<Image>($"icon_{index + 1:00}").Content!, PrizeOf(slot));
        Child("text_tip_02").SetVar("num", DrawsLeft);
        Part("Button_01").SetPage("control_free", activity.is_free);
        Child("Button_01/text_num").Text = Formats.Show(Price);
        Child("Button_02/text_num").Text = Formats.Show(TenPrice);
        SetCountReward(Part("Button_reward"));
    }

    void DrawOnce()
    {
        // Read before the draw is counted, so that payment and count go by the same answer. The
        // daily limit comes first and holds for free draws too.
        bool free = activity.is_free;
        if (DrawsLeft < 1)
        {
            SpireUtil.ShowMsgTips("可抽奖次数已经不足，明日再来");
            return;
        }
        if (!free && !User_Util.ReduceDiamond(Price)) return;
        var slot = DrawSlot();
        Activity_Util.inst.AddRandomCount(activity, 1, free);
        pointer.SpinTo(slot.key);
        SetStart(PrizeOf(slot));
        SetItem();
        GameScene.inst.PlaySound(Sound.HeroWheel);
    }

    /// <summary>
    /// All or nothing: with nine draws left it refuses, and a free draw does not lower the price.
    /// </summary>
    void DrawTen()
    {
        if (DrawsLeft < TenDraws)
        {
            SpireUtil.ShowMsgTips("可抽奖次数已经不足10次");
            return;
        }
        if (!User_Util.ReduceDiamond(TenPrice)) return;
        Activity_Util.inst.AddRandomCount(activity, TenDraws, free: false);
        List<DropGoods> prizes = [.. Enumerable.Range(0, TenDraws).Select(_ => PrizeOf(DrawSlot()))];
        prizes.ForEach(AddToBag);
        Feedback.Reward(null, 0, prizes, merge: false);
        SetItem();
    }
}
