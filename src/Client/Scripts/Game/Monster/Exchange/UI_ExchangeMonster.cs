namespace Client;

/// <summary>The species that can be had for patches: the first three of the table.</summary>
public sealed class UI_ExchangeMonster : Window
{
    const int SpeciesOnOffer = 3;

    PooledList<Item_ExchangeMonster> listItemSc = null!;

    public void Init() =>
        listItemSc.Fill(JsonModule.Instance.listMonsterInfoJson.Take(SpeciesOnOffer), (cell, row) => cell.Init(row.id));

    protected override void Created() => listItemSc = new(Find("ScrollView/Viewport/Content"));

    protected override void Enabled() => Init();
}
