using System.Text.RegularExpressions;

namespace Spire.Playtest.Lint;

/// <summary>Checks that every URL, sound and glyph that layouts, tables or code name exists. Needs a running game, and lists all it finds.</summary>
public static partial class ContentLint
{
    // A scene's body starts under its top bar and ends near the bottom edge; a window 1280 by 800 adds this much height to the design.
    const float TopBar = 100, BottomMargin = 40, TallerBy = 84;

    public static IEnumerable<string> Findings() => Layouts().Concat(Bands()).Concat(Pictures()).Concat(Bindings()).Concat(Files());

    static IEnumerable<string> AllUrls => StartupSteps.UiPackages.Prepend("0_loading").SelectMany(Packages.UrlsOf);

    static IEnumerable<string> Layouts() => AllUrls.Where(Packages.IsLayout).SelectMany(layout =>
        Packages.UrlsIn(layout).Where(url => !Packages.Exists(url)).Select(url => $"{layout} names {url}, which does not exist")
            .Concat(FailureOf(layout, () => Exercise(Packages.Create(layout)))));

    // A full-screen scene fills a window of any shape: a body that spans it from under the top bar to the bottom edge but keeps its
    // design height leaves bands in a taller window.
    static IEnumerable<string> Bands() => AllUrls.Where(Packages.IsLayout).SelectMany(layout =>
    {
        var screen = Packages.Create(layout);
        try
        {
            if (screen.Size != Stage.DesignSize || screen.Find("backdrop") == null) return [];
            var bodies = screen.Children.Where(node => node.IsShown && node.Y <= TopBar && node.Y + node.Height >= Stage.DesignSize.Y - BottomMargin)
                .Select(node => (node, node.Height)).ToList();
            screen.Size = Stage.DesignSize + new Vector2(0, TallerBy);
            return bodies.Where(body => body.node.Height <= body.Height).Select(body => $"{layout}: {body.node.Path} keeps its height in a taller window");
        }
        finally
        {
            screen.Dispose();
        }
    });

    static IEnumerable<string> Pictures() =>
        AllUrls.SelectMany(url => Packages.PictureOf(url) is { } picture ? FailureOf(url, () => _ = picture.Artwork.Layers) : []);

    static IEnumerable<string> Bindings() => Packages.BoundUrls.Where(url => !Packages.IsLayout(url)).Select(url => $"{url} is bound but has no layout");

    // A transition finds its targets only when it first plays.
    static void Exercise(Component component)
    {
        foreach (var transition in component.Descendants().OfType<Component>().SelectMany(part => part.Transitions)) transition.Play();
        component.Dispose();
    }

    static IEnumerable<string> Files()
    {
        string project = Path.GetDirectoryName(Resources.Root)!;
        (string Folder, string Pattern)[] sources = [("content/Data", "*.json"), ("content/UI", "*.xml"), ("src/Spire.Game", "*.cs"), ("src/Spire.Rules", "*.cs")];
        return from source in sources
               from file in Directory.EnumerateFiles(Path.Combine(project, source.Folder), source.Pattern, SearchOption.AllDirectories)
               from finding in Named(File.ReadAllText(file)).Distinct()
               select $"{Path.GetRelativePath(project, file)} names {finding}";
    }

    static IEnumerable<string> Named(string text)
    {
        foreach (Match url in WholeUrl().Matches(text))
            if (!Packages.Exists(url.Value)) yield return $"{url.Value}, which does not exist";
        foreach (Match sound in SoundName().Matches(text))
            if (!Resources.Exists($"{GameScene.SoundFolder}{sound.Value}.wav")) yield return $"the sound {sound.Value}, which does not exist";
        foreach (char c in text.Distinct().Where(c => !Typeface.HasGlyph(c))) yield return $"the character {c}, which the font lacks";
    }

    static IEnumerable<string> FailureOf(string url, Action check)
    {
        try
        {
            check();
            return [];
        }
        catch (Exception failure)
        {
            return [$"{url}: {failure.Message}"];
        }
    }

    /// <summary>URLs that code puts together are checked when the tour shows them.</summary>
    [GeneratedRegex("""(?<!/// .*)(?<=")ui://\w+/\w+(?="(?! \+))""")]
    private static partial Regex WholeUrl();

    [GeneratedRegex("""(?<=")(?:other|attack|skill|hero|bgm)/\w+(?=")""")]
    private static partial Regex SoundName();
}
