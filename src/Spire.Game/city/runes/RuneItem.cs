/*
 * Draws a rune at its map position and opens a message popup on a tap. The popup has no clock of
 * its own: InvokeSecond passes the seconds on while it exists. Removing the item also disposes of
 * the popup.
 */
namespace Spire.Game.City.Runes;

/// <summary>A rune that lies on the map, centred on its position, until it is picked up or runs out.</summary>
public sealed class RuneItem : Button
{
    public const string Url = "ui://A_city/Button_rune_show";

    A_city_Label_rune_msg? msg;

    public Rune rune { get; private set; } = null!;

    public static RuneItem GetObject() => Packages.Create<RuneItem>(Url);

    public void SetItem(Rune lying)
    {
        (rune, Position) = (lying, new(lying.x, lying.y));
        // A key without a table row leaves the item placed, but without an icon or a tap handler.
        if (Rune_T_Array.GetByKey(rune.key) is not { } rune_T) return;
        Icon = rune_T.icon;
        SetPage("control", rune_T.lv - 1);
        OnClick.Set(ShowPopup);
    }

    public void InvokeSecond()
    {
        if (!SpireUtil.IsDestroy(msg)) msg.InvokeSecond();
    }

    protected override void ConstructFromXML() => OnRemoved.Add(() => msg?.Dispose());

    void ShowPopup()
    {
        msg = A_city_Label_rune_msg.GetObject();
        msg.SetItem(rune);
        msg.OnTap("Button", PickUp);
        Stage.ShowPopup(msg);
    }

    void PickUp()
    {
        // Only a successful pick-up counts for the daily task; the item goes either way.
        if (Rune_Util.inst.PickUp(rune)) DailyTask_Util.inst.AddValue(DailyTaskKind.PickUpRune, 1);
        Dispose();
    }
}
