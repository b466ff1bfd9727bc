namespace Stage;

/// <summary>
/// Plays the clips written inside its element on the nodes below it. Whenever it is enabled it begins with the first.
/// </summary>
public sealed class Animator : Component, ITemplateDataHolder
{
    /// <summary>A new state counts at once, but the nodes take this many seconds to glide into it.</summary>
    const float BlendTime = 0.12f;

    AnimationState[] states = [];
    Joint[] joints = [];
    int current;
    double seconds;
    float blend = 1;
    bool isPosedWhenSeen;

    public IReadOnlyList<AnimationState> States => states;

    /// <summary>Null when there are no clips.</summary>
    public AnimationState? State => states.Length > 0 ? states[current] : null;

    /// <summary>How many times the current clip has played. It goes on rising after the clip's end.</summary>
    public float NormalizedTime => (float)(seconds / (State?.Length ?? 1));

    public void Take(IReadOnlyList<TemplateData> data)
    {
        var clips = ClipsIn(data).ToList();
        if (clips.Find(clip => clip.Then != null && !clips.Exists(other => other.Name == clip.Then)) is { } lost)
            throw new TemplateException(lost.Source, $"unknown clip \"{lost.Then}\"");

        states = [.. clips.GroupBy(clip => clip.Name).Select(group => new AnimationState(group))];
        joints = [.. Node.Subtree().Skip(1)
            .Select(node => new Joint(node, states))
            .Where(joint => joint.Tracks.Any(tracks => tracks.Length > 0))];
    }

    /// <summary>
    /// Switches to the state that answers to the trigger, from its start. An unknown one does nothing.
    /// </summary>
    public void SetTrigger(string trigger)
    {
        for (var index = 0; index < states.Length; index++)
        {
            if (states[index].Trigger == trigger)
                GlideTo(index);
        }
    }

    /// <summary>Jumps into a clip at a normalized time. An unknown one does nothing.</summary>
    public void Play(string clipName, float normalizedTime = 0)
    {
        if (IndexOf(clipName) is not (>= 0 and var index))
            return;
        (current, seconds, blend) = (index, normalizedTime * states[index].Length, 1);
        PoseJoints();
    }

    protected override void Created() => isPosedWhenSeen = Node.TryGet<Skin>() != null;

    protected override void Enabled()
    {
        if (states is [var first, ..])
            Play(first.Name);
    }

    protected override void Update()
    {
        seconds += Clock.Delta;
        blend += Clock.Delta / BlendTime;
        if (State?.Then is { } next && NormalizedTime >= 1)
            GlideTo(IndexOf(next));
        if (!isPosedWhenSeen)
            PoseJoints();
    }

    static IEnumerable<Clip> ClipsIn(IEnumerable<TemplateData> data) =>
        data.SelectMany(item => item is Clip clip ? [clip] : ClipsIn(item.Children));

    int IndexOf(string clipName)
    {
        var index = states.Length - 1;
        while (index >= 0 && states[index].Name != clipName)
            index--;
        return index;
    }

    void GlideTo(int index)
    {
        (current, seconds, blend) = (index, 0, 0);
        foreach (var joint in joints)
            joint.BlendFrom = Pose.Of(joint.Node);
    }

    internal void PoseJoints()
    {
        var time = State?.Loops == true ? NormalizedTime % 1 : MathF.Min(NormalizedTime, 1);
        foreach (var joint in joints)
        {
            var pose = joint.Rest;
            foreach (var track in joint.Tracks[current])
                pose = track.Apply(pose, time);
            (blend < 1 ? Pose.Lerp(joint.BlendFrom, pose, blend) : pose).ApplyTo(joint.Node);
        }
    }

    sealed class Joint(Node node, AnimationState[] states)
    {
        public Node Node { get; } = node;
        public Pose Rest { get; } = Pose.Of(node);
        public Pose BlendFrom { get; set; }

        /// <summary>For each state, the tracks that name this node.</summary>
        public Track[][] Tracks { get; } =
            [.. states.Select(state => state.Tracks.Where(track => track.Node.Contains(node.Name)).ToArray())];
    }
}
