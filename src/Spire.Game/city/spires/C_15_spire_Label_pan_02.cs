/*
 * Hands the building on to the nested wheel, which is looked up during construction, so SetItem
 * works only after ConstructFromXML has run.
 */
namespace Spire.Game.City.Spires;

/// <summary>Holds the skill wheel of the strengthening window.</summary>
public sealed class C_15_spire_Label_pan_02 : Label
{
    public const string Url = "ui://C_15_spire/Label_pan_02";

    public C_15_spire_Label_pan_01 pan = null!;

    public void SetItem(BuildItem buildItem) => pan.SetItem(buildItem);

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        pan = Child<C_15_spire_Label_pan_01>("Label");
    }
}
