namespace Spire.Content.Lint;

/// <summary>Reads the game's classes of named ids, so that an id added there is demanded of the tables at once.</summary>
static class Ids
{
    public static IEnumerable<int> Of(Type constants) => constants.GetFields().Select(field => field.GetValue(null))
        .SelectMany(value => value switch { int id => [id], IEnumerable<int> ids => ids, _ => [] });

    public static IEnumerable<int> Span(int first, int last) => Enumerable.Range(first, last - first + 1);
}
