namespace Spire.Game.Shell.Scenes;

/// <summary>The base of the information windows: titles and closes itself, and keeps the city's menus out of the way while it is open.</summary>
public abstract class LabelMsg : XX_Component
{
    public BuildItem? _buildItem { get; private set; }

    public Troops_T? _troops_T { get; private set; }

    public Hero? _hero { get; private set; }

    public Hero_T? _hero_T { get; private set; }

    public Building_T? _building_T => _buildItem?.building_T;

    public virtual void SetItem(Troops_T item) => _troops_T = item;

    public virtual void SetItem(BuildItem item) => _buildItem = item;

    public virtual void SetItem(Hero item) => (_hero, _hero_T) = (item, Hero_T_Array.GetByKey(item.hero_key));

    /// <summary>Fills the window. Runs when it reaches the stage.</summary>
    public virtual void SetItem() { }

    public virtual void SetTitle()
    {
        if (GetTitle() is { } title) Child("Label_msg").Text = title;
    }

    /// <summary>Null keeps the layout's title.</summary>
    public virtual string? GetTitle() =>
        _buildItem != null ? $"{_building_T?.name}{_buildItem.build?.level}级"
        : _troops_T != null ? _troops_T.name
        : _hero_T != null ? $"{_hero_T.name}{_hero?.level}级"
        : null;

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        OnAdded.Add(() =>
        {
            SetTitle();
            SetItem();
        });
        OnRemoved.Add(() => GameScene.inst.GetCurrScene<A_Main>()?.ShowIn());
        Find("Label_msg/Button_close")?.OnClick.Set(Dispose);
        Find("di_01")?.OnClick.Set(Dispose);
        GameScene.inst.GetCurrScene<A_Main>()?.ShowOut();
    }
}
