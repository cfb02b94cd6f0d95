namespace Spire.Game.Battle;

/// <summary>The base of every scene in which fighters meet: its map and sides, and the fog, rewards and controls that all battles share.</summary>
public abstract partial class BattleScene : BaseScene
{
    /// <summary>The battle types beside those of <see cref="BattleKind"/>: no battle runs, and the hero line on its own map.</summary>
    public const int Peace = 0, OwnMap = 100;

    /// <summary>The city's is live in peace too.</summary>
    public static BattleScene? inst => GameScene.inst.GetCurrScene<BattleScene>();

    /// <summary>False from the moment the battle is decided or its screen closes: later hits and deaths count for nothing.</summary>
    public virtual bool IsRunning => GetBattleType() != Peace && _view is { IsDisposed: false };

    /// <summary>There, units walk in straight lines and there are no buildings.</summary>
    public bool IsHeroLine => GetBattleType() == OwnMap;

    /// <summary>The column at which monsters enter the lanes of the hero line.</summary>
    public virtual float start_x => 0;

    /// <summary>What holds the counters, buttons and skill bar: the view's "Hud_battle", or else the view itself.</summary>
    public Component Hud => field ??= View.Find("Hud_battle") as Component ?? View;

    public SkillBar Skills => field ??= new(Hud.List("Listview_skill"));

    public static bool IsShowDamage() => BattleSwitch.Damage.IsOn;

    public static bool IsSkillAuto() => BattleSwitch.AutoSkills.IsOn;

    /// <summary>A fighter of either side has died.</summary>
    public abstract void DieMonster(LifeItem target);

    public abstract Component GetMap();

    /// <summary>The scrolling list around the map.</summary>
    public abstract ListView GetList();

    /// <summary>Side 1: the defenders.</summary>
    public abstract List<SoldierItem> GetTroopTeam();

    /// <summary>Side -1: the attackers.</summary>
    public abstract List<SoldierItem> GetMonsterTeam();

    public virtual List<BuildItem>? GetBuildTeam() => null;

    public virtual int GetBattleType() => OwnMap;

    /// <summary>The other side's own list, not a copy: summons join it during a walk.</summary>
    public List<SoldierItem> GetEnemyTeam(int team) => team == SpireUtil.troop_team ? GetMonsterTeam() : GetTroopTeam();

    public List<SoldierItem> GetMyTeam(int team) => team == SpireUtil.troop_team ? GetTroopTeam() : GetMonsterTeam();

    /// <summary>A kill has shortened the cooldown of one of the player's heroes.</summary>
    public void ReduceTimeCool(int hero_key, float time) => Skills.ReduceTimeCool(hero_key, time);

    /// <summary>A hero of either side has cast, by hand or by itself.</summary>
    public void ResetCool(SoldierItem hero) => Skills.SlotOf(hero)?.StartCooling();

    /// <summary>A hero of either side has fallen; <see cref="DieMonster"/> follows.</summary>
    public virtual void OnHeroDied(SoldierItem hero) => Skills.SlotOf(hero)?.Retire();

    /// <summary>Closes the fog over the screen and runs <paramref name="fun"/> behind it. A victory is left in view for a moment first.</summary>
    public Fog PlayMiWu(int battle, Action? fun, bool victory) => Fog.Close(View, battle == Peace && victory, () =>
    {
        Defend_Util.inst.ResetDie();
        fun?.Invoke();
    });

    /// <summary>Pays a group's experience and drops, which fly from the last monster to the bag.</summary>
    public void AddReward(MonsterGroup group, LifeItem target, List<DropGoods> ds)
    {
        WaveRewards.AddHeroExp(group.monster_List_T.basic_exp, GetTroopTeam());
        Goods_Util.inst.Add(ds);
        Loot.FlyToBag(ds, GetMap().LocalToRoot(target.GetBodyPos()), byThePiece: group.monster_List_T.type == BattleKind.Invasion);
    }

    /// <summary>Applies the stored game speed and binds its button, within the privileges of that side.</summary>
    public void SetSpeed(int team) => SpeedButton.Bind(Hud.Child("Button_speed"), team);

    /// <summary>The map's tap handler: casts the skills that wait for a target.</summary>
    public void SetSkillClick(UiEventArgs tap)
    {
        if (IsRunning) Skills.CastAimed(GetMap(), GetMap().RootToLocal(tap.Position));
    }

    public void SetScrollEnable(bool e) => GetList().Scroller!.TouchEnabled = e;

    public override void Dispose()
    {
        GameTime.Speed = 1;
        base.Dispose();
    }
}
