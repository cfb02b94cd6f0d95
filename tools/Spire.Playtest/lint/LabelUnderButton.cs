namespace Spire.Playtest.Lint;

/// <summary>
/// The name of a selected building under a button of its own screen drawn after it, as the action bar's, where it cannot be
/// read. A window opened over the screen covers the map on purpose.
/// </summary>
static class LabelUnderButton
{
    const string Name = "Label_name";

    // A button that only grazes the label's edge, by less than this each way, hides nothing.
    const float Graze = 4;

    public static IEnumerable<string> Findings()
    {
        var labels = new List<(Node Label, SKRect Box)>();
        foreach (var node in Stage.Root.Descendants(shownOnly: true))
        {
            if (node.Name == Name && InBuilding(node)) labels.Add((node, node.BoundsInRoot()));
            else if (node is Button button && !InBuilding(button))
            {
                var box = button.BoundsInRoot();
                foreach (var (label, _) in labels.Where(one => Overlap(one.Box, box) && ScreenLint.Layer(one.Label) == ScreenLint.Layer(button)))
                    yield return $"the building's name at {label.Path} lies under the button {button.Path}";
            }
        }
    }

    static bool InBuilding(Node node)
    {
        for (var parent = node.Parent; parent != null; parent = parent.Parent)
            if (parent is BuildItem) return true;
        return false;
    }

    static bool Overlap(SKRect label, SKRect button)
    {
        var both = SKRect.Intersect(label, button);
        return both.Width > Graze && both.Height > Graze;
    }
}
