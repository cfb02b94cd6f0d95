namespace Spire.Ui.Layouts;

/// <summary>A group of a layout that is built on first need, so that rare states cost nothing on things made by the hundred.</summary>
sealed class LazyGroup(Blueprint blueprint, Action fill)
{
    bool built;

    public bool WouldAdd(string name) => !built && blueprint.Holds(name);

    public void Build()
    {
        if (built) return;
        built = true;
        fill();
    }
}
