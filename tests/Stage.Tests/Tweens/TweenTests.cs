/*
 * Checks tweens and sequences against the stage's clock: order of callbacks, end values, pausing,
 * stopping, delays and turning. Callbacks add to the shared calls list, which starts empty for
 * each case because xUnit makes a new instance. WaitUntil returns the seconds that passed, which
 * the tests compare with the time a tween should take.
 */
namespace Stage.Tests;

public sealed class TweenTests : IDisposable
{
    readonly StageDriver stage = new();
    readonly List<string> calls = [];

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(0.013)]
    [InlineData(0.25)]
    public void ASequencePlaysItsLegsInTurnAndEndsExactlyOnTarget(double frameTime)
    {
        stage.FrameTime = frameTime;
        var node = new Node("Walker") { Position = new(0.1f, 10, 0) };
        var target = new Vector3(0.7f, 13, 1.1f);
        new Sequence()
            .Append(node.TweenPosition(new(3.3f, 11.7f, 0), 0.1f).OnStart(() => calls.Add("first")))
            .Append(node.TweenPosition(target, 0.1f).OnStart(() => calls.Add($"second from {node.Position.X > 3}")))
            .Join(node.TweenScale(2, 0.7f))
            .AppendCall(() => calls.Add("call"))
            .OnComplete(() => calls.Add("done"));
        stage.Wait(1.1);
        // A frame of 0.25 s covers both 0.1 s moves, yet the second must start from where the
        // first ended, near x = 3.3. The joined scale lasts longest, so all is over by 0.1 + 0.7 =
        // 0.8 s.
        Assert.Equal(["first", "second from True", "call", "done"], calls);
        Assert.Equal((target, new Vector3(2)), (node.Position, node.LocalScale));
    }

    [Fact]
    public void AStoppedTweenRunsNothingAndAPausedOneLosesNoTime()
    {
        var stopped = Tween.Value(0, 1, 1).OnComplete(() => calls.Add("stopped"));
        var paused = Tween.Value(0, 1, 1).OnComplete(() => calls.Add("paused"));
        stage.Wait(0.5);
        stopped.Stop();
        paused.Pause();
        stage.Wait(5);
        paused.Resume();
        // Half of the second was played before the pause, so 0.5 s remain, however long the pause
        // was.
        Assert.Equal(0.5, stage.WaitUntil(() => !paused.IsRunning), 0.001);
        Assert.Equal(["paused"], calls);
    }

    [Fact]
    public void ADelayPutsOffTheStartAndTheEnd()
    {
        var tween = Tween.Value(0, 1, 1).Delayed(2).OnStart(() => calls.Add("start"));
        Assert.Equal(2, stage.WaitUntil(() => calls.Count > 0), 0.001);
        Assert.Equal(1, stage.WaitUntil(() => !tween.IsRunning), 0.001);
    }

    [Fact]
    public void ATurnTakesTheShorterWay()
    {
        var node = new Node("Vane") { Euler = new(0, 10, 0) };
        node.TweenEuler(new(0, 330, 0), 1).Eased(Ease.Linear);
        stage.Wait(0.5);
        // From 10 to 330 the short way is -40 degrees, so halfway is 10 - 20 = -10, read back as
        // 350.
        Assert.Equal(350, node.Euler.Y, 0.01);
    }
}
