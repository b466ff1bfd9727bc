/*
 * Checks what nodes and their components go through, from creation to the end of their scene:
 * enabling, updates, timers, routines, posted work and sibling order. Several tests put a Probe on
 * a node, change the node and compare Calls, the ordered record of what the probe went through.
 * xUnit makes a new instance for each test case, so each gets its own stage, and the tests move
 * time on with Frame or Wait.
 */
namespace Stage.Tests;

public sealed class LifeCycleTests : IDisposable
{
    readonly StageDriver stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void AnInactiveInstanceIsCreatedButNotEnabledUntilShown()
    {
        var node = Template.Parse("<Node><Probe /></Node>").Instantiate(active: false);
        var probe = node.Find<Probe>("Probe");
        stage.Frame();
        Assert.Equal(["created"], probe.Calls);

        node.Active = true;
        Assert.Equal(["created", "enabled"], probe.Calls);
        stage.Frame();
        // Moving under an inactive parent disables the probe at once, and moving back enables it.
        // The next frame adds no second "started".
        probe.Node.SetParent(new Node("Hidden") { Active = false });
        probe.Node.SetParent(node);
        stage.Frame();
        Assert.Equal(["created", "enabled", "started", "disabled", "enabled"], probe.Calls);
    }

    [Fact]
    public void AChildHiddenWhileItsParentIsEnabledIsNeverEnabled()
    {
        var node = Template.Parse("<Probe><Probe name='Child' /></Probe>").Instantiate(active: false);
        // This runs in the middle of the activation and hides the child before its own turn to be
        // enabled.
        node.Get<Probe>().InEnabled = () => node.Find("Child").Active = false;
        node.Active = true;
        Assert.Equal(["created"], node.Find<Probe>("Child").Calls);
    }

    [Fact]
    public void AnExceptionIsLoggedAndTheFrameGoesOn()
    {
        var updates = 0;
        new Node("Faulty").Add<Probe>().InUpdate = () => throw new InvalidOperationException("boom");
        new Node("Sound").Add<Probe>().InUpdate = () => updates++;
        stage.Log.Allow("boom");
        stage.Frame(2);
        stage.Log.Expect("boom");
        Assert.Equal(2, updates);
    }

    [Theory]
    [InlineData(1 / 144.0)]
    [InlineData(1 / 60.0)]
    [InlineData(0.25)]
    public void TimersAndFixedStepsKeepTimeAtAnyFrameRate(double frameTime)
    {
        var (ticks, steps) = (0, 0);
        var probe = new Node("Clockwork").Add<Probe>();
        probe.InFixedUpdate = () => steps++;
        probe.Every(0.1f, () => ticks++);
        stage.FrameTime = frameTime;
        stage.Wait(600);
        // 600 s / 0.1 s = 6000 ticks and 600 s / 0.02 s = 30000 steps. With frames of 0.25 s, one
        // frame has to make up 12.5 steps on average.
        Assert.Equal((6000, 30000), (ticks, steps));
    }

    [Fact]
    public void DeactivationEndsRoutinesAndSubscriptionsButNotTimers()
    {
        var probe = new Node("Busy").Add<Probe>();
        probe.Calls.Clear();
        probe.WhileEnabled(() => probe.Note("subscribed"), () => probe.Note("unsubscribed"));
        probe.Run(Routine());
        probe.After(1, () => probe.Note("timer"));
        probe.After(1, Cancelled);
        probe.Cancel(Cancelled);
        probe.Node.Active = false;
        // Two seconds outlast both one-second waits: the timer still fires on the inactive node,
        // while the routine never gets to "after".
        stage.Wait(2);
        Assert.Equal(["subscribed", "before", "unsubscribed", "disabled", "timer"], probe.Calls);

        void Cancelled() => probe.Note("cancelled timer");

        IEnumerable<Wait> Routine()
        {
            probe.Note("before");
            yield return Wait.Seconds(1);
            probe.Note("after");
        }
    }

    [Fact]
    public async Task WhatAWorkerPostsRunsInTheNextFrame()
    {
        var ran = false;
        await Dispatcher.RunOnWorker(() => Dispatcher.Post(() => ran = true));
        // The await ends after the worker has posted, so a false here means that the action is
        // waiting for a frame.
        Assert.False(ran);
        stage.Frame();
        Assert.True(ran);
    }

    [Fact]
    public void TheEndOfASceneReleasesItsStatics()
    {
        var local = new SceneLocal<int>(() => 1) { Value = 2 };
        var first = new Node("First").Add<Probe>();
        new Node("Second").Add<Probe>();
        Assert.Same(first, Scene.First<Probe>());

        using var next = Scene.Begin();
        Assert.Equal("disabled", first.Calls[^1]);
        Assert.Null(Scene.TryFirst<Probe>());
        Assert.Equal(1, local.Value);
    }

    [Fact]
    public void SiblingsKeepTheirOrderThroughMoves()
    {
        var parent = Template.Parse("<Node><Repeat each='a|b|c|d'><Node name='$1' /></Repeat></Node>").Instantiate();
        parent.Find("d").SiblingIndex = 0;
        parent.Find("a").SetParent(parent);
        parent.Find("b").Destroy();
        // From a b c d, moving d to index 0 gives d a b c, setting the same parent again puts a
        // last (d b c a), and destroying b leaves d c a without waiting for a frame.
        Assert.Equal(["d", "c", "a"], parent.Children.Select(child => child.Name));
        Assert.Equal((3, 2), (parent.ChildCount, parent.Find("a").SiblingIndex));
    }
}
