namespace Spire.Game.Shell.Net;

/// <summary>How a cloud-save transfer ended, so that the window can say why.</summary>
public enum CloudOutcome
{
    Done, Failed, NoSave, NotOwner, CodeHeldElsewhere, TimedOut,

    // An upload that a restore would refuse, and why.
    TooLarge, TooMuchEquipment, TooMuchMail, TableFull, Unrestorable,
}
