namespace Client;

/// <summary>
/// The palettes' pictures. Each piece is built once, as a layer of one cell far from every map, in front of a camera of
/// its own; so a new piece needs no icon.
/// </summary>
sealed class PiecePictures
{
    const float FirstStandX = 4000;
    const float StandSpacing = 16;

    /// <summary>From a decal's kind to that of the land which it suits.</summary>
    const int DecalToLand = MapClipType.Land_Grass - MapClipType.Decal_Grass;

    readonly Dictionary<int, RenderTarget?> pictures = [];

    /// <summary>Null for an eraser, which has no model.</summary>
    public RenderTarget? Of(MapClipInfoJsonItem piece)
    {
        if (piece.modelName != "" && !pictures.ContainsKey(piece.id))
            pictures[piece.id] = SetUp(piece);
        return pictures.GetValueOrDefault(piece.id);
    }

    static MapLayerInfo SampleOf(MapClipInfoJsonItem piece)
    {
        var (land, decal, obstacle) = (MakeMapPage)piece.showType switch
        {
            MakeMapPage.Land => (piece.type, 0, 0),
            MakeMapPage.Decals => (piece.type + DecalToLand, piece.type, 0),
            _ => (0, 0, piece.id),
        };
        return new() { listMapInfo = [[land]], listDecalInfo = [[decal]], listObsInfo = [[obstacle]] };
    }

    RenderTarget? SetUp(MapClipInfoJsonItem piece)
    {
        if (PoolModule.Instance.GetPoolObj("MakeMapStand", PoolType.GameObj) is not { } stand)
            return null;
        stand.Position = new(FirstStandX + StandSpacing * pictures.Count, 0, 0);
        var view = stand.Find<MapLayerController>("Layer");
        view.Build(SampleOf(piece));

        var box = view.Node.Subtree().Select(node => node.TryGet<Mesh>()).OfType<Mesh>()
            .Aggregate(Bounds.Empty, (all, mesh) => all.Union(mesh.Geometry.Bounds.Transform(mesh.Node.WorldMatrix)));
        var camera = stand.Find<Camera>("Camera");
        if (!box.IsEmpty)
            (camera.Node.Position, camera.OrthographicSize) = (box.Center, box.Size.Length() * 0.48f);
        return camera.RenderTarget;
    }
}
