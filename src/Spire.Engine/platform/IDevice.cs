using System.Drawing;

namespace Spire.Engine.Platform;

/// <summary>What the game asks of the system around its window.</summary>
public interface IDevice
{
    string Clipboard { get; set; }

    /// <summary>Switches text entry on for a box, given in window pixels, so that the input method appears beside it.</summary>
    void StartTextInput(RectangleF box);

    void StopTextInput();

    void OpenUrl(string url);
}

/// <summary>A device with no window, which only remembers what it was asked.</summary>
public sealed class HeadlessDevice : IDevice
{
    public string Clipboard { get; set; } = "";

    public List<string> OpenedUrls { get; } = [];

    public void StartTextInput(RectangleF box) { }

    public void StopTextInput() { }

    public void OpenUrl(string url) => OpenedUrls.Add(url);
}
