using System.Runtime.CompilerServices;

namespace Harness;

/// <summary>
/// Runs a scene on a virtual clock and plays it as a person would, through the real input queue and hit test.
/// An error line that the test did not expect fails it.
/// </summary>
public partial class StageDriver : IDisposable
{
    /// <summary>A Wednesday morning, so that no test meets the turn of a day or a week by chance.</summary>
    public static readonly DateTimeOffset StartTime = new(2027, 3, 10, 10, 0, 0, TimeSpan.FromHours(8));

    readonly IDriverHost? host;

    public StageDriver(IDriverHost? host = null, int seed = 1, Platform? platform = null, DateTimeOffset? now = null)
    {
        this.host = host;
        Scene = Scene.Begin(platform ?? host?.Platform, now ?? StartTime);
        Dice.Seed(seed);
    }

    public Scene Scene { get; }
    public LogWatch Log { get; } = new();

    /// <summary>Seconds that each frame covers.</summary>
    public double FrameTime { get; set; } = 0.02;

    public void Frame(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            if (host == null)
                Scene.Step(FrameTime);
            else
                host.Step(Scene, FrameTime);
            AfterFrame();
            host?.Draw();
            Log.ThrowIfUnexpected();
        }
    }

    public void Wait(double seconds) => Frame((int)Math.Ceiling(seconds / FrameTime - 1e-4));

    /// <summary>Plays frames until something holds, and gives the game seconds that it took.</summary>
    public double WaitUntil(
        Func<bool> condition,
        double timeout = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var start = Clock.Time;
        while (!condition())
        {
            if (Clock.Time - start > timeout)
                throw new PlayException($"Waited {timeout} s in vain for {what}. {DescribeScreen()}");
            Frame();
        }
        return Clock.Time - start;
    }

    /// <summary>Waits until a node is shown.</summary>
    public Node WaitFor(string path, double timeout = 30)
    {
        WaitUntil(() => IsShown(path), timeout, $"\"{path}\"");
        return Find(path);
    }

    public void WaitUntilGone(string path, double timeout = 30) =>
        WaitUntil(() => !IsShown(path), timeout, $"\"{path}\" to go");

    /// <summary>
    /// Every active node at a path. The path may begin at any depth, and "A//B" finds a B anywhere below an A.
    /// </summary>
    public IEnumerable<Node> FindAll(string path) => path.Split("//").Aggregate(
        (IEnumerable<Node>)[Scene.Root],
        (tops, part) => tops.SelectMany(top => Below(top, part.Split('/'))));

    /// <summary>The first of <see cref="FindAll"/>.</summary>
    public Node Find(string path) =>
        FindAll(path).FirstOrDefault() ?? throw new PlayException($"\"{path}\" is not shown. {DescribeScreen()}");

    public T Find<T>(string path) where T : class => Find(path).Get<T>();

    public bool IsShown(string path) => FindAll(path).Any();

    /// <summary>The text of the label at a path, or else of the first one below it.</summary>
    public string TextOf(string path) =>
        LabelsIn(Find(path)).FirstOrDefault()?.Text ?? throw new PlayException($"\"{path}\" shows no label");

    /// <summary>All the texts shown at and below a path.</summary>
    public List<string> TextsIn(string path) => [.. LabelsIn(Find(path)).Select(label => label.Text)];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Scene.Dispose();
        AfterScene();
        Log.Dispose();
    }

    /// <summary>Lets whatever runs beside the scene catch up with it.</summary>
    protected virtual void AfterFrame()
    {
    }

    /// <summary>Ends whatever runs beside the scene.</summary>
    protected virtual void AfterScene()
    {
    }

    static IEnumerable<Node> Below(Node top, string[] names) => names.Skip(1).Aggregate(
        ActiveBelow(top, names[0], []).AsEnumerable(),
        (nodes, name) => nodes.SelectMany(node => node.Children).Where(child => child.Active && child.Name == name));

    // A wait walks all of a map's tiles in every frame, so this is a plain loop.
    static List<Node> ActiveBelow(Node top, string? name, List<Node> found)
    {
        for (var child = top.FirstChild; child != null; child = child.NextSibling)
        {
            if (!child.Active)
                continue;
            if (name == null || child.Name == name)
                found.Add(child);
            ActiveBelow(child, name, found);
        }
        return found;
    }

    static IEnumerable<Label> LabelsIn(Node node) =>
        ActiveBelow(node, name: null, [node]).Select(below => below.TryGet<Label>()).OfType<Label>();

    /// <summary>The windows on show with their first texts, for the message of a failure.</summary>
    public static string DescribeScreen()
    {
        if (Scene.TryFirst<Canvas>() is not { } canvas)
            return "";
        var windows = canvas.Node.Children.SelectMany(layer => layer.Children).Where(node => node.ActiveInScene);
        return "On screen: " + string.Join("; ", windows.Select(window => $"{window.Name} [{FirstTexts(window)}]"));

        static string FirstTexts(Node window) =>
            string.Join(", ", LabelsIn(window).Select(label => label.Text).Where(text => text != "").Take(6));
    }
}
