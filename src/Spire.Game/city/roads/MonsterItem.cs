namespace Spire.Game.City.Roads;

/// <summary>A monster group or an opponent on a ring road: stands, strolls along its lane, and leads into a battle when tapped.</summary>
public sealed class MonsterItem : Button
{
    public const string Url = "ui://A_city/Button_road_monster_01";

    /// <summary>Pixels a second at each of the frame's two steps.</summary>
    const float move_speed = 20;
    const int ShortestWait = 3, LongestWait = 9;

    readonly List<Vector2> _movePath = [];
    Node _icon = null!;
    Com_library_T com_Library_T = null!;
    RingLayer lane = null!;
    float _waitTime;
    Component? popup;

    enum Kind { RoadGroup, RoamingGroup, Opponent }

    /// <summary>Null for an opponent.</summary>
    public Monster_list_T? monster_List_T { get; private set; }

    /// <summary>Null for a monster group.</summary>
    public Pvp? pvp { get; private set; }

    /// <summary>The leader's figure, which covers what stands behind it.</summary>
    public Node Figure => _icon;

    public static MonsterItem GetObject() => Packages.Create<MonsterItem>(Url);

    public void SetItem(Monster_list_T group, RingLayer on)
    {
        monster_List_T = group;
        var leader = Monster_T_Util.GetOneByMonsterId(group.monster_id) ?? throw Monster_T_Array.Missing($"wave {group.monster_id}");
        bool roams = group.type == BattleKind.Roaming;
        Show(roams ? Kind.RoamingGroup : Kind.RoadGroup, leader.res_id, leader.mons_lv, on);
        if (roams) SetPage("control_02", group.lv - 1);
        OnClick.Set(() => popup = GroupPopup.Show(this, group, leader));
    }

    /// <summary>An opponent with no hero that this game knows walks as a plain soldier.</summary>
    public void SetItem(Pvp opponent, RingLayer on)
    {
        pvp = opponent;
        Show(Kind.Opponent, Hero_T_Array.GetByKey(opponent.hero_key)?.res_id ?? Troops_T_Array.GetDatas()[0].res_id, opponent.level, on);
        OnClick.Set(() => popup = GameScene.IsCityBattleRunning ? null : OpponentPopup.Show(this, opponent, com_Library_T.icon));
    }

    /// <summary>Starts the group's battle or joins the one that runs. False when it does neither, and then the group stays.</summary>
    public bool OpenMonster()
    {
        if (IsDisposed || monster_List_T is not { } group || A_Main_Battle.inst is not { } battle || !MayEnter(battle)) return false;
        battle.SetBattle(group.type, group, Center, victory: false);
        Dispose();
        DailyTask_Util.inst.AddValue(group.type == BattleKind.Road ? DailyTaskKind.FightRoadGroup : DailyTaskKind.FightRoamingGroup, 1);
        MonsterRoad_Util.inst.Delete(group.key, group.type);
        return true;
    }

    public void MonsterMoveUpdate()
    {
        if (_waitTime > 0) _waitTime -= GameTime.Delta;
        else if (_movePath.Count == 0) SetRandomPath();
        else WalkTowards(_movePath[0]);
    }

    protected override void ConstructFromXML()
    {
        _icon = Child("icon");
        OnRemoved.Add(() => popup?.Dispose());
    }

    static bool MayEnter(A_Main_Battle battle)
    {
        if (A_city_4_troops.inst != null) return false;
        switch (battle.GetBattleType())
        {
            case BattleScene.Peace:
                bool isSwitchingBack = battle.View.Page("control") > 0;
                return !isSwitchingBack && battle.CheckReady();
            case BattleKind.Road or BattleKind.Roaming:
                return true;
            default:
                SpireUtil.ShowMsgTips("请等待战斗结束");
                return false;
        }
    }

    void Show(Kind kind, int figure, int level, RingLayer on)
    {
        (lane, com_Library_T) = (on, Com_library_T_Array.Require(figure));
        SetPage("control_01", kind);
        Child("Label_monster_lv").Text = Formats.Show(level);
        popup?.Dispose();
        _movePath.Clear();
        SetWaitTime();
    }

    void SetWaitTime() => (_waitTime, _icon.Icon) = (Rolls.Between(ShortestWait, LongestWait), com_Library_T.stand);

    void SetRandomPath()
    {
        AStarFindPath.Create(lane).PeopleGoTo(Position, lane.GetRandomPosition(), Vector2.One, save: false, _movePath);
        _icon.Icon = com_Library_T.move;
    }

    void WalkTowards(Vector2 point)
    {
        _icon.ScaleX = SpaceUtil.GetScaleX(X, point.X);
        float step = GameTime.Delta * move_speed, distance = Vector2.Distance(Position, point);
        if (distance > step)
        {
            Position += (point - Position) * (step / distance);
            return;
        }
        Position = point;
        _movePath.RemoveAt(0);
        if (_movePath.Count == 0) SetWaitTime();
    }
}
