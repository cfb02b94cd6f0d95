namespace Spire.Game.Tests;

public class TourTests
{
    public static TheoryData<string> Chapters => [.. Chapter.All.Select(chapter => chapter.Name)];

    [Theory, MemberData(nameof(Chapters))]
    public void Every_screen_opens_and_draws_with_all_its_texts_filled_in_and_fitting(string chapter)
    {
        var errors = Chapter.All.Single(one => one.Name == chapter).Take(new(), into: null);
        Assert.True(errors.Count == 0, string.Join('\n', errors.Distinct()));
    }
}
