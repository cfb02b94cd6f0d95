namespace Spire.Game.Items.Forge;

// TODO heroes
public sealed class C06_equipment_0_compose : BaseScene
{
    public override string GetPath() => "ui://C06_equipment/0_compose";

    public override void Start() { }

    public void SetDatas() { }

    public void RefreshVirtualList() { }

    public bool OffButton(Goods goods) => false;

    public bool IsOnCompose(Goods goods) => false;
}
