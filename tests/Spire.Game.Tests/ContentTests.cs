/*
 * Starts a game and fails with each finding of the content lint listed.
 */
namespace Spire.Game.Tests;

public class ContentTests : GameTest
{
    [Fact]
    public void Everything_that_layouts_tables_and_code_name_exists()
    {
        Start();
        var findings = ContentLint.Findings().ToList();
        Assert.True(findings.Count == 0, string.Join('\n', findings));
    }
}
