/*
 * Checks that copies of one animated map piece do not move in unison, neither on first showing nor
 * after the map is loaded again from pooled pieces. MovingPieces groups the animated nodes by
 * name, and AssertOutOfStep compares the copies within a group by clip time and by pose.
 */
namespace Client.Tests;

public sealed class AnimatedSceneryTests
{
    [Fact]
    public void CopiesOfOneMovingPieceTurnOutOfStepAndStaySoWhenThePoolHandsThemOutAgain()
    {
        using var game = GameDriver.InWorld();
        var shown = MovingPieces();
        // Guards against an empty result, on which the check of the groups would pass without
        // testing anything.
        Assert.Contains(shown, group => group.Key == "Windmill" && group.Count() >= 3);
        Assert.All(shown, AssertOutOfStep);

        game.Press("UI_Game//ButtonBackBorn");
        game.Confirm();
        game.WaitForWorld();

        var again = MovingPieces();
        // At least one node must be the same object as before, or the second check would say
        // nothing about reuse.
        Assert.NotEmpty(again.SelectMany(group => group).Intersect(shown.SelectMany(group => group)));
        Assert.All(again, AssertOutOfStep);
    }

    /// <summary>The animated pieces of the map's layers that stand more than once, by kind.</summary>
    static List<IGrouping<string, Node>> MovingPieces() =>
    [
        .. GameMapController.Instance.listMapLayerCtrl
            .SelectMany(layer => layer.listClipObj)
            .Where(piece => piece.TryGet<Animator>() != null)
            .GroupBy(piece => piece.Name)
            .Where(group => group.Count() > 1),
    ];

    /// <summary>No two copies are at the same moment of their clip, nor show the same pose.</summary>
    static void AssertOutOfStep(IGrouping<string, Node> copies)
    {
        // The remainder drops whole loops: 3.25 and 1.25 both count as 0.25. Sorting then lets
        // neighbours stand for the closest pairs.
        var phases = copies.Select(piece => piece.Get<Animator>().NormalizedTime % 1).Order().ToList();
        Assert.All(phases.Zip(phases.Skip(1)), pair => Assert.True(pair.Second - pair.First > 1e-3, copies.Key));

        // The first node is skipped because its matrix holds the piece's own place on the map,
        // which would make any two copies differ.
        var poses = copies.Select(piece => piece.Subtree().Skip(1).Select(node => node.LocalMatrix).ToList()).ToList();
        Assert.All(
            poses.SelectMany((pose, i) => poses.Skip(i + 1).Select(other => (pose, other))),
            pair => Assert.False(pair.pose.SequenceEqual(pair.other), copies.Key));
    }
}
