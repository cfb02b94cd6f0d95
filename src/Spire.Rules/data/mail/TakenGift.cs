namespace Spire.Rules.Data.Mail;

/// <summary>A gift from the server that is in the mail box, under the server's id for it, until the server has been told.</summary>
public sealed class TakenGift : Entity
{
    [PrimaryKey, AutoIncrement] public int id { get; set; }

    /// <summary>The server's id.</summary>
    public int gift { get; set; }
}
