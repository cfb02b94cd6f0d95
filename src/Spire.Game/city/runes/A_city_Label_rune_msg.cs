namespace Spire.Game.City.Runes;

/// <summary>Tells what a rune on the map does, how long its buff lasts and how long it will still lie there.</summary>
public sealed class A_city_Label_rune_msg : XX_Component
{
    public const string Url = "ui://A_city/Label_rune_msg";

    int vanishesAt;

    public static A_city_Label_rune_msg GetObject() => Packages.Create<A_city_Label_rune_msg>(Url);

    public void SetItem(Rune rune)
    {
        var rune_T = Rune_T_Array.Require(rune.key);
        vanishesAt = rune.time + rune_T.time_01;
        (Child("text_name").Text, Child("text_des").Text, Child("Button_rune").Icon) = (rune_T.name, rune_T.des, rune_T.icon);
        Child("text_time_02").SetVar("time", rune_T.time_02 / SpireUtil.SecondsPerHour);
        InvokeSecond();
    }

    public void InvokeSecond() => Child("text_time_01").SetVar("time", SpireUtil.GetTimeEn(Math.Max(0, vanishesAt - SpireUtil.GetTime())));
}
