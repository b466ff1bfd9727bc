namespace Client;

/// <summary>The six rows "Item1" to "Item6" that a page gives to the six stats.</summary>
public sealed class StatRows(Node[] rows)
{
    const int Count = 6;

    static readonly Color Raised = Color.Parse("#FF69DE");
    static readonly Color Lowered = Color.Parse("#6A7CFF");
    static readonly Color Plain = Color.Parse("#323232");

    public static StatRows Under(Node parent) =>
        new([.. Enumerable.Range(1, Count).Select(number => parent.Find("Item" + Common.IntToString(number)))]);

    /// <summary>One part of every row, in row order.</summary>
    public IEnumerable<T> Parts<T>(string name) where T : class => rows.Select(row => row.Find<T>(name));

    /// <summary>Writes a number into that label of each row. Null empties the labels.</summary>
    public void Write(string name, IReadOnlyList<int>? numbers)
    {
        foreach (var (index, label) in Parts<Label>(name).Index())
            label.Text = numbers == null ? "" : Common.IntToString(numbers[index]);
    }

    /// <summary>Colours that label of each row by what the personality does to its stat.</summary>
    public void Tint(string name, CharacterInfoJsonItem? personality)
    {
        foreach (var (index, label) in Parts<Label>(name).Index())
            label.Color = index == personality?.index_up ? Raised : index == personality?.index_down ? Lowered : Plain;
    }
}
