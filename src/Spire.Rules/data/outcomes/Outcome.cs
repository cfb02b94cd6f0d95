namespace Spire.Rules.Data.Outcomes;

/// <summary>
/// What the dice gave a paid action that takes several frames to show it. It is written with the payment, so that a crash in
/// between loses neither, and it is removed with the delivery.
/// </summary>
public sealed class Outcome : Entity
{
    [PrimaryKey, AutoIncrement] public int id { get; set; }

    /// <summary>See <see cref="OutcomeKind"/>.</summary>
    public int kind { get; set; }

    /// <summary>The goods, listed as a mail lists them.</summary>
    public string? goods { get; set; }

    /// <summary>The goods are in the bag already: only showing them is owed.</summary>
    public bool granted { get; set; }

    /// <summary>The equipment wheel's position that was won, or the forge's piece.</summary>
    public int place { get; set; }

    /// <summary>The attributes that the forge offers for its piece.</summary>
    public string? offer { get; set; }
}
