/*
 * Fills a popup from an active rune's table row, then redraws its bar on each InvokeSecond until
 * the time is up and the popup disposes of itself. SetItem must run first, because the countdown
 * reads the rune and the row that it stores.
 */
namespace Spire.Game.City.Runes;

/// <summary>Tells what an active buff does and counts down what is left of it.</summary>
public sealed class A_Main_Label_buff_msg : XX_Component
{
    public const string Url = "ui://A_Main/Label_buff_msg";

    Rune rune = null!;
    Rune_T rune_T = null!;

    public static A_Main_Label_buff_msg GetObject() => Packages.Create<A_Main_Label_buff_msg>(Url);

    public void SetItem(Rune buff)
    {
        (rune, rune_T) = (buff, Rune_T_Array.Require(buff.key));
        (Text, Icon, Child("text_name").Text) = (rune_T.des, rune_T.icon, rune_T.name);
        InvokeSecond();
    }

    /// <summary>The seconds left.</summary>
    public int GetTime() => rune_T.time_02 + rune.time - SpireUtil.GetTime();

    public void InvokeSecond()
    {
        // With rune.time 1000 and time_02 60, second 1060 still draws an empty bar and 1061 closes
        // the popup.
        if (GetTime() < 0)
        {
            Dispose();
            return;
        }
        var bar = Child<ProgressBar>("n6");
        bar.Show(GetTime(), rune_T.time_02);
        bar.Child("text_tip").SetVar("time", SpireUtil.GetTimeEn(GetTime()));
    }
}
