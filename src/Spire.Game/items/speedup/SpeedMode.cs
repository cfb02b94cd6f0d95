/*
 * Defines the mode strings that the dialog stores as its type, and maps each to the goods keys it
 * lists. A new mode needs an arm in ItemsOf, which throws for unknown modes, and a case in the
 * dialog's own switches.
 */
namespace Spire.Game.Items.Speedup;

/// <summary>What the speed-up dialog can fill or shorten, and the items that do it.</summary>
public static class SpeedMode
{
    public const string Hero = "hero", Vip = "vip", Gold = "gold", Research = "research", BuildUp = "buildup", Train = "train";

    static readonly int[] ExperienceBooks = [110010, 110011, 110012, 110013, 110014, 110015];
    static readonly int[] VipCards = [120015, 120016, 120017, 120018, 120019, 120020];
    static readonly int[] GoldBags = [120009, 120010, 120011, 120012, 120013, 120014];
    static readonly int[] Hourglasses = [110001, 110002, 110003, 110004, 110005, 110006];

    /// <summary>
    /// Timer modes tick each second and share the same items, while the others fill towards an
    /// amount.
    /// </summary>
    public static bool IsTimer(string mode) => mode is Research or BuildUp or Train;

    public static int[] ItemsOf(string mode) => mode switch
    {
        Hero => ExperienceBooks,
        Vip => VipCards,
        Gold => GoldBags,
        _ when IsTimer(mode) => Hourglasses,
        _ => throw new ArgumentException($"There is no speed-up mode \"{mode}\".", nameof(mode)),
    };
}
