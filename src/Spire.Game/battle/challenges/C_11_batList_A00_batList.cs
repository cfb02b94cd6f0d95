namespace Spire.Game.Battle.Challenges;

/// <summary>The challenge modes, one card each in mode order. A card opens its mode; the close button returns to the city.</summary>
public sealed class C_11_batList_A00_batList : BaseScene
{
    ListView list = null!;

    public override string GetPath() => "ui://C_11_batList/A00_batList";

    public override void Start()
    {
        list = View.List("Listview");
        list.OnItemClick.Set(tap => Enter(list.ItemIndexOf((Node)tap.Data!) + 1));
        for (int key = 1; key <= list.ChildCount; key++) Mark((Component)list[key - 1], Battle_list_T_Array.GetByKey(key));
        View.OnTap("Button_close", A_Main.StartScene);
    }

    /// <summary>A mode with a start time is not open yet, and its card says so.</summary>
    static void Mark(Component card, Battle_list_T? mode)
    {
        if (mode == null) return;
        card.Text = mode.name;
        if (mode.time_start != 0) card.SetPage("control_02", 1);
        else
        {
            card.SetPage("control_01", 0);
            card.Child("text_time_02").Visible = false;
        }
    }

    static void Enter(int mode)
    {
        switch (mode)
        {
            case BattleList_Util.key_英雄防线:
                GameScene.inst.LoadScene<C_11_batList_A03_hero_01>();
                break;
            case BattleList_Util.key_蝇族入侵:
                GameScene.inst.LoadScene<C_11_batList_A01_YinZuRuQin>();
                break;
            case BattleList_Util.key_塔洛危机:
                GameScene.inst.LoadScene<C_11_batList_A02_WeiJi>();
                break;
        }
    }
}
