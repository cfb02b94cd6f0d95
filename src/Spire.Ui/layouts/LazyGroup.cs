namespace Spire.Ui.Layouts;

/// <summary>
/// A group of a layout that is built on first need, so that rare states cost nothing on things made by the hundred. It is on the
/// stage while its pages hold, and is built when they first do.
/// </summary>
sealed class LazyGroup(Builder builder, Node group, Blueprint blueprint) : PageWatch
{
    bool built;

    public bool WouldAdd(string name) => !built && blueprint.Holds(name);

    public void Build()
    {
        if (built) return;
        built = true;
        builder.FillLater(group, blueprint);
    }

    protected override void React(bool holds)
    {
        if (holds) Build();
        group.HiddenByPage = !holds;
    }
}
