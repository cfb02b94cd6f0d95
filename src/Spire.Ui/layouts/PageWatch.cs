namespace Spire.Ui.Layouts;

/// <summary>What a layout ties to pages, as in on="control:1 side:0": it follows those controllers and reacts to whether all hold.</summary>
abstract class PageWatch : PageFollower
{
    PageTest[] tests = [];

    // Nearly every test names one controller; an array for it would be one more object per watch.
    Controller? only;
    Controller[]? several;

    /// <summary>Follows the controllers that the tests name and reacts to their pages as they are now.</summary>
    public void Start(PageTest[] tests, Func<string, Controller> controllerNamed)
    {
        this.tests = tests;
        if (tests.Length == 1) only = controllerNamed(tests[0].Controller);
        else several = Array.ConvertAll(tests, test => controllerNamed(test.Controller));
        only?.Follow(this);
        foreach (var controller in several ?? []) controller.Follow(this);
        Turned();
    }

    internal override void Turned() => React(Holds());

    protected abstract void React(bool holds);

    bool Holds()
    {
        if (only != null) return tests[0].Pages.Contains(only.Page);
        bool holds = true;
        for (int i = 0; i < tests.Length; i++) holds &= tests[i].Pages.Contains(several![i].Page);
        return holds;
    }
}
