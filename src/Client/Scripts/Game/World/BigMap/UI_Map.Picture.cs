/*
 * Marks the gates and characters of mapInfo on the picture, and turns touches and the wheel into
 * camera movements. UpdateMapItems builds the markers anew for a map, while UpdateMapItemsPos only
 * moves those that exist to where the camera now shows them. Update handles touches only on the
 * map page, between MaskDown and MaskUp.
 */
namespace Client;

// The picture: its markers, and panning and zooming it.
public sealed partial class UI_Map
{
    const float TouchScale = 0.02f;
    const float ZoomPerNotch = 2;

    PooledList<Item_MapPoint> listMapPoint = null!;
    /// <summary>
    /// The fingers' distance in the last frame, or 0 when there is none to compare with.
    /// </summary>
    float curTouchDis;
    bool isMapMoving;

    public void UpdateMapItems()
    {
        ClearMapPoint();
        foreach (var layer in Layers)
        {
            foreach (var gate in layer.listTraInfo)
                Mark(gate.pos, ColorType.Blue, gate.name, () => AskToTeleport(gate, gate.GetToData()));
            // Characters get no action, so clicking one does not teleport.
            foreach (var character in layer.listNpcInfo)
                Mark(character.pos, ColorType.Green, character.name, null);
        }

        // Lower markers are drawn over higher ones.
        foreach (var (place, point) in listMapPoint.OrderByDescending(point => point.Node.LocalPosition.Y).Index())
            point.Node.SiblingIndex = place;
        MarkerNames.Spread(listMapPoint);
    }

    public void UpdateMapItemsPos()
    {
        foreach (var point in listMapPoint)
            point.UpdatePos();
        // Names are placed by the dots' local positions, so they come after all points have moved.
        MarkerNames.Spread(listMapPoint);
    }

    public void ClearMapPoint() => listMapPoint.Clear();

    public void MaskDown() => isMapMoving = true;

    public void MaskUp() => isMapMoving = false;

    public void MaskWheel(float notches) => BigMap.ScaleCamera(-notches * ZoomPerNotch);

    protected override void Update()
    {
        if (curType != MapPage || !isMapMoving)
            return;
        // Negated, so the picture goes with the finger: a drag of 50 moves the camera by -1.
        if (Input.Touches is [{ Phase: TouchPhase.Moved } finger])
            BigMap.MoveCamera(finger.Delta.X * -TouchScale, finger.Delta.Y * -TouchScale);

        if (Input.Touches is [var first, var second])
            Pinch(Vector2.Distance(first.Position, second.Position));
        else
            curTouchDis = 0;
    }

    void Mark(Vector3 pos, ColorType color, string name, Action? action) =>
        listMapPoint.Add().Init(BigMap.tranNodeMap.Position + pos, color, name, action);

    // A pinch's first frame only measures: a finger may land and move within one frame.
    void Pinch(float distance)
    {
        // Spreading from 100 to 150 gives -1, the same sign as a wheel turn with positive notches.
        if (curTouchDis != 0 && distance != curTouchDis)
            BigMap.ScaleCamera((curTouchDis - distance) * TouchScale);
        curTouchDis = distance;
    }
}
