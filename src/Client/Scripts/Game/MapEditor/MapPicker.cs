namespace Client;

/// <summary>Finds what the pointer, or the middle of the view, points at in the editor.</summary>
static class MapPicker
{
    /// <summary>The pick plane's pool key, and so its name. It lies on the current layer's surface.</summary>
    public const string PlaneName = "MakeMapPlane";

    public static Vector3? PointUnderPointer => Hit(PointerRay, PlaneName);

    public static Vector3? PointInMiddle => Hit(new(Eye.Position, Eye.Forward), PlaneName);

    public static bool IsPointerOnMarker => Hit(PointerRay, MakeMapClipController.Key) != null;

    static Node Eye => GameController.Instance.mainCamera;

    static Ray PointerRay => Eye.Get<Camera>().ScreenToRay(Input.PointerPosition);

    /// <summary>The strip by which an odd map's plane overhangs counts as the first row or column.</summary>
    public static Cell CellAt(Vector3 point) => Cell.Of(point + new Vector3(0.5f));

    static Vector3? Hit(Ray ray, string name) => Physics.RaycastAll(ray)
        .Where(hit => hit.Node.Name == name).Select(hit => (Vector3?)hit.Point).FirstOrDefault();
}
