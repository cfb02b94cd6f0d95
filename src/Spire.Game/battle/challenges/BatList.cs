namespace Spire.Game.Battle.Challenges;

/// <summary>A bare screen of the challenges whose one button leads back to the city.</summary>
public sealed class BatList : BaseScene
{
    public override string GetPath() => "ui://C_11_batList/0_batList";

    public override void Start() => View.OnTap("n1", A_Main.StartScene);
}
