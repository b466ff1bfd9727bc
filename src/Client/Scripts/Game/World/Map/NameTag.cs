namespace Client;

/// <summary>
/// A name floating in the world. It faces the camera and stays about as large on the screen, near or far.
/// </summary>
public sealed class NameTag : Component
{
    const float SizePerDistance = 0.07f;

    Text3D text = null!;

    /// <summary>From farther away it shrinks with the landscape, and so leaves the view to nearer names.</summary>
    public float Range { get; set; } = 9;

    public string Text
    {
        get => text.Text;
        set => text.Text = value;
    }

    public void UpdateNamePos()
    {
        var camera = GameController.Instance.mainCamera;
        Node.Rotation = camera.Rotation;
        var ahead = Vector3.Dot(Node.Position - camera.Position, camera.Forward);
        text.Size = SizePerDistance * Math.Clamp(ahead, 0, Range);
    }

    protected override void Created()
    {
        text = Node.Get<Text3D>();
        this.Listen(EventListenerType.Update_Camera, UpdateNamePos);
    }
}
