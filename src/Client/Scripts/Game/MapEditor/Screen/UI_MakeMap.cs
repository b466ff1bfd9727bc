/*
 * Shows the edited map's figures and its current layer, and passes clicks on to MakeMapController,
 * which owns the data. The step buttons write no text themselves: the controller is asked for a
 * change, and ShowLayer redraws when the matching layer event arrives. Created builds the pages
 * and the lever and subscribes to those events, and each enabling then runs Init to fill the
 * screen from the current map.
 */
using static System.FormattableString;

namespace Client;

/// <summary>The map editor's screen: the map's figures, the layer buttons, the tools, save and close.</summary>
public sealed partial class UI_MakeMap : PooledObject
{
    public static UI_MakeMap Instance => Scene.First<UI_MakeMap>();

    static MakeMapController Editor => MakeMapController.Instance;

    Label textName => Find<Label>("NodeLeftTop/NodeMapInfo/TextName");
    Label textLayerCount => Find<Label>("NodeLeftTop/NodeMapInfo/TextLayerCount");
    Label textSize => Find<Label>("NodeLeftTop/NodeMapInfo/TextSize");
    Label textCurLayer => Find<Label>("NodeTop/NodeLayer/TextLayer");
    Label textCurY => Find<Label>("NodeTop/NodeLayer/TextY");
    Label textCurHeight => Find<Label>("NodeTop/NodeLayer/TextHeight");

    public void Init()
    {
        var map = Editor.mapInfo;
        textName.Text = map.mapName;
        textLayerCount.Text = Common.IntToString(map.listMapLayerInfo.Count);
        // The casts cut off fractions, so a size of 20.7 by 30 reads 20x30.
        textSize.Text = Invariant($"{(int)map.mapSize.X}x{(int)map.mapSize.Y}");
        ShowLayer();
        // The lever takes the camera's height as a share of maxCameraY, so it starts where the
        // camera already is: half the maximum gives 0.5.
        SetLever(MainCameraController.Instance.Node.Position.Y / maxCameraY);
        (isTouch, touchType) = (false, MakeMapTouchType.Wait);
        scPageMenu.SwitchPage((int)MakeMapPage.Land);
    }

    public void ClickChangeLayer(int numChange)
    {
        AudioModule.PlayClick();
        Editor.ChangeCurMapLayer(numChange);
    }

    public void ClickChangeY(int numChange)
    {
        AudioModule.PlayClick();
        Editor.ChangeMapLayerY(numChange);
    }

    public void ClickChangeHeight(int numChange)
    {
        AudioModule.PlayClick();
        Editor.ChangeMapLayerHeight(numChange);
    }

    public void ClickSave()
    {
        AudioModule.PlayClick();
        Editor.Save();
    }

    public void ClickClose()
    {
        AudioModule.PlayClose();
        // The current action is ended before the check, so HasUnsavedChanges is read in the state
        // that ending it leaves. With unsaved changes, ReturnToWorld runs only as the dialog's
        // callback.
        Editor.FinishCurDoing();
        if (Editor.HasUnsavedChanges)
            PoolModule.Instance.ShowUIConfirm("还有修改没有保存，离开后将会丢失。\n确定要离开吗？", ReturnToWorld);
        else
            ReturnToWorld();
    }

    protected override void Created()
    {
        CreatePages();
        CreateLever();
        this.Listen(EventListenerType.ChangeCurMapLayer, OnChangeCurMapLayer);
        this.Listen(EventListenerType.ChangeMapLayerY, ShowLayer);
        this.Listen(EventListenerType.ChangeMapLayerHeight, ShowLayer);
    }

    protected override void Enabled() => Init();

    static void ReturnToWorld() => LoadingController.Instance.StartLoadingGameMap(GameModule.Instance.roleInfo.id_map);

    void OnChangeCurMapLayer()
    {
        ShowLayer();
        // The slopes list is refreshed for the new layer only while its page is in front.
        if (Page == MakeMapPage.Slopes)
            UpdateListItem();
    }

    void ShowLayer()
    {
        // Layer indexes count from 0 but are shown from 1, so index 0 reads 1层.
        textCurLayer.Text = Invariant($"{Editor.GetCurMapLayerIndex() + 1}层");
        textCurY.Text = Invariant($"{Editor.curMakeLayerInfo.layerPosY}米");
        textCurHeight.Text = Invariant($"{Editor.curMakeLayerInfo.layerHeight}米");
    }
}
