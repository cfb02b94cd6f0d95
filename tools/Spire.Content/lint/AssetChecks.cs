/*
 * Goes through the string fields of all row types, except the layout fields, and reports each
 * named asset that has no file. FilesFor lists the paths that could hold a name, and one hit is
 * enough. Answers are kept in found, so a name used by many rows is looked up once.
 */
namespace Spire.Content.Lint;

/// <summary>Every picture, clip and sound that a table names is in the content folder.</summary>
static class AssetChecks
{
    const string Scheme = "ui://";
    static readonly string[] SoundFields = [nameof(Hero_T.sound), nameof(Skill_T.music), nameof(Com_library_T.music_attack)];
    static readonly string[] LayoutFields = [nameof(Building_T.ui), nameof(Com_library_T.ui_part), nameof(Building_title_T.jump)];

    public static void Run(TableLint lint)
    {
        var found = new Dictionary<string, bool>();
        foreach (var type in TableSet.RowTypes)
            foreach (var field in type.GetFields().Where(field => field.FieldType == typeof(string) && !LayoutFields.Contains(field.Name)))
                foreach (var row in lint.Rows(type))
                {
                    string name = (string)field.GetValue(row)!;
                    // A name with the scheme is checked in any field, a plain one only in a sound
                    // field and when not empty.
                    if (!name.StartsWith(Scheme) && (name == "" || !SoundFields.Contains(field.Name))) continue;
                    if (!found.TryGetValue(name, out bool exists)) exists = found[name] = FilesFor(name).Any(Resources.Exists);
                    if (!exists) lint.Report(type, row, field.Name, $"{name} does not exist");
                }
    }

    static string[] FilesFor(string name)
    {
        if (!name.StartsWith(Scheme)) return [$"music/{name}.wav"];
        string item = "UI/" + name[Scheme.Length..];
        // A rig offers its clips as "<rig>_<clip>".
        return [$"{item}.svg", $"{item}.clip.svg", $"{item}.xml", $"{item[..Math.Max(0, item.LastIndexOf('_'))]}.rig.svg"];
    }
}
