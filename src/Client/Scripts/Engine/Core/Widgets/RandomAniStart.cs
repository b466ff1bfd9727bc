namespace Client;

/// <summary>Starts a clip at a random moment, so that copies of one object do not move in step.</summary>
public sealed class RandomAniStart : Component
{
    const string NoClip = "There is no clip name or no matching clips : ";

    /// <summary>The animator on the same node.</summary>
    public Animator anim { get; private set; } = null!;

    /// <summary>The name of a clip of <see cref="anim"/>.</summary>
    public string clipString { get; set; } = "";

    /// <summary>The clip's length in seconds, once it has been started.</summary>
    public float frameLangth { get; private set; }

    protected override void Created() => anim = Node.Get<Animator>();

    // The animator begins its first clip afresh whenever it is enabled, and a pooled piece is enabled each time it is
    // shown, so the start is drawn again then. Templates name the animator before this, so it has restarted already.
    protected override void Enabled()
    {
        var clips = anim.States;
        for (var i = 0; i < clips.Count; i++)
        {
            if (clipString != "" && clips[i].Name == clipString)
            {
                frameLangth = clips[i].Length;
                anim.Play(clipString, Dice.Range(0f, 1f));
            }
            else
                Log.Info(NoClip + Node.Name);
        }
    }
}
