namespace Client;

/// <summary>A name floating in the world. It faces the camera and stays about as large on the screen, near or far.</summary>
public sealed class NameTag : Component
{
    const float NearSize = 0.12f;
    const float SizePerDistance = 0.05f;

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
        text.Size = NearSize + SizePerDistance * MathF.Min(Vector3.Distance(camera.Position, Node.Position), Range);
    }

    protected override void Created()
    {
        text = Node.Get<Text3D>();
        this.Listen(EventListenerType.Update_Camera, UpdateNamePos);
    }
}
