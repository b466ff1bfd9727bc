/*
 * Records lifecycle callbacks as text in Calls, in the order in which they arrive, and lets a test
 * run its own code inside some of them through the In... actions.
 */
namespace Stage.Tests;

/// <summary>Writes down the callbacks and handlers that reach it.</summary>
sealed class Probe : Component
{
    public List<string> Calls { get; } = [];
    public List<Node> Targets { get; set; } = [];
    public Action? InEnabled { get; set; }
    public Action? InUpdate { get; set; }
    public Action? InFixedUpdate { get; set; }

    public void Note(string what) => Calls.Add(what);

    /// <summary>
    /// Rounds to whole numbers, so tests can compare the text without fractions.
    /// </summary>
    public void Push(Vector2 push) => Calls.Add($"push {push.X:0},{push.Y:0}");

    protected override void Created() => Note("created");

    protected override void Enabled()
    {
        // Noted before the action runs, so whatever the action sets off is listed after "enabled".
        Note("enabled");
        InEnabled?.Invoke();
    }

    protected override void Disabled() => Note("disabled");

    protected override void Started() => Note("started");

    /// <summary>
    /// Leaves no note of its own, here and in FixedUpdate, so repeated frames do not fill Calls.
    /// </summary>
    protected override void Update() => InUpdate?.Invoke();

    protected override void FixedUpdate() => InFixedUpdate?.Invoke();
}
