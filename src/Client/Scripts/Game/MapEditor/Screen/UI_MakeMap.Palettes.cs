/*
 * Switches pages and keeps track of the tool in hand. The page menu calls UpdateListItem, which
 * drops the tool and fills the page's palette or slope list; a click on a piece reaches
 * ChoosePiece, which sets the type and id that the next stroke uses. CreatePages must run first,
 * as it makes the lists and sets the menu's callback.
 */
using static System.FormattableString;

namespace Client;

// The pages, and the palettes of those that paint.
public sealed partial class UI_MakeMap
{
    readonly PiecePictures pictures = new();
    Dictionary<MakeMapPage, PooledList<Item_MakeMap>> palettes = [];
    Item_MakeMap? chosenPiece;

    PageMenu scPageMenu => Find<PageMenu>("NodeLeftTop/NodeMenu/ScrollViewMenu/Viewport/PageMenu");

    MakeMapPage Page => (MakeMapPage)scPageMenu.curPageIndex;

    /// <summary>Builds the current page. Whatever was chosen before is committed or dropped.</summary>
    public void UpdateListItem()
    {
        // Must come before the slope rows are refilled, so that a slope committed here is listed
        // and a dropped one is not.
        Editor.FinishCurDoing();
        foreach (var rows in palettes.Values)
            rows.Clear();
        (chosenPiece, Editor.curChooseClipType) = (null, MapClipType.Null);

        var pieces = JsonModule.Instance.listMapClipInfoJson.Where(piece => piece.showType == (int)Page);
        if (palettes.TryGetValue(Page, out var palette))
        {
            palette.Fill(pieces, (row, piece) =>
            {
                row.Init(piece, () => ChoosePiece(row));
                row.ShowPicture(pictures.Of(piece));
            });
        }
        else if (Page == MakeMapPage.Slopes && pieces.Any())
        {
            // The pieces only decide whether this page is filled; its rows come from the current
            // layer's slopes.
            UpdatePage2();
        }
    }

    void CreatePages()
    {
        palettes = new[] { MakeMapPage.Land, MakeMapPage.Decals, MakeMapPage.Obstacles }
            .ToDictionary(page => page, page => new PooledList<Item_MakeMap>(ContentOf(page)));
        list2Item = new(ContentOf(MakeMapPage.Slopes));
        scPageMenu.actionChoose = UpdateListItem;

        // Panels count from 1, so Land (0) is in Panel1 and Obstacles (3) in Panel4.
        Node ContentOf(MakeMapPage page) =>
            Find(Invariant($"NodeLeftTop/NodeMenu/Panel{(int)page + 1}/ScrollView/Viewport/Content"));
    }

    /// <summary>Takes up a row's tool, or lays it down if it is the one in hand.</summary>
    void ChoosePiece(Item_MakeMap row)
    {
        chosenPiece?.SetChoose(false);
        chosenPiece = chosenPiece == row ? null : row;
        chosenPiece?.SetChoose(true);

        var piece = chosenPiece?.json;
        // Obstacles are written by piece id, land and decals by type alone.
        if (Page == MakeMapPage.Obstacles)
            (Editor.curChooseClipType, Editor.curChooseClipId) = piece == null ? default : (MapClipType.Obs, piece.id);
        else
            Editor.curChooseClipType = piece == null ? MapClipType.Null : (MapClipType)piece.type;
    }
}
