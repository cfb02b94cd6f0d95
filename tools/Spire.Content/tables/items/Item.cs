namespace Spire.Content.Tables.Items;

/// <summary>The keys of the goods that come in families, and of those that only the tables know.</summary>
public static class Item
{
    public const int SmallSupplyCrate = 120007, LargeSupplyCrate = 120008;
    public const int StarStoneChoice = 120030;
    public const int GoldKeyShard = 110020, Fang = 110021, Crystal = 110022;

    /// <summary>Sizes run 1..6: a minute, 5 minutes, 15 minutes, an hour, 3 hours, 8 hours.</summary>
    public static int SpeedUp(int size) => 110000 + size;

    public static int ExperienceBook(int size) => 110009 + size;

    public static int GoldBag(int size) => 120008 + size;

    public static int VipCard(int size) => 120014 + size;

    public static int Scroll(int colour) => GoodsKey.AppraisalScrollBase + colour;

    public static int StarStone(int quality) => GoodsKey.StarStoneBase + quality;

    public static int UniversalFragment(int quality) => GoodsKey.UniversalFragmentBase + quality;

    /// <summary>A box that gives one fragment of the hero the player picks.</summary>
    public static int FragmentChoice(int quality) => 120030 + quality;

    /// <summary>Tiers run 1..7, for equipment levels 1, 10 … 60.</summary>
    public static int EquipmentBox(int tier) => 120020 + tier;

    public static int Equipment(int tier, int slot) => 140000 + 10 * tier + slot;
}
