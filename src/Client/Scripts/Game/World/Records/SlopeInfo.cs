namespace Client;

/// <summary>A ramp from a layer's surface down to the layer one thickness below, one cell long for each unit.</summary>
public sealed class SlopeInfo : TextRecord
{
    /// <summary>What the landing queries answer when there is no land to arrive on.</summary>
    public static readonly Vector3 NoLanding = new(-1, -1, -1);

    /// <summary>How far past the bottom cell's centre the walk down the ramp ends.</summary>
    const float RunOut = 0.2f;

    const string CompassWords = "北东南西";

    public int id;

    /// <summary>The upper layer, to which the slope belongs.</summary>
    public int idMaplayer;

    /// <summary>The top cell, at the upper layer's height.</summary>
    public Vector3 pos;

    /// <summary>
    /// The direction of descent: 0 to 3 for +z, +x, -z and -x. Any other gives a slope without extent.
    /// </summary>
    public int way;

    // Derived by UpdateInfo: the bottom cell, the drop, and the cells covered from top to bottom.
    public Vector3 posEnd;
    public float height = 1;
    public List<Vector3> listPos = [];

    protected override RecordSyntax Syntax =>
        RecordSyntax.Hash("SlopeInfo") with { AbortText = "Error, Slope读数据有误, value = " };

    bool HasDirection => way is >= 0 and <= 3;

    Cell Downhill => Cell.Steps[way];

    /// <summary>One level step downhill; zero without a direction.</summary>
    public Vector3 Descent => HasDirection ? Downhill.AtHeight(0) : Vector3.Zero;

    /// <summary>The middle of the line where the ramp meets the upper layer.</summary>
    public Vector3 TopEdge => pos - Descent / 2;

    /// <summary>The middle of the line where the ramp meets the lower layer.</summary>
    public Vector3 FootEdge => posEnd + Descent / 2 - height * Vector3.UnitY;

    public void UpdateInfo(MapLayerInfo mlInfo)
    {
        idMaplayer = mlInfo.id;
        height = mlInfo.layerHeight;
        listPos.Clear();
        listPos.Add(pos);
        if (height > 1 && !HasDirection)
            return;

        for (var k = 1; k < height; k++)
            listPos.Add(pos + k * Descent);
        posEnd = listPos[^1];
    }

    /// <summary>True when the point is clear of the slope, false when the slope takes it up.</summary>
    public bool CheckPosInSlope(Vector3 posGrid) =>
        posGrid.Y > pos.Y || posGrid.Y < pos.Y - height
        || !listPos.Exists(cell => cell.X == posGrid.X && cell.Z == posGrid.Z);

    /// <summary>The top of the walk along the ramp.</summary>
    public Vector3 GetUpMovePos() => HasDirection ? pos : Vector3.Zero;

    /// <summary>The bottom of the walk along the ramp.</summary>
    public Vector3 GetDownMovePos() => HasDirection ? posEnd + RunOut * Descent - height * Vector3.UnitY : Vector3.Zero;

    /// <summary>The cell before the top, or <see cref="NoLanding"/>.</summary>
    public Vector3 GetUpGridPos(MapInfo mapInfo) => UpperLanding(mapInfo) ?? NoLanding;

    /// <summary>The cell after the bottom, or <see cref="NoLanding"/>.</summary>
    public Vector3 GetDownGridPos(MapInfo mapInfo) => LowerLanding(mapInfo) ?? NoLanding;

    /// <summary>
    /// Whether the slope can be built: it has a layer to reach, crosses no other and has land at both ends.
    /// </summary>
    public bool CheckSlopeInfo(MapInfo mapInfo)
    {
        if (UpperLayer(mapInfo) is not { } upper || LowerLayer(mapInfo) == null || upper.listSlopeInfo.Exists(Overlaps))
            return false;
        if (!HasDirection || (UpperLanding(mapInfo) != null && LowerLanding(mapInfo) != null))
            return true;

        Log.Error(CompassWords[way].ToString());
        return false;
    }

    protected override void DeclareKeys(RecordKeys keys)
    {
        keys.Field("id", ref id);
        keys.Field("idMaplayer", ref idMaplayer);
        keys.Field("pos", ref pos);
        keys.Field("way", ref way);
    }

    MapLayerInfo? UpperLayer(MapInfo map) => map.GetMapLayerInfoById(idMaplayer);

    MapLayerInfo? LowerLayer(MapInfo map) =>
        UpperLayer(map) is { } upper ? map.GetMapLayerInfoByY(upper.layerPosY - (int)height) : null;

    Vector3? UpperLanding(MapInfo map) => HasDirection ? Landing(UpperLayer(map), Cell.Of(pos) - Downhill) : null;

    Vector3? LowerLanding(MapInfo map) => HasDirection ? Landing(LowerLayer(map), Cell.Of(posEnd) + Downhill) : null;

    static Vector3? Landing(MapLayerInfo? layer, Cell cell) =>
        layer != null && layer.HasLand(cell) ? cell.AtHeight(layer.layerPosY) : null;

    // Slopes run along the axes, so two of them meet exactly when their ranges meet in both x and z.
    bool Overlaps(SlopeInfo other)
    {
        var low = Vector3.Max(Vector3.Min(pos, posEnd), Vector3.Min(other.pos, other.posEnd));
        var high = Vector3.Min(Vector3.Max(pos, posEnd), Vector3.Max(other.pos, other.posEnd));
        return other.id != id && low.X <= high.X && low.Z <= high.Z;
    }
}
