/*
 * Resets a pooled label's text, look, position and scale, then plays one timed sequence that ends
 * by hiding it.
 */
namespace Client;

/// <summary>A damage number that pops up, lingers and shrinks away.</summary>
public sealed class TipsHit : PooledObject
{
    const float MoveSeconds = 0.2f;
    const float LeavesAt = 0.8f;

    public void Init(string str, Vector3 pos, bool isCrits)
    {
        var label = Node.Get<Label>();
        (label.Text, label.FontSize, label.Color) = (str, isCrits ? 35 : 25, Color.Red);
        (Node.LocalPosition, Node.LocalScale) = (pos, Vector3.One);

        // It grows to 1.5 until 0.2 s, holds until 0.8 s, then shrinks to 0.1 and hides at 1.0 s.
        new Sequence()
            .Insert(0, Node.TweenLocalPositionBy(new(10, 20, 0), MoveSeconds))
            .Insert(0, Node.TweenScale(1.5f, MoveSeconds))
            .Insert(LeavesAt, Node.TweenLocalPositionBy(new(20, 30, 0), MoveSeconds))
            .Insert(LeavesAt, Node.TweenScale(0.1f, MoveSeconds))
            .OnComplete(Hide);
    }
}
