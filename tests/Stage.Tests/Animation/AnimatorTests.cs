/*
 * Plays clips on a small rig and checks the pose, the current clip and its time. The constructor
 * builds the rig from a template whose first clip, Idle, starts by itself. Tests then set triggers
 * or call Play, and move time on with Run. Clip positions are added to the position written in the
 * template, here (0, 1, 0) for Body.
 */
namespace Stage.Tests;

public sealed class AnimatorTests : IDisposable
{
    readonly Scene scene = Scene.Begin();
    readonly Animator animator;
    readonly Node body;

    public AnimatorTests()
    {
        // Att is given twice, inside and outside Clips, and the two add up: written (0, 1, 0) plus
        // (0, 0, 2) plus (0, 1, 0) ends at (0, 2, 2). Idle's track also names a node that does not
        // exist, which must do no harm.
        animator = Template.Parse("""
            <Animator>
              <Node name="Rig"><Node name="Body" pos="0,1,0" /></Node>
              <Clips>
                <Clip name="Idle" length="2" loop="true"><Track node="Body Absent" pos="0 4,0,0" linear="true" /></Clip>
                <Clip name="Att"><Track node="Body" pos="0:0 0.5:0,0,2" /></Clip>
                <Clip name="Hit" length="0.5" then="Idle" />
              </Clips>
              <Clip name="Att"><Track node="Body" pos="0,1,0" /></Clip>
            </Animator>
            """).Instantiate().Get<Animator>();
        body = animator.Node.Find("Rig/Body");
    }

    public void Dispose() => scene.Dispose();

    [Fact]
    public void TheFirstClipLoopsOnTopOfTheWrittenPose()
    {
        // Idle lasts 2 seconds, so 2.5 is 1.25 rounds. A quarter of the way to x = 4 is 1, on top
        // of the written y of 1.
        Run(2.5f);

        Assert.Equal(1.25f, animator.NormalizedTime);
        Assert.Equal(new(1, 1, 0), body.LocalPosition);
    }

    [Fact]
    public void ATriggerSwitchesAtOnceAndTheLastPoseHolds()
    {
        Run(1);
        animator.SetTrigger("AttTrigger");
        // Read without a step in between: the trigger, named after its clip, takes effect within
        // the call.
        Assert.Equal(("Att", 0), (animator.State!.Name, animator.NormalizedTime));

        // A trigger without a clip changes nothing, so Att runs on past its end and holds its last
        // key.
        animator.SetTrigger("UnknownTrigger");
        Run(1.5f);
        Assert.Equal(1.5f, animator.NormalizedTime);
        Assert.Equal(new(0, 2, 2), body.LocalPosition);
    }

    [Fact]
    public void AClipCanLeadToAnother()
    {
        animator.SetTrigger("HitTrigger");
        Run(0.75f);

        Assert.Equal("Idle", animator.State!.Name);
    }

    [Fact]
    public void AModelThatIsShownAgainStartsOver()
    {
        // Play sets the pose at once too; 0.9 is past the last key at 0.5.
        animator.Play("Att", 0.9f);
        Assert.Equal(new(0, 2, 2), body.LocalPosition);

        animator.Node.Active = false;
        animator.Node.Active = true;
        Assert.Equal(("Idle", new Vector3(0, 1, 0)), (animator.State!.Name, body.LocalPosition));
    }

    [Fact]
    public void BothHalvesOfAPairKeepTheirPartsAndMirrorEachOther()
    {
        var pair = Template.Parse("""<Pair name="Wing" pos="1,0,0"><Mesh name="Tip" pos="2,1,0" /></Pair>""")
            .Instantiate();

        // The tip lies at 1 + 2 = 3 across, and its twin at -3.
        Assert.Equal([new(3, 1, 0), new(-3, 1, 0)], pair.Subtree().Where(n => n.Name == "Tip").Select(n => n.Position));
    }

    void Run(float seconds)
    {
        // An eighth is exact in binary, so the sum gathers no rounding error: 2.5 seconds are
        // exactly 20 steps. Other lengths are rounded up to a whole step.
        for (var time = 0f; time < seconds; time += 0.125f)
            scene.Step(0.125);
    }
}
