using static Client.MakeMapTouchType;

namespace Client;

// Turns touches on the map into strokes and into drags of the chosen slope.
public sealed partial class UI_MakeMap
{
    /// <summary>The distance, in cells, between the points of a stroke that are marked.</summary>
    const float StrokeStep = 0.5f;

    Vector3? strokeEnd;

    public bool isTouch { get; private set; }

    public MakeMapTouchType touchType { get; private set; } = MakeMapTouchType.Wait;

    public void MaskDown()
    {
        if (Input.Touches.Count > 1)
        {
            SwitchTouchType(CameraNearFar);
            return;
        }

        isTouch = true;
        if (palettes.ContainsKey(Page))
            BeginStroke();
        else if (Page == MakeMapPage.Slopes)
            GrabSlope();
    }

    public void MaskUp()
    {
        // The editor may have been taken down under the finger.
        if (touchType == DownCtrl && IsEnabled)
            Editor.ChangeMapInfoByTouchUp((int)Page, isAdd: Editor.curChooseClipType != MapClipType.Delete);
        isTouch = false;
        SwitchTouchType(Null);
    }

    public void SwitchTouchType(MakeMapTouchType toType)
    {
        Editor.ClearListClipCtrl();
        if (toType == CameraNearFar)
            Log.Error("缩放");
        (touchType, strokeEnd) = (toType, null);
    }

    protected override void Update()
    {
        if (!isTouch || GameModule.Instance.curGameState != GameState.MakeMap)
            return;
        if (touchType == DownCtrl)
            ExtendStroke(MapPicker.PointUnderPointer);
        else if (touchType == MoveMakeMapClip && MapPicker.PointUnderPointer is { } point)
            Editor.MoveCtrl2(point);
    }

    void BeginStroke()
    {
        if (Editor.curChooseClipType == MapClipType.Null)
        {
            SwitchTouchType(MakeMapTouchType.Wait);
        }
        else if (MapPicker.PointUnderPointer is { } point)
        {
            SwitchTouchType(DownCtrl);
            ExtendStroke(point);
        }
    }

    // A mouse crosses several cells in a frame, and those in between belong to the stroke too.
    void ExtendStroke(Vector3? point)
    {
        if (point is { } to)
        {
            var from = strokeEnd ?? to;
            var steps = (int)(Vector3.Distance(from, to) / StrokeStep) + 1;
            for (var step = 1; step <= steps; step++)
                Editor.AddCtrl(Vector3.Lerp(from, to, (float)step / steps));
        }
        strokeEnd = point;
    }

    void GrabSlope()
    {
        if (Editor.curChooseSlopeInfo == null)
            SwitchTouchType(MakeMapTouchType.Wait);
        else if (MapPicker.IsPointerOnMarker)
            SwitchTouchType(MoveMakeMapClip);
    }
}
