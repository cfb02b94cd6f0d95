namespace Spire.Game.City;

// TODO city
public sealed class A_Main : BaseScene
{
    public static void StartScene() => GameScene.inst.LoadScene<A_Main>();

    public override string GetPath() => "ui://A_Main/0_main";

    public override void Start() { }

    public static Vector2 bagPos { get; private set; }

    public void SetMainTask() { }

    public void ShowIn() { }

    public void ShowOut() { }
}
