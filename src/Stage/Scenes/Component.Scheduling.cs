namespace Stage;

public abstract partial class Component
{
    List<Subscription>? subscriptions;
    bool hasRoutines;

    /// <summary>Runs an action once, after a delay. Timers run on while the node is inactive.</summary>
    public void After(float seconds, Action action) => scene.Timers.Add(this, action, seconds, period: 0);

    /// <summary>
    /// Runs an action every period, the first time after <paramref name="firstAfter"/> or one period.
    /// </summary>
    public void Every(float period, Action action, float? firstAfter = null) =>
        scene.Timers.Add(this, action, firstAfter ?? period, period);

    /// <summary>
    /// Ends this component's timers that run the action. A method group names the same action each time.
    /// </summary>
    public void Cancel(Action action) => scene.Timers.Cancel(this, action);

    public void CancelTimers() => scene.Timers.Cancel(this, null);

    /// <summary>
    /// Runs a routine up to its first wait now, and the rest later. It ends if the node is deactivated.
    /// </summary>
    public void Run(IEnumerable<Wait> routine)
    {
        if (!Node.ActiveInScene)
            return;
        hasRoutines = true;
        scene.Routines.Start(this, routine);
    }

    public void StopRoutines()
    {
        if (hasRoutines)
            scene.Routines.Stop(this);
        hasRoutines = false;
    }

    /// <summary>
    /// Holds a subscription for as long as the component is enabled, each time that it is. Declare it once, in
    /// <see cref="Created"/>; it is made right after <see cref="Enabled"/>.
    /// </summary>
    public void WhileEnabled(Action subscribe, Action unsubscribe)
    {
        (subscriptions ??= []).Add(new(subscribe, unsubscribe));
        SubscribeAll();
    }

    void SubscribeAll()
    {
        for (var i = 0; IsEnabled && i < subscriptions?.Count; i++)
            subscriptions[i].Hold(true);
    }

    void UnsubscribeAll() => subscriptions?.ForEach(static subscription => subscription.Hold(false));

    sealed class Subscription(Action subscribe, Action unsubscribe)
    {
        bool held;

        public void Hold(bool hold)
        {
            if (held == hold)
                return;
            held = hold;
            Log.Guard(hold ? subscribe : unsubscribe);
        }
    }
}
