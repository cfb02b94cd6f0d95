namespace Spire.Game.City.Buildings;

// Selecting, dragging and placing. A selected building is in hand: it can be dragged at once, and is saved when it is put down.
public sealed partial class BuildItem
{
    const string SpotController = "control_01", TitleController = "control_02";

    /// <summary>Where the finger holds it, in its own coordinates.</summary>
    Vector2 grip;

    enum Spot { NotMoving, Free, Blocked }

    enum Title { None, New, Stored }

    static A_Main_Map Ground => A_Main_Map.Live;

    static A_Main_Build Layer => A_Main_Build.Live;

    bool IsBlocked => Page<Spot>(SpotController) == Spot.Blocked;

    /// <summary>
    /// Starts placing a new building at a map position, or in the middle of the screen for (0, 0). Where that is taken, it goes to
    /// the nearest free spot instead, so that a player who takes what is offered is never stuck while the land has room.
    /// </summary>
    public void SetItem(Building_T item, Vector2 pos)
    {
        Ground.SetTouching(this);
        ShowRow(item);
        Position = pos != default ? pos : A_Main_Build.Snap(Ground.Scroller.Position + (Ground.list.Size - Size) / 2);
        TakeInHand();
        if (IsBlocked) OfferFreeSpot(pos != default ? pos : Ground.Scroller.Position + Ground.list.Size / 2);
        OnTap("Button_right", SaveNewBuild);
        OnTap("Button_wrong", CancelPlacing);
        ArmArrows();
    }

    /// <summary>Ends a move: stores a free cell, and goes back from a blocked one.</summary>
    public void SaveBuild()
    {
        if (build == null) return;
        var stored = build.GetMapXy();
        if (Position == stored)
        {
            PutDown();
            return;
        }
        if (IsBlocked) Position = stored;
        else build.SetMapXy(Position);
        Layer.builds.Remove(stored);
        EndSaveBuild();
        GameScene.inst.GetCurrScene<A_Main_Soldier>()?.CheckAndMoveToTroops();
        GameScene.inst.PlaySound(Sound.BuildingMove);
    }

    /// <summary>For the guide, whose player does not know yet how to drag: near the main building, a cell away from the road.</summary>
    public void MoveToNearestFreeSpot()
    {
        const int Step = SpireUtil.wei_size;
        MoveToFreeSpot(SKRect.Inflate(Ground.Inner, -Step, -Step), Layer.GetSpireCenter()?.Center ?? Center);
    }

    void Select()
    {
        if (Ground.IsTouchingNewBuild()) return;
        Ground.SetTouching(this);
        City?.ShowBuildCkMenu(this);
        TakeInHand();
        RevealSelected();
        SpaceUtil.SetOrder(this);
        Play("touch");
        GameScene.inst.PlaySound(Sound.Building);
    }

    void TakeInHand()
    {
        ShowClickTitle();
        TestSpot();
        OnTouchBegin.Set(BeginDrag);
        OnTouchMove.Set(Drag);
        OnTouchEnd.Set(EndDrag);
        var range = Child("T_attack_rang");
        (range.Size, range.Visible) = (new(fightPojo.attack_range), fightPojo.attack_range > 0);
    }

    void ShowClickTitle()
    {
        SetPage(TitleController, build == null ? Title.New : Title.Stored);
        if (build == null) return;
        Child("Label_name").SetVar("name", building_T.name).SetVar("lv", build.level).Visible = building_T.key != Building_T_Util.key_圣碑;
    }

    void TestSpot()
    {
        SetPage(SpotController, Layer.IsOnOtherBuild(this) || Layer.IsOnSoldierOrObs(this) ? Spot.Blocked : Spot.Free);
        // The screen must not go on refusing a spot that has turned green.
        if (!IsBlocked) refusal?.Dispose();
    }

    void BeginDrag(UiEventArgs touch)
    {
        grip = RootToLocal(touch.Position);
        Ground.Scroller.TouchEnabled = false;
        City?.HideBuildCkMenu();
    }

    // Each axis on its own, so that it slides along the road.
    void Drag(UiEventArgs touch)
    {
        var (wanted, land) = (A_Main_Build.Snap(Ground.map.RootToLocal(touch.Position) - grip), Ground.Inner);
        if (wanted.X >= land.Left && wanted.X + Width <= land.Right) X = wanted.X;
        if (wanted.Y >= land.Top && wanted.Y + Height <= land.Bottom) Y = wanted.Y;
        TestSpot();
    }

    void EndDrag()
    {
        Ground.Scroller.TouchEnabled = true;
        if (IsBlocked) ExplainBlocked();
        else if (build != null) City?.ShowBuildCkMenu(this);
        if (build == null) RevealInHand();
    }

    void SaveNewBuild()
    {
        // An obstacle may have grown there while the player was making up their mind.
        TestSpot();
        if (IsBlocked)
        {
            ExplainBlocked();
            return;
        }
        SetItem(Build_Util.inst.Add(building_T.key, Position), 0);
        EndSaveBuild();
        Ground.SetTouching(null);
        Play("touch");
        if (IsWall) OfferNextWall();
        GameScene.inst.PlaySound(Sound.Building);
    }

    void OfferNextWall()
    {
        int allowed = Build_num_T_Util.GetCanBuildNum(building_T.key, Build_Util.inst.GetSpireLevel());
        if (Build_Util.inst.GetBuildNum(building_T.key) >= allowed) return;
        Layer.SetNewBuild(building_T, Layer.Walls.NextAfter(Position));
    }

    void CancelPlacing()
    {
        if (New_T_Util.GetNow(GuideLine.Main) != null) return;
        Ground.SetTouching(null);
        City?.ShowIn();
    }

    void EndSaveBuild()
    {
        Layer.builds[Position] = this;
        PutDown();
        Layer.SetSpace();
        Layer.SetWallState();
        City?.ShowIn();
    }

    void PutDown()
    {
        Ground.Scroller.TouchEnabled = true;
        SetPage(SpotController, Spot.NotMoving);
        SetPage(TitleController, Title.None);
        OnTouchBegin.Clear();
        OnTouchMove.Clear();
        OnTouchEnd.Clear();
        SpaceUtil.SetOrder(this);
    }
}
