namespace Spire.Playtest.Driving;

/// <summary>The ways a player leaves a screen: its close or back button, a no, or a tap beside a popup.</summary>
public static class Exits
{
    const int MostTaps = 12;
    const string TapOutsideText = "点击空白处";
    const double SettlingSeconds = 0.4;

    /// <summary>The names of the buttons that leave a screen, the likeliest first. A dark backdrop named "di" closes many windows.</summary>
    static readonly string[] Names = [
        "Button_close", "Button_back", "Button_return", "Button_cancel", "Button_no", "Button_yes", "Button_confirm", "Button_ok", "Button_over", "di", "di_01", "icon_di", "backdrop",
    ];

    /// <summary>Windows that close by a button with no name of its own: the last of the troop panel's title buttons.</summary>
    static readonly Dictionary<string, string> Closers = new() { [A_city_4_troops.Url] = "Listview_title/2" };

    /// <summary>The windows over the current scene, topmost last: everything on the root but the scene, tips and passing effects.</summary>
    public static List<Node> Windows() => [.. Stage.Root.Children.Where(node => node.Visible && node != GameScene.inst.GetCurr()?.View
        && node is Component window && (Closers.ContainsKey(window.PackageUrl) || window.Touchable && window.PackageUrl != Tips.Url
            && window.PackageUrl != BattleBanner.Url && !(window is { Opaque: false } && !window.Descendants(shownOnly: true).Any(child => child is Button))))];

    static A_Main_Map? Map => GameScene.inst.GetCurrScene<A_Main_Map>();

    /// <summary>Whether the city shows with nothing over it.</summary>
    public static bool AtHome => GameScene.inst.GetCurr() is A_Main && Windows().Count == 0 && Map?.touching == null;

    /// <summary>Leaves screens by their own buttons until the city shows. False when no button leads there.</summary>
    public static bool GoHome(Driver game)
    {
        for (int tap = 0; tap < MostTaps; tap++)
        {
            if (AtHome)
            {
                // The menus slide back in when the last window goes.
                for (double waited = 0; !GameScene.IsCityBattleRunning && !MenusShown(game) && waited < SettlingSeconds * 5; waited += Driver.FrameSeconds)
                    game.Frame();
                return true;
            }
            if (Way() is not { } way) return false;
            game.Tap(way);
            game.Wait(SettlingSeconds);
        }
        return AtHome;
    }

    static bool MenusShown(Driver game) => game.Find("Button_building") is { } menu && Driver.PointOn(menu) != null;

    /// <summary>The point to tap to leave the top screen, or null when there is none.</summary>
    public static Vector2? Way()
    {
        var top = Windows().LastOrDefault() ?? GameScene.inst.GetCurr()?.View;
        if (top == null) return null;
        if (Map?.touching is BuildItem { build: null } unplaced && top == GameScene.inst.GetCurr()?.View)
        {
            var cancel = unplaced.Child("Button_wrong");
            if (Driver.PointOn(cancel) == null) Driver.ScrollTo(cancel);
            return Driver.PointOn(cancel);
        }
        if (top is Component { PackageUrl: var url } && Closers.TryGetValue(url, out string? closer)
            && top.Descendants(shownOnly: true).LastOrDefault(node => node.Path.EndsWith(closer, StringComparison.Ordinal)) is { } close
            && Driver.PointOn(close) is { } tap)
            return tap;
        // A window that takes no touches of its own can still lay a backdrop over the one below.
        foreach (var layer in Stage.Root.Children.Where(node => node.Visible).Reverse().TakeWhile(layer => layer != top).Append(top))
            foreach (string name in Names)
                foreach (var button in layer.Descendants(shownOnly: true).Where(node => node.Name == name).Reverse())
                    if (Driver.PointOn(button) is { } point) return point;
        // A popup or a selected building goes away with a tap on open ground.
        if (top != GameScene.inst.GetCurr()?.View && (top.Opaque || SaysTapOutside(top)) || Map?.touching != null && top == GameScene.inst.GetCurr()?.View)
            return BlankPoint(top);
        return null;
    }

    static bool SaysTapOutside(Node window) => window.Descendants(shownOnly: true).Any(node => node is TextField { Shown: var text } && text.StartsWith(TapOutsideText, StringComparison.Ordinal));

    public static string Describe() => string.Join(" / ", Windows().Prepend(GameScene.inst.GetCurr()?.View).OfType<Node>()
        .Select(node => $"{node.GetType().Name} {(node as Component)?.PackageUrl}")
        .Concat(Map?.touching is { } held ? [$"holding {held} ({(held as BuildItem)?.build?.level}), way {Way()}"] : []));

    static Vector2? BlankPoint(Node top)
    {
        for (float y = 0.04f; y < 1; y += 0.04f)
            for (float x = 0.04f; x < 1; x += 0.04f)
            {
                var point = Stage.Root.Size * new Vector2(x, y);
                var hit = Stage.HitTest(point);
                if (hit != null && !hit.IsInside(top) || top == GameScene.inst.GetCurr()?.View && hit?.IsInside(Map!.center) == true
                    && !Map!.map.Children.Any(child => child is BuildItem or ObsItem or MonsterItem && hit.IsInside(child)))
                    return point;
            }
        return null;
    }
}
