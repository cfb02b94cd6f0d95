/*
 * Draws one row of the queue and works out the seconds it still needs from its start time, its
 * count and the time for one soldier. The barracks screen sets the page "control" by the row's
 * position before it asks for the time, because page 1 makes GetTime treat the row as waiting.
 */
namespace Spire.Game.City.Army;

/// <summary>One row of the training queue: the soldier in training counts down, the others wait.</summary>
public sealed class C01_train_Button_train : Button
{
    public const string Url = "ui://C01_train/Button_train";

    TroopMaking_1 _item = null!;
    Troops_T _troops_T = null!;

    public TroopMaking_1 making => _item;

    public static C01_train_Button_train GetObj() => Packages.Create<C01_train_Button_train>(Url);

    int UnitTime => Troops_T_Util.GetTrainTime(_troops_T);

    public void SetItem(TroopMaking_1 row)
    {
        (_item, _troops_T) = (row, Troops_T_Array.Require(row.key));
        Icon = _troops_T.body;
        SetPage("control", true);
        Child("text_num").Text = $"+{row.num}";
        SecondCallback();
    }

    public void SecondCallback() =>
        Child("Node_time").Text = SpireUtil.GetTimeCn(_item.start_time + UnitTime - SpireUtil.GetTime());

    public int GetTime()
    {
        if (Page("control") == 1) return _item.num * UnitTime;
        // Three soldiers at 60 seconds each, the first begun 20 seconds ago, need 40 + 60 * 2 =
        // 160; as a waiting row they need 180.
        int current = _item.start_time > 0 ? _item.start_time + UnitTime - SpireUtil.GetTime() : 0;
        return current + UnitTime * (_item.num - 1);
    }
}
