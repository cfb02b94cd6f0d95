namespace Spire.Game.Battle.Widgets;

/// <summary>A circle drawn round a unit that follows it; its layout sets the radius.</summary>
public abstract class RangeCircle : XX_Component
{
    SoldierItem? _item;

    public void SetItem(SoldierItem item) => _item = item;

    public void Update()
    {
        if (_item != null) Position = _item.Position + _item.Size * 0.5f;
    }
}
