namespace Spire.Game.City.Runes;

/// <summary>The icons of the runes that are at work, among the city's menus. A tap on one tells how long it still lasts.</summary>
sealed class BuffBar(ListView list)
{
    A_Main_Label_buff_msg? buff_msg;

    public void Fill() => list.Fill(Rune_Util.inst.GetByType(RuneState.Active), (button, rune) =>
    {
        button.Icon = Rune_T_Array.GetByKey(rune.key)?.icon ?? "";
        button.OnClick.Set(() =>
        {
            buff_msg = A_Main_Label_buff_msg.GetObject();
            buff_msg.SetItem(rune);
            Stage.ShowPopup(buff_msg);
        });
    });

    public void InvokeSecond()
    {
        if (!SpireUtil.IsDestroy(buff_msg)) buff_msg.InvokeSecond();
    }
}
