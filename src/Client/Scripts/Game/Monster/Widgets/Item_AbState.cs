namespace Client;

/// <summary>The badge of a status: its name, outlined in its colour.</summary>
public sealed class Item_AbState : PooledObject
{
    /// <param name="num">The status's count, which the badge does not show.</param>
    public void Init(int id, int num = 0)
    {
        if (JsonModule.Instance.GetAbStateInfoJsonItemById(id) is not { } status)
            return;

        var text = Find<Label>("Text");
        (text.Text, text.OutlineColor) = (status.name, Color.Parse(status.color));
    }
}
