namespace Spire.Ui.Layouts;

/// <summary>A when element: its rule of the node's restyling holds while its pages do.</summary>
sealed class PageRestyles(Restyling restyling, int rule) : PageWatch
{
    protected override void React(bool holds) => restyling.Switch(rule, holds);
}
