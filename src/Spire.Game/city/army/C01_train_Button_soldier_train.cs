namespace Spire.Game.City.Army;

/// <summary>One kind of soldier in the barracks: a tap on the figure trains one, the button beside it tells about the kind.</summary>
public sealed class C01_train_Button_soldier_train : Button
{
    public enum Look { Open, Full, Locked }

    public Troops_T _item { get; private set; } = null!;

    public void SetItem(Troops_T item)
    {
        _item = item;
        Icon = item.body;
        Text = item.name;
        Child("Label_pop").Text = Formats.Show(item.pop);
        Child("Label_gold").Text = Formats.Show(item.gold);
        SetPage("short", User_Util.GetGold() < item.gold);
        Child("text_num").Text = Formats.Show(Troop_Util.inst.GetCount(item.key));
        Child("Label_lv").Text = Formats.Show(Research_Util.inst.GetLevel(item.key));
        Child("Button").OnClick.Set(() =>
        {
            var popup = C01_train_1_troop_msg.GetObject();
            popup.SetItem(item);
            Stage.Add(popup);
        });
    }

    /// <summary>The only thing a tap on the figure does; none for a locked kind.</summary>
    public void SetClick(Action? fun)
    {
        if (fun == null) Child("icon").OnClick.Clear();
        else Child("icon").OnClick.Set(fun);
    }
}
