/*
 * Fills its buttons from makeMapInfo when enabled and again on each UpdateMakeMapInfo event; a
 * click on one starts loading that map. ClickAddMap only sends a request, so the list stays as it
 * is until that event comes.
 */
namespace Client;

/// <summary>Lists the player's own maps, opens the editor on one, and asks the server for more.</summary>
public sealed class UI_MMChooseMap : Window
{
    const int BlackLabel = 1;

    PooledList<Item_Button> buttons = null!;

    public void ClickAddMap()
    {
        AudioModule.PlayClick();
        ClientMakeMapModule.Instance.AddMapInfo_C2S();
    }

    protected override void Created()
    {
        buttons = new(Find("NodePanel/ScrollView/Viewport/Content"));
        this.Listen(EventListenerType.UpdateMakeMapInfo, ListMaps);
    }

    protected override void Enabled() => ListMaps();

    void ListMaps()
    {
        buttons.Fill(GameModule.Instance.makeMapInfo.listMapInfo, (button, map) =>
            button.Init(BlackLabel, map.mapName, () => LoadingController.Instance.StartLoadingMakeMap(map.id)));
        Find("NodePanel/Empty").Active = buttons.Count == 0;
    }
}
