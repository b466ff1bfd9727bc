namespace Client;

/// <summary>A window's "ImageSelect": the frame that sits on the chosen one of its pooled cells.</summary>
sealed class SelectionFrame
{
    readonly Node window;

    public SelectionFrame(PooledObject owner)
    {
        (window, Node) = (owner.Node, owner.Node.Find("ImageSelect"));

        // The frame must not stay in the pool with the cell that it marks.
        owner.Hiding += _ => MoveTo(null);
    }

    public Node Node { get; }

    /// <summary>Without a cell the frame is hidden.</summary>
    public void MoveTo(Node? cell)
    {
        Node.SetParent(cell ?? window);
        Node.Active = cell != null;
    }
}
