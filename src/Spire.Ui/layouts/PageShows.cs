namespace Spire.Ui.Layouts;

/// <summary>An element with on="…": on the stage only while its pages hold.</summary>
sealed class PageShows(Node node) : PageWatch
{
    protected override void React(bool holds) => node.HiddenByPage = !holds;
}
