namespace Harness;

// The moves of the map editor. Its button shows only with the setting isTest.
public sealed partial class GameDriver
{
    public MakeMapController Editor => MakeMapController.Instance;

    /// <summary>Opens the first of the role's maps, from the main screen or from the open chooser.</summary>
    public void OpenEditor()
    {
        if (!IsShown("UI_MMChooseMap"))
            Press("UI_Game//ButtonMakeMap");
        Press("UI_MMChooseMap//Item_Button");
        WaitForState(GameState.MakeMap);
        Frame();
    }

    public void OpenEditorPage(MakeMapPage page) => Press($"UI_MakeMap//PageMenu/{(int)page}");

    /// <summary>Opens the page of a map piece, and clicks the piece's row.</summary>
    public void ChoosePiece(string name)
    {
        var piece = JsonModule.Instance.listMapClipInfoJson.First(piece => piece.name == name);
        OpenEditorPage((MakeMapPage)piece.showType);
        Press(ScrollTo(FindAll("Item_MakeMap").First(row => row.Get<Item_MakeMap>().json == piece)));
    }

    /// <summary>Where a cell of the current layer is on the screen.</summary>
    public Vector2 PointOfCell(int i, int j) =>
        Camera.Main!.WorldToScreen(new(i, Editor.curMakeLayerInfo.layerPosY, j)).XY();

    /// <summary>Drags from one cell to another as fast as a mouse can: in one frame.</summary>
    public void DragCells((int I, int J) from, (int I, int J) to) =>
        Drag(PointOfCell(from.I, from.J), PointOfCell(to.I, to.J), FrameTime);
}
