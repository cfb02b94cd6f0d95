/*
 * Indexes the files of one folder by item name and parses a layout or plain picture only when Find
 * first asks for its value. A .rig.svg file is read in the constructor instead, because its clips
 * supply the item names. Read puts the file's path in front of parse errors.
 */
using System.Xml;

namespace Spire.Ui.Layouts;

/// <summary>One folder of layouts and pictures. Each file is read when it is first needed.</summary>
sealed class Package
{
    /// <summary>
    /// A Lazy also keeps a failure, so a broken file throws again at each Find.
    /// </summary>
    readonly Dictionary<string, Lazy<object>> items = [];

    public Package(string folder)
    {
        foreach (string file in Directory.EnumerateFiles(folder).Order())
        {
            // The name ends at the first dot, so door.xml and door.svg collide and Add throws.
            string name = Path.GetFileName(file).Split('.')[0];
            // The .rig.svg test must precede .svg, which would match it too.
            if (file.EndsWith(".xml")) Add(name, new(() => Read(file, () => new Blueprint(XElement.Load(file)))));
            else if (file.EndsWith(".rig.svg")) Read(file, () => Pictures(file)).ForEach(clip => Add(clip.Name, new(clip.Picture)));
            else if (file.EndsWith(".svg")) Add(name, new(() => Read(file, () => Pictures(file)[0].Picture)));
        }

        void Add(string name, Lazy<object> item)
        {
            if (!items.TryAdd(name, item)) throw new InvalidDataException($"{folder} has two items named \"{name}\".");
        }
    }

    public IEnumerable<string> Names => items.Keys;

    /// <summary>A blueprint, a picture, or null.</summary>
    public object? Find(string name) => items.GetValueOrDefault(name)?.Value;

    static List<(string Name, Picture Picture)> Pictures(string file) => [.. Picture.Read(file, () => Packages.Poses)];

    static T Read<T>(string file, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception failure) when (failure is XmlException or FormatException or ArgumentException or InvalidDataException)
        {
            throw new InvalidDataException($"{Path.GetRelativePath(Resources.Root, file)}: {failure.Message}", failure);
        }
    }
}
