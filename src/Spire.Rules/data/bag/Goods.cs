namespace Spire.Rules.Data.Bag;

/// <summary>A stack in the bag, or one piece of equipment.</summary>
public sealed class Goods : Entity
{
    [PrimaryKey, AutoIncrement] public int id { get; set; }
    public int goods_key { get; set; }
    public int num { get; set; } = 1;

    /// <summary>The suit of a piece; 0 for a stack.</summary>
    public int equ_suit { get; set; }

    /// <summary>The suits this piece has had, as a JSON array: none comes twice until it has had them all.</summary>
    public string? equ_suit_json { get; set; } = "[]";

    public int equ_color { get; set; }

    /// <summary>The piece's attribute ids, as a JSON array.</summary>
    public string? equ_attr { get; set; } = "[]";

    /// <summary>The wearer; 0 in the bag.</summary>
    public int hero_key { get; set; }

    public bool is_lock { get; set; }
}
