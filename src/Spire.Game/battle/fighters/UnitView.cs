namespace Spire.Game.Battle.Fighters;

/// <summary>The children of a unit's layout, looked up once, and the clip that goes with its state.</summary>
sealed class UnitView(SoldierItem unit)
{
    const string Sheep = "ui://D_Movie_hero/MovieClip_stand_BianXing";
    const int Airborne = 0, Defender = 1, Attacker = 2;
    const float BarGap = 4, CrowdSpread = 20, GoldenAngle = 2.39996f;
    const int CrowdPlaces = 13;

    const string MarksShown = "marks";

    static readonly string[] MarkNames =
        ["Movie_Dun", "Movie_XuanYun", "Movie_BingDong_01", "Movie_BingDong_02", "Movie_JianSu", "Movie_JinLiao", "Movie_WuDi", "Movie_BiaoJi"];

    static int crowdPlace;

    readonly Node countdown = unit.Child("text_call");
    int secondsShown = -1;

    // Made with the first status that shows one.
    readonly Image?[] marks = new Image?[MarkNames.Length];

    /// <summary>Plays a skill's clip on the unit.</summary>
    public Image SkillClip { get; } = unit.Child<Image>("icon_movie");

    /// <summary>A clip that a cast left running for the rest of the fight.</summary>
    public Image? Lasting { get; set; }

    public Vector2 Feet { get; } = unit.Child("icon_choose").Position;

    /// <summary>A hidden clip is stopped too, or hundreds of units would each step a dozen of them.</summary>
    public static void Show(Image? clip, bool shown)
    {
        if (clip != null) clip.Visible = clip.Playing = shown;
    }

    /// <summary>The clip of a status, made now if it has not been.</summary>
    public Image Mark(StatusMark mark)
    {
        ref var clip = ref marks[(int)mark];
        if (clip != null) return clip;
        unit.SetPage(MarksShown, true);
        return clip = unit.Child<Image>(MarkNames[(int)mark]);
    }

    /// <summary>Shows or hides a status's clip; one never made has nothing to hide.</summary>
    public void ShowMark(StatusMark mark, bool shown) => Show(shown ? Mark(mark) : marks[(int)mark], shown);

    public static void Flash(Image clip)
    {
        clip.Visible = true;
        clip.PlayOnce(() => clip.Visible = false);
    }

    /// <summary>Dresses it for its side and figure.</summary>
    public void Reset()
    {
        HideMarks();
        unit.SetPage("ct_enemy", unit.is_fly || unit.team == 0 ? Airborne : unit.team > 0 ? Defender : Attacker);
        unit.SetPage("side", !unit.IsPlayers);
        PutBarOverHead();
        if (unit.team < 0 || unit.fightPojo.IsSummoned) StepOutOfLine();
    }

    public void HideMarks()
    {
        foreach (var clip in marks) Show(clip, false);
        Show(Lasting, false);
    }

    /// <summary>The attack clip is stepped by the unit, in time with its attack speed; the others play by themselves.</summary>
    public void ShowClip()
    {
        var (row, state, icon) = (unit.com_Library_T, unit.State, unit.iconPlay);
        bool dead = state == UnitState.Dead, sheep = !dead && unit.soldierPlus.IsBianxing();
        icon.Icon = sheep ? Sheep : state switch
        {
            UnitState.Moving => row.move,
            UnitState.Attacking => row.attack,
            UnitState.Casting => row.skill,
            UnitState.Dead => row.dead,
            _ => row.stand,
        };
        icon.Loops = sheep || state is UnitState.Standing or UnitState.Moving;
        icon.Playing = dead || (!unit.soldierPlus.IsBingdong() && (sheep || state != UnitState.Attacking));
    }

    public void ShowLifetime(float seconds)
    {
        int whole = (int)MathF.Round(seconds, MidpointRounding.AwayFromZero);
        if (whole != secondsShown) countdown.Text = Formats.Show(secondsShown = whole);
    }

    // One layout serves figures of many heights.
    void PutBarOverHead()
    {
        var (icon, bar) = (unit.iconPlay, unit.Child("Progress_hp"));
        float top = icon.Y + (icon.Height - (icon.Picture?.Size.Y ?? icon.Height)) * icon.Alignment.Y;
        bar.Y = top - BarGap - bar.Height / 2;
    }

    // A wave walks the same cells and would look like one monster. Only the picture moves, and no dice are spent on it.
    void StepOutOfLine()
    {
        crowdPlace = (crowdPlace + 1) % CrowdPlaces;
        var (sin, cos) = MathF.SinCos(crowdPlace * GoldenAngle);
        unit.Offset = new Vector2(cos, sin) * CrowdSpread * MathF.Sqrt((crowdPlace + 1f) / CrowdPlaces);
    }
}
