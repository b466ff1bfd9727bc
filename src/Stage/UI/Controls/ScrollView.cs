namespace Stage;

/// <summary>
/// Moves the node "Viewport/Content" by dragging, with inertia, and by the wheel. The content hangs from the
/// viewport's top edge, or from its left edge when the view is <see cref="Horizontal"/>.
/// </summary>
public sealed class ScrollView : Control, ILayout
{
    const float WheelStep = 110;

    /// <summary>The share of its speed that a flung list keeps after one second.</summary>
    const float Glide = 0.03f;

    const float RestingSpeed = 8;

    float velocity;
    float lastOffset;
    float grabbedAt;

    public Node Content { get; private set; } = null!;
    public bool Horizontal { get; set; }

    /// <summary>An optional bar; it hides while everything fits.</summary>
    public Scrollbar? Bar { get; set; }

    /// <summary>The content has moved, by whatever means. Raised at the end of that frame.</summary>
    public Action? OnScroll { get; set; }

    /// <summary>How far the content is scrolled from its beginning. Setting it ends a glide.</summary>
    public float Offset
    {
        get => Along(Content.Rect.Position);
        set
        {
            velocity = 0;
            MoveTo(value);
        }
    }

    public float MaxOffset => MathF.Max(Content.Rect.Size[Axis] - Content.Parent!.Rect.Size[Axis], 0);

    internal bool CanScroll => MaxOffset > 0.5f;

    internal override bool KeepsDrag => true;

    int Axis => Horizontal ? 0 : 1;

    void ILayout.Arrange()
    {
        MoveTo(Math.Clamp(Offset, 0, MaxOffset));
        ShowBar();
        if (Offset == lastOffset)
            return;
        lastOffset = Offset;
        Log.Guard(OnScroll);
        Canvas.Arrange(Content);
    }

    internal override void Pressed(Vector2 point) => (grabbedAt, velocity) = (Along(point) - Offset, 0);

    internal override void Dragged(Vector2 point) => MoveTo(Math.Clamp(Along(point) - grabbedAt, 0, MaxOffset));

    internal override bool Wheeled(float notches)
    {
        Offset = Math.Clamp(Offset - notches * WheelStep, 0, MaxOffset);
        return true;
    }

    protected override void Created()
    {
        Content = Find("Viewport/Content");
        Bar?.OnChange += value => Offset = (1 - value) * MaxOffset;
    }

    protected override void Disabled() => velocity = 0;

    protected override void Update()
    {
        if (IsPressed && Clock.Delta > 0)
        {
            velocity = float.Lerp(velocity, (Offset - lastOffset) / Clock.Delta, MathF.Min(15 * Clock.Delta, 1));
        }
        else if (MathF.Abs(velocity) > RestingSpeed)
        {
            MoveTo(Offset + velocity * Clock.Delta);
            velocity *= MathF.Pow(Glide, Clock.Delta);
        }
    }

    float Along(Vector2 vector) => Horizontal ? -vector.X : vector.Y;

    void MoveTo(float offset) =>
        Content.Rect.Position = Content.Rect.Position.WithElement(Axis, Horizontal ? -offset : offset);

    void ShowBar()
    {
        Bar?.Node.Active = CanScroll;
        if (Bar == null || !CanScroll)
            return;
        Bar.HandleSize = MathF.Max(1 - MaxOffset / Content.Rect.Height, 0.12f);
        Bar.Value = 1 - Offset / MaxOffset;
        Bar.Arrange();
    }
}
