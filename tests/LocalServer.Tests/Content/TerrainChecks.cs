/*
 * Checks first the table of map pieces and then each map with its layers. CheckPieces makes sure
 * that each kind of ground has its palette row and its modelled pieces at fixed distances from its
 * first id. Run then compares ids across maps and the heights of neighbouring layers, and
 * CheckLayer looks at one layer's record size, pieces and ramps. The editor's repair runs inside
 * CheckLayer and may alter the layer, so it has to stay the last step there.
 */
using static LocalServer.Tests.Rows;

namespace LocalServer.Tests;

/// <summary>The map pieces, and the layers as the client will build, repair and receive them.</summary>
static class TerrainChecks
{
    /// <summary>What is left of a frame when the message around the record is counted generously.</summary>
    const int RecordBytes = 60000;

    /// <summary>
    /// Distances from a kind's first piece id: land needs six ids in a row, decals four with a gap
    /// after the second.
    /// </summary>
    static readonly int[] LandOffsets = [0, 1, 2, 3, 4, 5];
    static readonly int[] DecalOffsets = [0, 1, 5, 6];

    public static void Run(Findings findings)
    {
        CheckPieces(findings);

        // A copy of our own, because the repair changes what it finds fault with.
        var atlas = WorldAtlas.Load(ContentFolder.PathOf("world"));
        findings.RequireUnique(atlas.Maps.Select(map => map.id), "map");
        findings.RequireUnique(atlas.Gates.Select(gate => gate.id), "gate");
        findings.RequireAll(
            Tables.listMonsterGroupInfoJson.Select(row => row.mapId), atlas.Maps.Select(map => map.id), "map");
        foreach (var map in atlas.Maps)
        {
            findings.Require(
                map.listMapLayerInfo[^1] is { listNpcInfo: [], listMGInfo: [], listTraInfo: [] },
                $"map {map.id}: the big map would miss what stands on the last layer");
            // Pairs each layer with the one after it, so the list must run from top to bottom. A
            // layer at 6 with height 3 needs the next at 3; a map with one layer has no pairs.
            foreach (var (upper, lower) in map.listMapLayerInfo.Zip(map.listMapLayerInfo.Skip(1)))
                findings.Require(
                    upper.layerPosY - upper.layerHeight == lower.layerPosY,
                    $"layer {upper.id}: does not rest on the next");
            foreach (var layer in map.listMapLayerInfo)
                CheckLayer(findings, map, layer);
        }
    }

    static void CheckPieces(Findings findings)
    {
        var pieces = Tables.listMapClipInfoJson;
        var modelled = pieces.Where(row => row.modelName != "").ToList();
        findings.RequireAll(["Ramp"], modelled.Select(row => row.modelName), "map piece");
        findings.RequireAll(Range(0, 3), pieces.Select(row => row.showType), "a row for editor page");
        findings.RequireAll(
            [MakeMapPage.Land, MakeMapPage.Decals, MakeMapPage.Obstacles],
            pieces.Where(IsEraser).Select(row => (MakeMapPage)row.showType),
            "an eraser on editor page");
        // Relies on the order of the enum: land kinds come first, decals start at Decal_Grass, and
        // Obs ends the range.
        var kinds = Enum.GetValues<MapClipType>().Where(kind => kind is > MapClipType.Null and < MapClipType.Obs);
        foreach (var kind in kinds)
        {
            // A kind without a row counts from 0 instead of throwing, so the rules below can still
            // report it.
            var first = Tables.GetMapClipInfoJsonItemByType((int)kind)?.id ?? 0;
            var (offsets, page) = kind < MapClipType.Decal_Grass
                ? (LandOffsets, MakeMapPage.Land)
                : (DecalOffsets, MakeMapPage.Decals);
            findings.Require(
                pieces.Any(row => row.type == (int)kind && row.showType == (int)page), $"{kind}: has no palette row");
            // If a decal's first id is 100, the pieces 100, 101, 105 and 106 must all have a
            // model.
            findings.RequireAll(
                offsets.Select(offset => first + offset), modelled.Select(row => row.id), $"{kind}: piece");
        }
    }

    /// <summary>On the obstacles' page, a row that names no obstacle clears one.</summary>
    static bool IsEraser(MapClipInfoJsonItem row) => row.showType == (int)MakeMapPage.Obstacles
        ? row.id <= (int)MapClipType.Obs
        : row.type == (int)MapClipType.Delete;

    static void CheckLayer(Findings findings, MapInfo map, MapLayerInfo layer)
    {
        var (name, text) = ($"layer {layer.id}:", layer.InfoToString());
        findings.Require(text.Length < RecordBytes, $"{name} does not fit into one frame");
        // A cell may hold 0 although no row needs to have that id.
        findings.RequireAll(
            layer.listObsInfo.SelectMany(row => row),
            [0, .. Tables.listMapClipInfoJson.Select(row => row.id)],
            $"{name} piece");

        // A ramp needs both its own shape to hold and a free cell at each end; one blocked end
        // makes it useless.
        foreach (var slope in layer.listSlopeInfo)
            findings.Require(
                slope.CheckSlopeInfo(map)
                && IsFree(map, slope.GetUpGridPos(map))
                && IsFree(map, slope.GetDownGridPos(map)),
                $"{name} the ramp at {slope.pos} cannot be walked");
        // CheckMapLayer answers true when it had something to repair, and by then it has changed
        // the layer.
        findings.Require(!layer.CheckMapLayer(map), $"{name} the editor's repair would change it");
    }

    /// <summary>
    /// A landing is free when a layer exists at its height, the cell there is walkable and no
    /// character stands exactly on it. Without such a layer the answer is false.
    /// </summary>
    static bool IsFree(MapInfo map, Vector3 landing) =>
        map.GetMapLayerInfoByY((int)landing.Y) is { } layer
        && layer.IsWalkable(Cell.Of(landing))
        && !layer.listNpcInfo.Any(npc => npc.pos == landing);
}
