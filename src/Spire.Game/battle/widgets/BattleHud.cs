namespace Spire.Game.Battle.Widgets;

/// <summary>The city screen's display during a battle. The battle layers fill its counters.</summary>
public sealed class BattleHud : Component
{
    public const string Url = "ui://A_Main/battle_hud";

    public Lookout Lookout => field ??= Child<Lookout>("Lookout");

    public void Begin(Monster_list_T wave)
    {
        (Child("text_wave").Text, Child("icon_wave").Icon) = (wave.name, wave.icon);
        Lookout.AwaitFirstMonster();
    }
}
