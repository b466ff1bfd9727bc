namespace Stage;

/// <summary>Looks along its node's forward axis, and draws onto the screen or into a render target.</summary>
public sealed class Camera : Component
{
    const float Near = 0.1f;

    /// <summary>The camera that draws onto the screen: the last one enabled that has no target.</summary>
    public static Camera? Main => Visuals.Current.Cameras.Items.FindLast(static camera => camera.RenderTarget == null);

    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of what an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Far { get; set; } = 200;

    /// <summary>What shows where there is nothing, and the colour of the fog. A target's may be transparent.</summary>
    public Color Background { get; set; } = Color.Clear;

    /// <summary>The colour overhead, into which the background shades above the horizon.</summary>
    public Color? Sky { get; set; }

    /// <summary>The level distances at which the fog begins and hides everything. Nothing beyond is drawn.</summary>
    public Between? Fog { get; set; }

    /// <summary>How far ahead its subject is. Scenery that gives way is drawn faintly before that.</summary>
    public float SubjectDistance { get; set; }

    /// <summary>The sun stands behind this camera's shoulder, whichever way it turns: for portraits.</summary>
    public bool OwnLight { get; set; }

    /// <summary>The name of the render target that it makes and draws into.</summary>
    public string? Target { get; set; }

    /// <summary>The size of its picture in screen units.</summary>
    public Vector2 Size { get; set; } = Screen.Size;

    /// <summary>Its target is redrawn once in this many frames, for a picture that changes slowly.</summary>
    public int FramesPerPicture { get; set; } = 1;

    public RenderTarget? RenderTarget { get; private set; }

    /// <summary>
    /// The main camera's picture is drawn through this material. Take it away whenever it would change nothing, since
    /// it costs a second pass over every pixel.
    /// </summary>
    public Material? PostEffect { get; set; }

    /// <summary>From a world offset to this camera to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection => Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.Rotation)) * (Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * HalfView.X, 2 * HalfView.Y, -Far, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(FieldOfView), Size.X / Size.Y, Near, Far));

    /// <summary>Half the width and height of the view; for a perspective camera, at distance 1.</summary>
    internal Vector2 HalfView =>
        Size / Size.Y * (Orthographic ? OrthographicSize : float.TanPi(FieldOfView / 360));

    /// <summary>A point's place in the picture, from its bottom left; z is the distance ahead of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var seen = (world - Node.Position).RotatedBy(Quaternion.Inverse(Node.Rotation));
        var reach = Orthographic || seen.Z == 0 ? HalfView : HalfView * seen.Z;
        return new((seen.XY() / reach + Vector2.One) * Size / 2, seen.Z);
    }

    /// <summary>The ray through a place in the picture.</summary>
    public Ray ScreenToRay(Vector2 point)
    {
        var aside = new Vector3((2 * point / Size - Vector2.One) * HalfView, 0).RotatedBy(Node.Rotation);
        return Orthographic ? new(Node.Position + aside, Node.Forward) : new(Node.Position, Node.Forward + aside);
    }

    protected override void Created() => RenderTarget = Target == null ? null : RenderTarget.Declare(Target, Size);

    protected override void Enabled() => Visuals.Current.Cameras.Include(this, true);

    protected override void Disabled() => Visuals.Current.Cameras.Include(this, false);
}
