namespace Spire.Game.Battle;

// TODO battle
public abstract partial class BattleScene : BaseScene
{
    public const int Peace = 0, OwnMap = 100;

    public static BattleScene? inst => GameScene.inst.GetCurrScene<BattleScene>();

    public virtual bool IsRunning => GetBattleType() > Peace && _view is { IsDisposed: false };

    public bool IsHeroLine => GetBattleType() == OwnMap;

    public abstract void DieMonster(LifeItem target);

    public virtual void SetMonsterNum(int num, int total) { }

    public abstract Component GetMap();

    public abstract ListView GetList();

    public abstract List<SoldierItem> GetTroopTeam();

    public abstract List<SoldierItem> GetMonsterTeam();

    public virtual List<BuildItem>? GetBuildTeam() => null;

    public virtual int GetBattleType() => OwnMap;

    public List<SoldierItem> GetEnemyTeam(int team) => team == SpireUtil.troop_team ? GetMonsterTeam() : GetTroopTeam();

    public List<SoldierItem> GetMyTeam(int team) => team == SpireUtil.troop_team ? GetTroopTeam() : GetMonsterTeam();

    public void ReduceTimeCool(int hero_key, float time) { }

    public void ResetCool(SoldierItem hero) { }

    public virtual void OnHeroDied(SoldierItem hero) { }

    public void SetScrollEnable(bool e) => GetList().Scroller!.TouchEnabled = e;
}
