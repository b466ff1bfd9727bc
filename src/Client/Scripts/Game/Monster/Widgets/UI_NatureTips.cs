namespace Client;

/// <summary>Shows how hard each element hits a monster.</summary>
public sealed class UI_NatureTips : Window
{
    PooledList<Item_NatureTips> listItem = null!;

    public void Init(List<float> listDefNature) =>
        listItem.Fill(listDefNature, (row, element, multiplier) => row.Init(element, multiplier));

    protected override void Created() => listItem = new(Find("NodePanel/NodeNature"));
}
