namespace Spire.Ui.Layouts;

/// <summary>Finds and builds items by URL: "ui://Package/item" is a file of the folder UI/Package.</summary>
public static class Packages
{
    public const string Scheme = "ui://";

    static readonly Dictionary<string, Func<Component>> Bindings = [];
    static readonly Dictionary<string, Package?> Folders = new(StringComparer.OrdinalIgnoreCase);
    static readonly Dictionary<string, object?> Items = [];
    static readonly Dictionary<string, Vector2> Sizes = [];
    static StyleSheet? styles;
    static PoseTable? poses;
    static Task warming = Task.CompletedTask;

    /// <summary>Done when every picture of the packages read so far has been read ahead.</summary>
    public static Task Warmed => warming;

    public static StyleSheet Styles => styles ??= new(XElement.Load(Resources.PathOf("UI/styles.xml")));

    /// <summary>Has <see cref="Load"/> parse pictures in the background, so that no screen waits for them. For hosts that draw.</summary>
    public static bool WarmsPictures { get; set; }

    /// <summary>Plays the sounds that transitions name.</summary>
    public static Action<string>? PlaySound { get; set; }

    public static IEnumerable<string> BoundUrls => Bindings.Keys;

    internal static PoseTable Poses => poses ??= new(XElement.Load(Resources.PathOf("UI/poses.xml")));

    /// <summary>Builds this class wherever the item is made: by code, by a list's pool, as a part or in an image.</summary>
    public static void Bind<T>(string url) where T : Component, new() => Bindings[url] = static () => new T();

    /// <summary>Reads a package ahead of its first use.</summary>
    /// <exception cref="InvalidDataException">It is missing or one of its files is broken; the message names the file.</exception>
    public static void Load(string package)
    {
        var artworks = UrlsOf(package).Select(Find).OfType<Picture>().Select(picture => picture.Artwork).Distinct().ToList();
        if (WarmsPictures) warming = warming.ContinueWith(done => artworks.ForEach(artwork => _ = artwork.Layers), TaskScheduler.Default);
    }

    /// <summary>Forgets all that was read, for when the resources change.</summary>
    public static void Unload()
    {
        (styles, poses) = (null, null);
        Folders.Clear();
        Items.Clear();
        Sizes.Clear();
    }

    public static IEnumerable<string> UrlsOf(string package) =>
        (Folder(package) ?? throw new InvalidDataException($"The folder UI/{package} is missing.")).Names.Select(name => $"{Scheme}{package}/{name}");

    public static bool Exists(string url) => Find(url) != null;

    public static bool IsLayout(string url) => Find(url) is Blueprint;

    public static Picture? PictureOf(string url) => Find(url) as Picture;

    /// <summary>The URLs that a layout names, on any page.</summary>
    public static IEnumerable<string> UrlsIn(string layout) => BlueprintOf(layout).Urls;

    public static T Create<T>(string url) where T : Component =>
        Create(url) as T ?? throw new InvalidOperationException($"{url} is not a {typeof(T).Name}.");

    /// <summary>Builds a layout. A picture's URL gives a label of its size that shows it.</summary>
    public static Component Create(string url)
    {
        var component = Find(url) is Picture picture ? Frame(url, picture) : Build(url);
        component.PackageUrl = url;
        component.FinishConstruction();
        return component;
    }

    internal static Vector2 SizeOf(string url) => Sizes.TryGetValue(url, out var size) ? size : Sizes[url] = Build(url).Size;

    internal static Blueprint BlueprintOf(string url) => Find(url) as Blueprint ?? throw new InvalidDataException($"There is no layout {url}.");

    internal static object? Find(string url)
    {
        if (Items.TryGetValue(url, out object? item)) return item;
        return Items[url] = url.StartsWith(Scheme) && url[Scheme.Length..].Split('/') is [var package, var name] ? Folder(package)?.Find(name) : null;
    }

    static Component Build(string url)
    {
        var file = BlueprintOf(url);
        var component = Bindings.GetValueOrDefault(url)?.Invoke() ?? Builder.Plain(file.Tag)
            ?? throw new InvalidDataException($"{url} cannot have <{file.Tag}> as its root.");
        component.PackageUrl = url;
        try
        {
            Builder.Build(component, file);
        }
        catch (Exception failure) when (failure is InvalidDataException or InvalidCastException)
        {
            throw new InvalidDataException($"{url}: {failure.Message}", failure);
        }
        return component;
    }

    static Label Frame(string url, Picture picture)
    {
        var label = new Label { Size = picture.Size };
        label.AddChild(new Image { Name = "icon", Size = picture.Size, Icon = url });
        return label;
    }

    // The name is matched against the folders that exist, so a URL from a table can never reach outside them.
    static Package? Folder(string name)
    {
        if (Folders.TryGetValue(name, out var package)) return package;
        string? folder = Directory.EnumerateDirectories(Resources.PathOf("UI"))
            .FirstOrDefault(path => Path.GetFileName(path).Equals(name, StringComparison.OrdinalIgnoreCase));
        return Folders[name] = folder == null ? null : new Package(folder);
    }
}
