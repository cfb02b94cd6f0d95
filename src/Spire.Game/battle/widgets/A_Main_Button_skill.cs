using System.Diagnostics.CodeAnalysis;

namespace Spire.Game.Battle.Widgets;

/// <summary>One slot of the skill bar: counts a hero's cool-down, and casts at once or at the next tap on the map.</summary>
public sealed class A_Main_Button_skill : Button
{
    public const string Url = "ui://A_Main/Button_skill";

    /// <summary>For a bar down the right edge, whose aiming hint stands beside the card and not over the next one.</summary>
    public const string SideUrl = "ui://A_Main/Button_skill_side";

    /// <summary>The values of <see cref="Skill_T.release_type"/>.</summary>
    const int CastAtOnce = 1, CastAtPoint = 2;

    Image shade = null!;
    Node glow = null!, countdown = null!;
    int secondsShown;

    public SoldierItem? soldierItem { get; private set; }

    public Skill_T? skill_T { get; private set; }

    /// <summary>Seconds of cool-down left, and its full length.</summary>
    public float flowTime { get; private set; }

    public float coolTime { get; private set; }

    public bool IsAiming { get => Page("press") == 1; private set => SetPage("press", value); }

    [MemberNotNullWhen(true, nameof(soldierItem))]
    public bool HasLivingHero => soldierItem is { IsAlive: true };

    public static A_Main_Button_skill GetObject() => Packages.Create<A_Main_Button_skill>(Url);

    /// <summary>Shows a hero's active skill, ready to cast; null empties the slot.</summary>
    public void SetItem(SoldierItem? hero)
    {
        (soldierItem, skill_T, flowTime, IsAiming) = (hero, hero?.fightPojo.skill_T, 0, false);
        SetPage("control", skill_T == null);
        (Touchable, Grayed) = (skill_T != null, skill_T == null);
        if (hero?.fightPojo is { skill_T: { } skill, hero_T: { } row })
        {
            (Icon, Text, Child("icon_hero").Icon) = (skill.icon, skill.name, row.body);
            coolTime = hero.fightPojo.cool_time;
        }
        ShowCooling();
    }

    public void Update() => ReduceTime(GameTime.Delta);

    public void ReduceTime(float time)
    {
        if (flowTime <= 0) return;
        flowTime -= time;
        ShowCooling();
    }

    public void StartCooling()
    {
        (flowTime, IsAiming) = (coolTime, false);
        ShowCooling();
    }

    /// <summary>Its hero has fallen.</summary>
    public void Retire()
    {
        (Touchable, Grayed, IsAiming, flowTime) = (false, true, false, 0);
        ShowCooling();
    }

    public bool IsJump => skill_T?.key == SkillKey.Jump;

    /// <summary>A press waits for a tap on the map, and the card says so.</summary>
    public bool CastsAtAPoint => skill_T?.release_type == CastAtPoint;

    /// <summary>Casts at a tapped point. A jump stops its hero first and plays no skill clip: the hero lands already standing.</summary>
    public void CastAt(Vector2 point)
    {
        IsAiming = false;
        if (!HasLivingHero) return;
        if (IsJump) soldierItem.Halt();
        if (soldierItem.soldierPlus.Fire(point) && !IsJump) FightUtil.SetSkill(soldierItem);
    }

    protected override void ConstructFromXML()
    {
        (shade, glow, countdown) = (Child<Image>("pic_pro"), Child("Movie_skill"), Child("text_time"));
        OnClick.Set(Press);
        SetItem(null);
    }

    void Press()
    {
        if (flowTime > 0 || !HasLivingHero || BattleScene.inst is not { IsRunning: true }) return;
        if (skill_T?.release_type == CastAtPoint) IsAiming = !IsAiming;
        if (skill_T?.release_type != CastAtOnce) return;
        Log.Info("单点释放");
        if (soldierItem.soldierPlus.Fire(FightUtil.GetBottomPos(soldierItem))) FightUtil.SetSkill(soldierItem);
    }

    void ShowCooling()
    {
        bool cooling = flowTime > 0;
        (shade.FillAmount, glow.Visible, countdown.Visible) = (cooling ? flowTime / coolTime : 0, Touchable && !cooling, cooling);
        int seconds = (int)MathF.Ceiling(flowTime);
        if (seconds != secondsShown) countdown.Text = Formats.Show(secondsShown = seconds);
    }
}
