/*
 * Runs each routine to its first wait at once, then ResumeDue moves the due ones on by one step a
 * frame. Stopping, finishing or throwing only marks a routine Ended; it is removed after the pass,
 * so indexes hold while callbacks start or stop routines.
 */
namespace Stage;

/// <summary>The scene's waiting routines.</summary>
sealed class RoutineList
{
    readonly List<Routine> routines = [];

    public void Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        // Listed before it runs, so that a Stop from its own first steps finds it.
        routines.Add(routine);
        routine.Resume();
    }

    public void Stop(Component owner)
    {
        foreach (var routine in routines)
            routine.Ended |= routine.Owner == owner;
    }

    public void ResumeDue()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsDue)
                routines[i].Resume();
        }
        routines.RemoveAll(static routine => routine.Ended);
    }

    sealed class Routine(Component owner, IEnumerator<Wait> steps)
    {
        long pausedInFrame;

        public Component Owner => owner;
        public bool Ended { get; set; }
        /// <summary>
        /// The frame check makes a wait that is over at once last until a later frame.
        /// </summary>
        public bool IsDue => !Ended && pausedInFrame != Clock.Frame && steps.Current.IsOver;

        public void Resume()
        {
            pausedInFrame = Clock.Frame;
            try
            {
                if (!steps.MoveNext())
                    Ended = true;
            }
            catch (Exception exception)
            {
                Ended = true;
                Log.Exception(exception);
            }
        }
    }
}
