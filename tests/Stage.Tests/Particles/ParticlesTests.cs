/*
 * Plays particle effects in fixed steps and checks how many particles are alive, when an effect
 * counts as playing and whether particles move with their node.
 */
namespace Stage.Tests;

public sealed class ParticlesTests : IDisposable
{
    readonly Scene scene = Scene.Begin();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void AnEffectWaitsForPlayAndEndsWithItsLastLayer()
    {
        var effect = Make("""
            <Particles burst="5" life="0.25"><Particles name="Late" delay="0.5" rate="16" life="1" /></Particles>
            """);
        var late = effect.Node.Find<Particles>("Late");
        Run(1);
        Assert.False(effect.IsPlaying);

        effect.Play();
        Run(0.125f);
        Assert.Equal((5, 0), (effect.Alive.Length, late.Alive.Length));
        Run(1);
        // The burst died at 0.25 seconds, but the effect goes on playing as long as its child
        // layer has particles.
        Assert.Equal((0, 8, true), (effect.Alive.Length, late.Alive.Length, effect.IsPlaying));
        Run(1);
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void ALoopRunsUntilItIsStoppedOrHidden()
    {
        var effect = Make("""<Particles loop="true" rate="16" life="1" />""");
        effect.Play();
        Run(5);
        effect.Stop();
        Run(0.5f);
        // Stop ends the supply and lets living particles finish. With 16 a second and a life of 1,
        // half of them are left after half a second.
        Assert.Equal(8, effect.Alive.Length);

        effect.Node.Active = false;
        Assert.False(effect.IsPlaying);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 3)]
    public void OnlyATrailStaysBehind(bool trail, float x)
    {
        var effect = Make(
            $"""<Particles burst="1" life="9" trail="{trail}" rot="0,70,0" scale="0.5" autoPlay="true" />""");
        Run(0.125f);
        effect.Node.Position = new(3, 0, 0);
        Run(0.25f);

        // Alive holds places in the node's own space. A trail particle must therefore be shifted
        // against the node's move to stay at world x = 0; the others go along to 3.
        Assert.Equal(x, effect.Node.ToWorld(effect.Alive[0].Position).X, 1e-4f);
    }

    static Particles Make(string xml) => Template.Parse(xml).Instantiate().Get<Particles>();

    void Run(float seconds)
    {
        // Steps of an eighth add up without rounding error, and a rate of 16 gives 2 particles a
        // step.
        for (var time = 0f; time < seconds; time += 0.125f)
            scene.Step(0.125);
    }
}
