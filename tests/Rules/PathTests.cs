/*
 * Checks the board's geometry and colour names. Each corner's path runs along the shared ring of
 * 52 squares and then turns into squares of its own. The tests compare squares by equality, so a
 * meeting of tokens means the same square in two paths, and turning the board for a viewer must
 * keep those meetings.
 */
using Zarvik.Rules;

namespace Zarvik.Tests.Rules;

public sealed class PathTests
{
    [Fact]
    public void Every_path_is_a_walk_of_57_neighbouring_squares_from_a_safe_start_to_home()
    {
        Assert.Equal(52, PathManager.Ring.Distinct().Count());
        Assert.Equal(8, PathManager.Ring.Count(square => square.Type == ElementType.ImmortalLand));
        Assert.Equal(4, PathManager.Ring.Count(square => square.Starred));
        for (var corner = 0; corner < Corners.Count; corner++)
        {
            var path = PathManager.GetPathForPawns(corner);
            Assert.Equal(57, path.Distinct().Count());
            // Starts lie 13 ring squares apart, so corner 2 begins at index 26. Index 0 is the
            // start, which makes index 50 the last square on the ring and 56 home.
            Assert.Equal(PathManager.Ring[13 * corner], path[0]);
            Assert.Equal([ElementType.ImmortalLand, ElementType.Diversen, ElementType.Home], [path[0].Type, path[50].Type, path[56].Type]);
            Assert.Empty(path.Skip(51).Intersect(PathManager.Ring));
            // The larger of the column and row differences must be 1, so a diagonal step also
            // counts as neighbouring.
            Assert.All(path.Zip(path.Skip(1), (a, b) => Math.Max(Math.Abs(a.Column - b.Column), Math.Abs(a.Row - b.Row))),
                step => Assert.Equal(1, step));
        }
    }

    [Fact]
    public void Tokens_that_meet_on_one_players_screen_meet_on_every_screen()
    {
        var corners = Enumerable.Range(0, Corners.Count).ToList();
        foreach (var (viewer, a, b) in from viewer in corners from a in corners from b in corners select (viewer, a, b))
            Assert.Equal(Meetings(a, b), Meetings(Corners.SeenFrom(viewer, a), Corners.SeenFrom(viewer, b)));

        // For each square of a's path, gives its index in b's path, or -1 where b never treads.
        static IEnumerable<int> Meetings(int a, int b) =>
            PathManager.GetPathForPawns(a).Select(square => PathManager.GetPathForPawns(b).ToList().IndexOf(square));
    }

    [Fact]
    public void Colours_travel_by_their_lower_case_names()
    {
        List<string> errors = [];
        // The names are produced lazily while this assertion reads them, so errors is filled only
        // by the time the next line checks it. Indexes -1 and 4 give an empty name and one message
        // each.
        Assert.Equal(["", "yellow", "blue", "red", "green", ""], Enumerable.Range(-1, 6).Select(index => TokenColors.GetColorName(index, errors.Add)));
        Assert.Equal(["color Index onError: -1", "color Index onError: 4"], errors);
        // The lookup is case-sensitive: "Yellow" is not found and gives -1.
        Assert.Equal([3, -1], [TokenColors.GetColorIndexFromName("green"), TokenColors.GetColorIndexFromName("Yellow")]);
    }
}
