namespace Client;

/// <summary>Starts a clip at a random moment, so that copies of one object do not move in step.</summary>
public sealed class RandomAniStart : Component
{
    /// <summary>The name of a clip of the animator on the same node.</summary>
    public string clipString { get; set; } = "";

    protected override void Started()
    {
        var anim = Node.Get<Animator>();
        foreach (var clip in anim.States)
        {
            if (clip.Name == clipString)
                anim.Play(clip.Name, Dice.Range(0f, 1f));
            else
                Log.Info("There is no clip name or no matching clips : " + Node.Name);
        }
    }
}
