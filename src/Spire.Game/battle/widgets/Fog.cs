namespace Spire.Game.Battle.Widgets;

/// <summary>The curtain of cloud behind which a battle is set up or cleared away. It takes all taps while it closes.</summary>
public sealed class Fog : XX_Component
{
    public const string Url = "ui://A_city/5_miwu";

    const float VictoryPause = 0.5f;

    /// <summary>Runs <paramref name="covered"/> once nothing shows through, and then lifts unless it is told to stay.</summary>
    public static Fog Close(Component over, bool afterVictory, Action? covered, bool stays = false)
    {
        var fog = Packages.Create<Fog>(Url);
        (fog.Name, fog.Visible) = ("miwu", false);
        Tween.After(over.AddChild(fog), afterVictory ? VictoryPause : 0, () =>
        {
            fog.Visible = true;
            fog.Play("show_01", () =>
            {
                GameScene.inst.PlaySound(Sound.Fog);
                if (!stays) fog.Lift();
                covered?.Invoke();
            });
        });
        return fog;
    }

    /// <summary>Reveals a scene that was loaded behind a fog, which went with the scene before.</summary>
    public static void Open(Component over) => over.AddChild(Packages.Create<Fog>(Url)).Lift();

    public void Lift()
    {
        Touchable = false;
        Play("show_02", Dispose);
    }
}
