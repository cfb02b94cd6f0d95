namespace Spire.Playtest.Driving;

public sealed partial class Driver
{
    /// <summary>The things of a class that are on the city map now.</summary>
    public List<T> OnMap<T>(Func<T, bool>? which = null) => [.. A_Main_Map.Live.map.Children.OfType<T>().Where(which ?? (_ => true))];

    /// <summary>Scrolls to one of them that a finger can reach, and taps it: wanderers get under the menus and behind each other.</summary>
    public T TapOnMap<T>(Func<T, bool>? which = null) where T : Node
    {
        foreach (var thing in OnMap(which))
        {
            ScrollTo(thing);
            if (PointOn(thing) is not { } point) continue;
            Tap(point);
            return thing;
        }
        throw Failure($"No such {typeof(T).Name} can be tapped on the map.");
    }

    /// <summary>Taps a building, then the button of its action bar that has this name.</summary>
    public void OpenFunction(BuildItem building, string name)
    {
        ScrollTo(building);
        Tap(building);
        Wait(0.3);
        Tap(((ListView)Get("Label_building_title/Listview")).Children.Single(button => button.Text == name));
        Wait(0.3);
    }
}
