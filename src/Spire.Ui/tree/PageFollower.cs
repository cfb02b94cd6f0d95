namespace Spire.Ui.Tree;

/// <summary>
/// Something that follows the pages of a controller. Layouts make them by the thousand, so each is one small object and not a
/// delegate with its closure.
/// </summary>
internal abstract class PageFollower
{
    /// <summary>A page of a followed controller has changed.</summary>
    internal abstract void Turned();
}
