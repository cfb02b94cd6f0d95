namespace Spire.Game.Battle.Challenges;

/// <summary>A bare screen of the challenges whose button leads back to the city, as does the way back of every scene.</summary>
public sealed class BatList : BaseScene
{
    public override string GetPath() => "ui://C_11_batList/0_batList";

    public override void Start()
    {
        View.OnTap("n1", A_Main.StartScene);
        View.OnTap("Button_close", A_Main.StartScene);
    }
}
