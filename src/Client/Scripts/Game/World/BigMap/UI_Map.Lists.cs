/*
 * Fills the list of the page chosen in the menu from the layers of mapInfo. UpdatePage empties the
 * lists and then fills just one, through AddRow, which takes its rows from that page's pool. It
 * runs when a page is chosen and each time the map is shown.
 */
namespace Client;

// The lists of the map's gates, characters and wild species.
public sealed partial class UI_Map
{
    const int GateList = 0, CharacterList = 1, SpeciesList = 2;

    PooledList<Item_Button>[] lists = [];

    PageMenu scPageMenu => Find<PageMenu>("NodePanel/NodeMenu/ScrollViewMenu/Viewport/PageMenu");

    public void UpdatePage()
    {
        ClearAll();
        Action? fill = scPageMenu.curPageIndex switch
        {
            GateList => ListGates,
            CharacterList => ListCharacters,
            SpeciesList => ListSpecies,
            _ => null,
        };
        fill?.Invoke();
        // The other lists were just emptied, so all are empty exactly when this page got no rows.
        // Without map data the loading text shows instead.
        Find("NodePanel/NodeMenu/TextEmpty").Active = mapInfo != null && lists.All(list => list.Count == 0);
    }

    /// <summary>
    /// Pages count from 0 and panels from 1: page 2 lies in Panel3.
    /// </summary>
    ScrollView ListOf(int page) =>
        Find<ScrollView>($"NodePanel/NodeMenu/Panel{Common.IntToString(page + 1)}/ScrollView");

    void ListGates()
    {
        foreach (var (layer, gate) in Layers.SelectMany(layer => layer.listTraInfo, ValueTuple.Create))
        {
            var place = $"{Common.IntToString(layer.id_map)}_{Common.Vector3ToString(gate.pos)}";
            var button = AddRow(GateList, gate.name + "传送门", () => AskToTeleport(gate, place));
            // A grey row can still be clicked; AskToTeleport then answers with a tip.
            if (!GameModule.Instance.otherInfo.IsOpenTraId(gate.id))
                button.SetImgColor(ColorType.Grey);
        }
    }

    void ListCharacters()
    {
        foreach (var character in Layers.SelectMany(layer => layer.listNpcInfo))
            AddRow(CharacterList, character.name);
    }

    void ListSpecies()
    {
        var wild = Layers.SelectMany(layer => layer.listMGInfo).SelectMany(group => group.listMGMonsterInfo);
        // One species may live in several groups or layers, but gets one row.
        foreach (var id in wild.Select(entry => entry.id_monster).Distinct())
        {
            if (JsonModule.Instance.GetMonsterInfoJsonItemById(id) is { } species)
                AddRow(SpeciesList, species.name);
        }
    }

    // Button types 2 to 4 give each list a colour of its own.
    Item_Button AddRow(int page, string text, Action? action = null)
    {
        var button = lists[page].Add();
        button.Init(type: page + 2, text, action, width: 320, height: 80);
        return button;
    }
}
