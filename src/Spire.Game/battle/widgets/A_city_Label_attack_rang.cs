namespace Spire.Game.Battle.Widgets;

/// <summary>A circle of a unit's attack range that follows the unit.</summary>
public sealed class A_city_Label_attack_rang : XX_Component
{
    public const string Url = "ui://A_city/Label_attack_rang";

    SoldierItem? _item;

    public static A_city_Label_attack_rang? GetObject() => Packages.Create(Url) as A_city_Label_attack_rang;

    public void SetItem(SoldierItem item) => _item = item;

    public void Update()
    {
        if (_item != null) Position = _item.Position + _item.Size * 0.5f;
    }
}
