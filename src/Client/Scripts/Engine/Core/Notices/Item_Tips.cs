/*
 * Fits a pooled notice to its text, lifts it 250 units in 2 seconds at an even speed and then
 * hides it.
 */
namespace Client;

/// <summary>One short notice, which rises and is gone.</summary>
public sealed class Item_Tips : PooledObject
{
    const float Padding = 100;
    const float Seconds = 2;

    static readonly Vector3 Start = new(0, 100, 0);
    static readonly Vector3 Rise = new(0, 250, 0);

    public void Init(string str)
    {
        var text = Find<Label>("Node/Text");
        text.Text = str;
        Find("Node").Rect.Width = text.PreferredWidth + Padding;
        // The rise is relative, so a reused notice must first return to the start.
        Node.LocalPosition = Start;
        Node.TweenLocalPositionBy(Rise, Seconds).Eased(Ease.Linear).OnComplete(() => Dispatcher.Post(Hide));
    }
}
