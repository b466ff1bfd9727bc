namespace Stage;

/// <summary>Makes the <see cref="Collider"/> on its node set off the triggers that it enters.</summary>
public sealed class Body : Component
{
    List<Collider> touching = [];
    List<Collider> touchedBefore = [];
    Collider own = null!;

    protected override void Created() => own = Node.Get<Collider>();

    protected override void Disabled() => touching.Clear();

    protected override void FixedUpdate()
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        touching.Clear();
        Physics.Index.FindOverlapping(own.WorldBounds, touching);

        // A listener may take the map down, and this body with it.
        for (var i = 0; i < touching.Count; i++)
        {
            var other = touching[i];
            if (other == own || !other.Trigger || !other.IsEnabled || touchedBefore.Contains(other))
                continue;
            Tell(other.Node, Node);
            Tell(Node, other.Node);
        }
    }

    static void Tell(Node node, Node other)
    {
        foreach (var component in node.Components)
        {
            if (component is IContactListener listener && component.IsEnabled)
                Log.Guard((listener, other), static call => call.listener.ContactEntered(call.other));
        }
    }
}
