namespace Spire.Game.Items.Forge;

/// <summary>The forge's three jobs, in the order of its tabs.</summary>
public enum ForgeMode
{
    /// <summary>Five pieces become one of the next colour.</summary>
    Compose,

    /// <summary>The main piece rises a colour, for five others.</summary>
    Dye,

    /// <summary>The main piece's last attribute is drawn again, for one other piece.</summary>
    Reset,
}
