namespace Spire.Ui.Tree;

/// <summary>A widget's own way of following a controller, such as a button that is selected on its page.</summary>
sealed class PageReaction(Action react) : PageFollower
{
    internal override void Turned() => react();
}
