namespace Stage;

/// <summary>A component that draws on the canvas, in its node's space.</summary>
interface IPainted
{
    void Paint(IPainter painter, Color tint);
}
