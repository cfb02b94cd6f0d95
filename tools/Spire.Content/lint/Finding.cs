namespace Spire.Content.Lint;

/// <summary>One fault in the tables. <paramref name="Row"/> counts from 1, and is 0 when the fault is a missing row.</summary>
public sealed record Finding(string Table, int Row, string Field, string Problem)
{
    public override string ToString() => Row == 0 ? $"{Table}, {Field}: {Problem}" : $"{Table} row {Row}, {Field}: {Problem}";
}
