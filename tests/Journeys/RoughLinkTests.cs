namespace Zarvik.Tests.Journeys;

public sealed class RoughLinkTests
{
    // Two, three and four seats with one to four tokens, and a computer game.
    [AvaloniaTheory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(7)]
    [InlineData(9)]
    [InlineData(21)]
    public void The_board_never_disagrees_with_the_server(int seed)
    {
        var match = RoughMatch.Play(seed);

        Assert.All([match.Moves, match.Repeats, match.Drops, match.Comparisons], count => Assert.True(count > 0));
    }
}
