/*
 * Act reads the page that Set_Control_02 chose and goes on to Decompose or Dress, which close the
 * comparison popup when done. Appraise and ToggleLock change the piece in place and end in
 * RedrawEverywhere. Other screens are reached only if they are there, so the same panel works from
 * the bag, a hero or the forge.
 */
namespace Spire.Game.Items.Equipment;

// What the buttons do, and which other screens show the piece and must follow.
public sealed partial class C06_equipment_Label_equ_msg_01
{
    static C06_equipment_0_compose? Forge => GameScene.inst.GetCurrScene<C06_equipment_0_compose>();

    int ScrollKey => Goods_T_Util.Get鉴定ByQuality(goods.equ_color);

    static void RedrawHeroScreens()
    {
        B02_hero_3_equ_change.inst?.SetItem();
        B02_hero_3_equ_change.inst?.SetDatas();
        if (GameScene.inst.GetCurrScene<B02_hero_0_hero>() is not { } heroes) return;
        heroes.SetEquList();
        heroes.SetAttr();
    }

    void Act()
    {
        var action = Page<EquipmentAction>("control_02");
        if (action == EquipmentAction.Decompose && goods.is_lock)
        {
            SpireUtil.ShowMsgTips("锁定的装备不能分解");
            return;
        }
        if (action == EquipmentAction.Decompose) Decompose(goods);
        else if (action != EquipmentAction.None && hero != null) Dress(hero, action);
        GameScene.inst.PlaySound(Sound.Decompose);
    }

    void Decompose(Goods piece)
    {
        // False means that nothing was taken, so the panel stays open and no screen is redrawn.
        if (!Decomposing.Run(piece)) return;
        B01_bag_0_bag.inst?.Refresh(1);
        if (Forge is { } forge)
        {
            forge.SetDatas();
            forge.OffButton(piece);
            Dispose();
        }
        C06_equipment_Label_att_choose.inst?.Dispose();
    }

    void Dress(Hero wearer, EquipmentAction action)
    {
        if (action == EquipmentAction.PutOn) Hero_Util.inst.AddEqu(wearer, goods);
        else Hero_Util.inst.OffEqu(wearer, goods_T.position);
        C06_equipment_Label_att_choose.inst?.Dispose();
        RedrawHeroScreens();
    }

    void Appraise()
    {
        if (goods.is_lock)
        {
            SpireUtil.ShowMsgTips("锁定的不能鉴定");
            return;
        }
        // The scroll is paid before the suit is rolled; if that fails, the piece stays as it is.
        if (!Goods_Util.inst.Reduce(ScrollKey, 1)) return;
        Equ_suit_T_Util.SetRandomSuit(goods);
        RedrawEverywhere();
        Play("appraised");
        GameScene.inst.PlaySound(Sound.Appraisal);
    }

    void ToggleLock()
    {
        // Forge is null outside the forge scene, and comparing with true then lets the lock
        // change.
        if (Forge?.IsOnCompose(goods) == true)
        {
            SpireUtil.ShowMsgTips("参与合成的装备不能加锁");
            return;
        }
        Goods_Util.inst.SetLock(goods, !goods.is_lock);
        RedrawEverywhere();
    }

    void RedrawEverywhere()
    {
        // Redraws this panel too, including its scroll count and whether appraising is greyed.
        SetItem(goods_T, goods);
        B01_bag_0_bag.inst?.Refresh(1);
        C06_equipment_Label_att_choose.inst?.Refresh();
        Forge?.RefreshVirtualList();
        RedrawHeroScreens();
    }
}
