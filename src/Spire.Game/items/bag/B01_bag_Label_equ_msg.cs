namespace Spire.Game.Items.Bag;

/// <summary>A plain line about a piece of equipment; the bag itself shows pieces in the forge's panel.</summary>
public sealed class B01_bag_Label_equ_msg : Label
{
    public const string Url = "ui://B01_bag/Label_equ_msg";
}
