namespace Spire.Game.Battle.Fighters;

/// <summary>The bar over a wounded fighter: green for the player's, red for the enemy's.</summary>
sealed class HealthBar(LifeItem fighter)
{
    readonly Controller wounded = fighter.Controller("hp");
    readonly ProgressBar bar = fighter.Child<ProgressBar>("Progress_hp");

    public Vector2 Center => bar.Center;

    public void Show()
    {
        int most = fighter.fightPojo.hp;
        wounded.Page = fighter.hp > 0 && fighter.hp < most ? 1 : 0;
        bar.FindController("side")?.Page = fighter.IsPlayers ? 0 : 1;
        bar.Value = Math.Max(fighter.hp, 0) * 100.0 / Math.Max(most, 1);
    }
}
