namespace Spire.Rules.Data.Counters;

/// <summary>Lifetime totals.</summary>
public sealed class Achievement : Entity
{
    [PrimaryKey, AutoIncrement] public int id { get; set; }
    public int diamond { get; set; }
    public int gold { get; set; }

    /// <summary>Population trained, and lost.</summary>
    public int train_pop { get; set; }
    public int die_pop { get; set; }

    /// <summary>Equipment gained: in all, and by colour.</summary>
    public int equ_num { get; set; }
    public int white_num { get; set; }
    public int green_num { get; set; }
    public int blue_num { get; set; }
    public int purple_num { get; set; }
    public int gold_num { get; set; }

    /// <summary>Equipment decomposed, and appraised.</summary>
    public int fenjie_num { get; set; }
    public int jianding_num { get; set; }
}
