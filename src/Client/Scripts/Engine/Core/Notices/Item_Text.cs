namespace Client;

/// <summary>A pooled line of plain text.</summary>
public sealed class Item_Text : PooledObject
{
    public void InitNpcBlockName(string str)
    {
        var text = Node.Get<Label>();
        (text.FontSize, text.Text) = (40, str);
    }
}
