/*
 * Pairs the tablets with the rune word records by index: the first tablet uses the first record,
 * and so on. Each record holds a word and a lock for each page, and the page stored in User_Util
 * decides which of them are read. SetItem tops up the records, redraws the slots and ends in
 * SetNodeMsg, which draws the details of the selected slot. Page switches, redraws and lock
 * changes all come back through SetItem, so slots and details stay in step.
 */
namespace Spire.Game.City.Runes;

/// <summary>The rune words of the tablets: which page counts, and each tablet's word on it, redrawn for diamonds or locked.</summary>
public sealed class C05_pray_0_pray : LabelMsg
{
    public const string Url = "ui://C05_pray/0_pray";

    /// <summary>
    /// MostNewRecords bounds the top-up loop in SetItem, which would otherwise spin without end if
    /// a new record failed to raise the count.
    /// </summary>
    const int HelpKey = 103, MostNewRecords = 100;
    const string PageSound = "other/com_16_change", RefreshSound = "other/com_15_refresh";

    public Component node_msg = null!, node_rune = null!;

    /// <summary>The tablets' slots.</summary>
    public ListView list = null!;

    enum Slot { Open, Closed }

    static List<Build> Tablets => Build_Util.inst.GetListByKey(Building_T_Util.key_符碑);

    static List<Rune_Word> Records => Rune_Word_Util.inst.GetDatas();

    static int Price => Z_game_T_Util.GetInt(GameConstant.RuneWordRefreshPrice);

    public static C05_pray_0_pray GetObject() => Packages.Create<C05_pray_0_pray>(Url);

    public override string? GetTitle() => "符语";

    /// <summary>
    /// Reads the page in force at the moment of the call, so the same record gives another key once
    /// the page has been switched.
    /// </summary>
    public static int GetPageKey(Rune_Word rune_Word) => rune_Word.GetWord(User_Util.GetRunePage());

    /// <summary>
    /// The number serves twice: as the page of a slot's "lock" controller, and as the test for 1
    /// that bars a redraw.
    /// </summary>
    public static int GetPageLock(Rune_Word rune_Word) => rune_Word.IsLocked(User_Util.GetRunePage()) ? 1 : 0;

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        (node_msg, node_rune) = (Part("node_msg"), Part("node_rune"));
        list = node_rune.List("Listview");
        // Stored pages count from 1 and controller pages from 0, so a stored 2 selects page 1, and
        // a stored 0 is clamped to the first page. This comes before the change handler is
        // attached, so that opening the window neither stores the page again nor plays the sound.
        SetPage("control", Math.Clamp(User_Util.GetRunePage(), 1, Rune_Word_Util.Pages) - 1);
        SetPage();
        SetListviewChoose();
        Help_T_Util.ShowHelp(this, HelpKey);
        foreach (var (index, slot) in list.Children.Index())
            slot.OnClick.Set(() =>
            {
                // The tablets are counted at the tap, not when the handler is set, so one built in
                // the meantime already counts.
                if (index >= Tablets.Count) SpireUtil.ShowMsgTips("建造更多的符塔，解锁该位置");
            });
        node_rune.Controller("control").OnChanged.Set(SetNodeMsg);
        node_msg.OnTap("Button", Refresh);
        node_msg.OnTap("Button_lock", ToggleLock);
    }

    /// <summary>Switching the page switches the words that count, on every tablet.</summary>
    public void SetPage() => Controller("control").OnChanged.Set(() =>
    {
        // The page must be stored before SetItem runs, because GetPageKey and GetPageLock read it
        // from there.
        User_Util.SetRunePage(Page("control") + 1);
        SetItem();
        GameScene.inst.PlaySound(PageSound);
    });

    /// <summary>A page above the VIP level says what opens it, and stays shut.</summary>
    public void SetListviewChoose()
    {
        var tabs = List("Listview_choose");
        tabs.SelectedIndex = Page("control");
        foreach (var (index, tab) in tabs.Children.Index())
        {
            int page = index + 1, needed = VipLevelFor(page);
            bool shut = User_Util.GetVip().lv < needed;
            tab.Grayed = shut;
            tab.OnClick.Set(() =>
            {
                if (!shut) SetPage("control", index);
                else
                {
                    // The tap may have moved the highlight to the shut tab, so it goes back to the
                    // page still in force.
                    tabs.SelectedIndex = Page("control");
                    SpireUtil.ShowMsgTips(Formats.Fill("特权等级达到{0:0}级解锁第{1:0}页属性", needed, page));
                }
            });
        }
    }

    public override void SetItem()
    {
        var tablets = Tablets;
        // Records is read afresh on each round: three tablets with one record take two rounds.
        // Surplus records are kept, but the slots pass over them.
        for (int added = 0; Records.Count < tablets.Count && added < MostNewRecords; added++) Rune_Word_Util.inst.new_Rune_Word();
        var records = Records;
        foreach (var (index, node) in list.Children.Index())
        {
            var slot = (Component)node;
            // Both counts are checked because the top-up can stop at its limit with fewer records
            // than tablets.
            bool built = index < tablets.Count && index < records.Count;
            slot.SetPage("control_01", built ? Slot.Open : Slot.Closed);
            if (!built) continue;
            slot.Icon = Rune_word_T_Util.Get_Runn_Word_T(records[index])?.icon ?? "";
            slot.Text = Formats.Show(tablets[index].level);
            slot.SetPage("lock", GetPageLock(records[index]));
        }
        SetNodeMsg();
    }

    /// <summary>Draws the selected tablet's word; nothing for a slot without a tablet.</summary>
    public void SetNodeMsg()
    {
        int at = list.SelectedIndex;
        var (tablets, records) = (Tablets, Records);
        // A selection outside either list and a key without a table row both end as null, which
        // shows the "empty" node instead of the details.
        var word = at >= 0 && at < tablets.Count && at < records.Count ? Rune_word_T_Array.GetByKey(GetPageKey(records[at])) : null;
        (node_msg.Visible, Child("empty").Visible) = (word != null, word == null);
        if (word == null) return;
        int level = tablets[at].level;
        node_msg.Icon = word.icon;
        node_msg.Child("text_name").Text = word.name;
        node_msg.Child("text_lv").Text = $"{level}级";
        node_msg.Child("text_des").Text = Formats.Fill(word.des, Rune_word_T_Util.GetValueAtLevel(word, level));
        node_msg.Child("node_res").Text = Formats.Show(Price);
        bool locked = GetPageLock(records[at]) == 1;
        node_msg.Part("Button_lock").SetPage("button", locked);
        node_msg.Child("Button").Grayed = locked;
    }

    /// <summary>
    /// A page for which no VIP level is found needs int.MaxValue, which keeps its tab shut.
    /// </summary>
    static int VipLevelFor(int page) => Vip_T_Util.GetLvByValue(VipPrivilege.RunePages, page)?.lv ?? int.MaxValue;

    Rune_Word? Selected => list.SelectedIndex >= 0 && list.SelectedIndex < Math.Min(Tablets.Count, Records.Count) ? Records[list.SelectedIndex] : null;

    void Refresh()
    {
        if (Selected is not { } record) return;
        if (GetPageLock(record) == 1)
        {
            SpireUtil.ShowMsgTips("已经锁定无法刷新");
            return;
        }
        // The lock is checked before this, so a locked word costs nothing; a refused payment
        // leaves the word as it was.
        if (!User_Util.ReduceDiamond(Price)) return;
        Rune_Word_Util.inst.reset_Rune_Word(record);
        SetItem();
        // The movie belongs to the selected slot, is shown only for this one run, and hides itself
        // when it ends.
        var movie = ((Component)list[list.SelectedIndex]).Child<Image>("Movie_change");
        movie.Visible = true;
        movie.PlayOnce(() => movie.Visible = false);
        GameScene.inst.PlaySound(RefreshSound);
    }

    void ToggleLock()
    {
        if (Selected is not { } record) return;
        Rune_Word_Util.inst.SetLock(record);
        SetItem();
    }
}
