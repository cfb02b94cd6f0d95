/*
 * Provides the chainable demands that the check classes are written in. A check holds a list of
 * rows; Where and By make new checks over fewer rows, while the demands report what fails and
 * return the same check, so one failure does not stop the chain. Demands reach the lint through
 * the private Report, which works out the field's name from the source text of the caller's
 * lambda. That text is captured by the compiler, so lambdas should call their parameter row.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Spire.Content.Lint;

/// <summary>Demands on some rows of one table. A finding takes its field's name from the lambda that reads it.</summary>
public sealed class TableCheck<TRow>(TableLint lint, IReadOnlyList<TRow> rows) where TRow : ConfigRow
{
    public IReadOnlyList<TRow> Rows => rows;

    public TableCheck<TRow> Where(Func<TRow, bool> match) => new(lint, [.. rows.Where(match)]);

    /// <summary>
    /// Groups come in order of first appearance and keep their rows in order, which Counts and
    /// NeverFalls depend on. No group is empty, so callers may read Rows[0].
    /// </summary>
    public IEnumerable<TableCheck<TRow>> By<TKey>(Func<TRow, TKey> group) =>
        rows.GroupBy(group).Select(rowsOfGroup => new TableCheck<TRow>(lint, [.. rowsOfGroup]));

    /// <summary>
    /// The compiler fills source with the text of the caller's lambda. Methods built on Must pass
    /// their own source along, or the finding would quote their inner lambda instead of the
    /// caller's field.
    /// </summary>
    public TableCheck<TRow> Must(Func<TRow, bool> holds, string problem, [CallerArgumentExpression(nameof(holds))] string source = "")
    {
        foreach (var row in rows.Where(row => !holds(row))) Report(row, source, problem);
        return this;
    }

    public TableCheck<TRow> Positive(Func<TRow, double> field, [CallerArgumentExpression(nameof(field))] string source = "") =>
        Must(row => field(row) > 0, "must be above 0", source);

    /// <summary>
    /// Both ends are allowed, so equal limits such as 1, 1 demand one exact value.
    /// </summary>
    public TableCheck<TRow> Within(Func<TRow, double> field, double least, double most,
        [CallerArgumentExpression(nameof(field))] string source = "") =>
        Must(row => field(row) >= least && field(row) <= most, $"must be from {least} to {most}", source);

    /// <summary>The field holds a key of another table.</summary>
    public TableCheck<TRow> Names<TOther>(Func<TRow, int> field, bool optional = false,
        [CallerArgumentExpression(nameof(field))] string source = "") where TOther : ConfigRow
    {
        // A 0 passes unexamined when optional is set; otherwise it is looked up like any other
        // key.
        foreach (var row in rows.Where(row => !(optional && field(row) == 0) && lint.Find<TOther>(field(row)) == null))
            Report(row, source, $"{typeof(TOther).Name} has no key {field(row)}");
        return this;
    }

    /// <summary>Some row has each of these values.</summary>
    public TableCheck<TRow> Covers(Func<TRow, int> field, IEnumerable<int> values, string among = "",
        [CallerArgumentExpression(nameof(field))] string source = "")
    {
        // Except also removes duplicates, so a missing value is reported once even if it was asked
        // for twice. No row is at fault, hence the null.
        foreach (int value in values.Except(rows.Select(field))) Report(null, source, $"no row has {value} {among}".TrimEnd());
        return this;
    }

    /// <summary>The field runs 1, 2, 3 … in file order, up to <paramref name="exactly"/> when that is given.</summary>
    public TableCheck<TRow> Counts(Func<TRow, int> field, int exactly = 0, [CallerArgumentExpression(nameof(field))] string source = "")
    {
        // Just the first break is reported, since the rows after it would usually be off as well:
        // 1, 2, 4, 5 gives one finding, must be 3, on the third row. When nothing breaks,
        // FirstOrDefault yields number 0, which the pattern rejects, and the length is then
        // compared. An empty list passes unless exactly is given.
        if (rows.Numbered().FirstOrDefault(entry => field(entry.Item) != entry.Number) is ( > 0 and var number, var row))
            Report(row, source, $"must be {number}");
        else if (exactly > 0 && rows.Count != exactly) Report(rows.LastOrDefault(), source, $"must run to {exactly}");
        return this;
    }

    public TableCheck<TRow> Unique<TValue>(Func<TRow, TValue> field, [CallerArgumentExpression(nameof(field))] string source = "")
    {
        // Add returns false for a value already seen, so the first row with it passes and later
        // ones are reported. This relies on Must testing each row once, in order.
        var seen = new HashSet<TValue>();
        return Must(row => seen.Add(field(row)), "repeats an earlier row", source);
    }

    /// <summary>
    /// The first row is read inside the lambda, so an empty list never reaches rows[0].
    /// </summary>
    public TableCheck<TRow> Same<TValue>(Func<TRow, TValue> field, [CallerArgumentExpression(nameof(field))] string source = "") =>
        Must(row => Equals(field(row), field(rows[0])), "must equal the first row of its kind", source);

    public TableCheck<TRow> NeverFalls(Func<TRow, double> field, [CallerArgumentExpression(nameof(field))] string source = "")
    {
        // Each row is paired with the next, and the later one is reported. Equal values pass; 10,
        // 8, 9 gives one finding, on the 8.
        foreach (var (_, row) in rows.Zip(rows.Skip(1)).Where(pair => field(pair.Second) < field(pair.First)))
            Report(row, source, "is lower than in the row before");
        return this;
    }

    public TableCheck<TRow> Any(Func<TRow, bool> match, string what, [CallerArgumentExpression(nameof(match))] string source = "")
    {
        // An empty list fails here, whereas Must and the demands built on it pass when there are
        // no rows.
        if (!rows.Any(match)) Report(null, source, $"needs {what}");
        return this;
    }

    /// <summary>
    /// The first row.name in the lambda's text becomes the field, so row =&gt; row.gold +
    /// row.rune_stone is reported under gold. Text without such a match is used whole.
    /// </summary>
    void Report(TRow? row, string source, string problem) =>
        lint.Report(typeof(TRow), row, Regex.Match(source, @"\brow\.(\w+)") is { Success: true } field ? field.Groups[1].Value : source,
            problem);
}
