namespace Spire.Ui.Widgets;

/// <summary>A component whose point is its children "title" and "icon".</summary>
public class Label : Component
{
    public TextField TitleField => Child<TextField>("title");
}
