/*
 * Reports faults in the help, tip, mail, message, attribute, rune word, name and guide tables. Run
 * starts a chain of checks for each table on the lint it is given, which gathers the findings, and
 * leaves the guide to CheckGuide. There the rows that count as hands are compared with the fixed
 * steps in Hands.
 */
namespace Spire.Content.Lint;

/// <summary>Help, mail, formats, names and the guide.</summary>
static class TextChecks
{
    const string NotAFormat = "must be a format that shows {0}";

    /// <summary>For each lesson of the main guide, the steps at which the game places a hand.</summary>
    static readonly int[][] Hands =
        [[6, 7], [2], [3, 4], [3, 4, 5], [2, 3], [2], [3, 4, 5], [3, 4], [2], [2, 3], [2, 3, 4], [2, 3, 4, 5], [2, 3, 4], [2, 3, 4], [2]];

    public static void Run(TableLint lint)
    {
        lint.Table<Help_T>().Unique(row => row.key)
            .Covers(row => row.key, [.. Ids.Span(101, 109), .. Ids.Span(201, 206), .. Ids.Span(301, 306), .. Ids.Span(401, 408)]);
        lint.Table<Help_loading_T>().Any(row => row.des != "", "a tip");
        lint.Table<Mail_T>().Covers(row => row.key, Ids.Of(typeof(MailKey)));
        lint.Table<Msg_T>().Counts(row => row.key, exactly: 30).Within(row => row.type, 1, 3)
            .Must(row => IsFormat(row.num_type), NotAFormat);
        lint.Table<Attribute_list_T>().Must(row => IsFormat(row.des), NotAFormat);
        lint.Table<Rune_word_T>().Must(row => IsFormat(row.des), NotAFormat);
        // A filled front half maps to 0 and an empty one to 1, so rows with a front half must come
        // before those without.
        lint.Table<Rand_name_T>().Must(row => row.back != "", "is empty").NeverFalls(row => row.front == "" ? 1 : 0)
            .Any(row => row.front != "", "a front half").Any(row => row.front == "", "a last row without a front half");
        CheckGuide(lint);
    }

    static void CheckGuide(TableLint lint)
    {
        static bool IsHand(New_T row) => row is { stop: 0, des_01: "", des_02: "" };
        var guide = lint.Table<New_T>().Covers(row => row.type, [1, 2, 3]);
        foreach (var line in guide.By(row => row.type)) line.Where(row => row.step == 1).Counts(row => row.group);
        foreach (var lesson in guide.By(row => (row.type, row.group))) lesson.Counts(row => row.step);

        var main = guide.Where(row => row.type == 1).Within(row => row.group, 1, Hands.Length);
        // The comparison runs both ways: a listed step needs a hand row, and a hand row needs a
        // listed step.
        foreach (var (group, steps) in Hands.Numbered())
            main.Where(row => row.group == group && IsHand(row)).Covers(row => row.step, steps, $"as a hand in group {group}")
                .Must(row => steps.Contains(row.step), "the game has no place for a hand at this step");
    }

    static bool IsFormat(string text)
    {
        try
        {
            // Text without a placeholder comes back unchanged and fails here, while a malformed
            // one throws and fails in the catch.
            return Formats.Fill(text, 1f) != text;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
