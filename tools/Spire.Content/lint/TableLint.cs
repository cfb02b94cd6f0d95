namespace Spire.Content.Lint;

/// <summary>Checks every reference between the tables and everything else that the game takes for granted in them.</summary>
public sealed class TableLint
{
    readonly TableSet tables;
    readonly Dictionary<Type, ILookup<int, ConfigRow>> byKey;
    readonly List<Finding> findings = [];

    TableLint(TableSet tables)
    {
        this.tables = tables;
        byKey = TableSet.RowTypes.ToDictionary(type => type, type => tables.Rows(type).ToLookup(row => row.key));
    }

    public static IReadOnlyList<Finding> Run(TableSet tables)
    {
        var lint = new TableLint(tables);
        Action<TableLint>[] passes =
        [
            ConstantChecks.Run, GoodsChecks.Run, HeroChecks.Run, UnitChecks.Run, CityChecks.Run, BattleChecks.Run, EventChecks.Run,
            TextChecks.Run, AssetChecks.Run,
        ];
        foreach (var pass in passes) pass(lint);
        return lint.findings;
    }

    public TableCheck<TRow> Table<TRow>() where TRow : ConfigRow => new(this, tables.Rows<TRow>());

    public IReadOnlyList<ConfigRow> Rows(Type rowType) => tables.Rows(rowType);

    public IEnumerable<TRow> WithKey<TRow>(int key) where TRow : ConfigRow => byKey[typeof(TRow)][key].Cast<TRow>();

    public TRow? Find<TRow>(int key) where TRow : ConfigRow => WithKey<TRow>(key).FirstOrDefault();

    public bool HasSkill(int key, int level) => WithKey<Skill_T>(key).Any(skill => skill.lv == level);

    /// <summary>True when no roll of the drop can come up empty.</summary>
    public bool AlwaysYields(int drop) => WithKey<Drop_index_T>(drop).Any(row => row.group_rate == Rolls.Certain
        && row.num_1 > 0 && (row.item_drop_type == Drops.ByWeight || row.item_rate == Rolls.Certain));

    /// <summary>The numbers of a "_" list, or null when a piece is not a whole number.</summary>
    public static int[]? Numbers(string list)
    {
        string[] pieces = list.Split('_');
        return pieces.All(piece => int.TryParse(piece, out _)) ? [.. pieces.Select(int.Parse)] : null;
    }

    public void Report(Type rowType, ConfigRow? row, string field, string problem) =>
        findings.Add(new(rowType.Name, row == null ? 0 : tables.Rows(rowType).TakeWhile(other => other != row).Count() + 1, field,
            problem));
}
