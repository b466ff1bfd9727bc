namespace Stage.Tests;

/// <summary>A canvas that holds some markup, under a probe that its handlers can name.</summary>
sealed class UiDriver : StageDriver
{
    public UiDriver(string markup)
    {
        Probe = Template.Parse($"<Canvas><Probe>{markup}</Probe></Canvas>").Instantiate().Find<Probe>("Probe");
        Frame();
        Probe.Calls.Clear();
    }

    public Probe Probe { get; }

    public List<string> Calls => Probe.Calls;
}
