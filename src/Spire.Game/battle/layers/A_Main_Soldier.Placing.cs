namespace Spire.Game.Battle.Layers;

// Placing soldiers in peace, by dragging them from the troop window onto the map.
public sealed partial class A_Main_Soldier
{
    /// <summary>Whether a soldier, a building or an obstacle other than <paramref name="whitout"/> takes the cell at a map position.</summary>
    public bool IsOnOther(Vector2 vp, Node? whitout = null) => battle.GetMap().Children.Any(other => other != whitout && Takes(other, vp));

    /// <summary>Recalls the soldiers that a building has been moved onto, or that the territory no longer reaches.</summary>
    public void CheckAndMoveToTroops()
    {
        var displaced = UnitsOnMap.FindAll(unit => unit.defend != null && !SoldierItem_Util.CanSave(unit));
        if (displaced.Count == 0) return;
        foreach (var unit in displaced)
        {
            unit.Dispose();
            Defend_Util.inst.Delete(unit.defend!);
        }
        GameScene.inst.GetCurrScene<A_Main>()?.InvokeSecond(0);
        if (View.Find("Button_defense") is Component button) RedUtil.Set放置士兵(button);
    }

    static bool Takes(Node other, Vector2 cell) => other switch
    {
        SoldierItem or ObsItem => Vector2.Truncate(other.Position) == cell,
        BuildItem { build: not null } =>
            Vector2.Distance(other.Center, cell + SpireUtil.wei_vec2 / 2) < (other.Width + SpireUtil.wei_size) / 2,
        _ => false,
    };

    void SetDropTroops()
    {
        if (BattleScene.IsPvp) return;
        View.Find("Button_defense")?.OnClick.Set(() => Stage.Add(A_city_4_troops.GetObject()));
        battle.GetMap().OnDrop.Set(OnDrop);
    }

    void OnDrop(UiEventArgs drop)
    {
        if (drop.Data is not Troop troop || battle.IsRunning) return;
        var cell = A_Main_Build.Snap(battle.GetMap().RootToLocal(drop.Position));
        if (RefusalToPlace(troop, cell) is { } refusal) SpireUtil.ShowMsgTips(refusal);
        else if (Defend_Util.inst.Add(troop.key, (int)cell.X, (int)cell.Y) is { } record) ShowPlaced(record);
        else SpireUtil.ShowMsgTips("士兵不可以叠加");
    }

    string? RefusalToPlace(Troop troop, Vector2 cell)
    {
        if (troop.num <= Defend_Util.inst.GetCount(troop.key)) return "士兵数量不足";
        if (IsOnOther(cell)) return "不能放在其他士兵和建筑之上";
        if (!Buildings.IsOnLingDi((int)cell.X, (int)cell.Y)) return "士兵必须放在领地之上";
        return CityStats.人口_部署() + Troops_T_Array.Require(troop.key).pop > CityStats.人口上限() ? "超过可部署人口上限" : null;
    }

    void ShowPlaced(Defend record)
    {
        AddSoldier(record);
        A_city_4_troops.inst?.SetList();
        New_0_new.OnSoldierPlaced();
    }
}
