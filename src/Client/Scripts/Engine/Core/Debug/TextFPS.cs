namespace Client;

/// <summary>Shows the frame rate in the label on its node. For debugging.</summary>
public sealed class TextFPS : Component
{
    const int ReadingsPerSecond = 2;

    double nextReading;
    int frames;

    protected override void Enabled() => Restart();

    protected override void Update()
    {
        frames++;
        if (Clock.RealTime < nextReading)
            return;
        Node.Get<Label>().Text = "FPS: " + Common.IntToString(frames * ReadingsPerSecond);
        Restart();
    }

    void Restart() => (frames, nextReading) = (0, Clock.RealTime + 1.0 / ReadingsPerSecond);
}
