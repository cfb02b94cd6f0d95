namespace Spire.Rules.Data.Outcomes;

/// <summary>The actions whose outcome is shown over several frames.</summary>
public static class OutcomeKind
{
    public const int HeroWheel = ActivityId.HeroWheel, EquipmentWheel = ActivityId.EquipmentWheel;

    /// <summary>A chest opened in the tavern, whose three draws are revealed one by one.</summary>
    public const int Tavern = 1;

    /// <summary>A forge reset, whose new attributes wait for the player to keep or drop them.</summary>
    public const int ForgeReset = 2;
}
