namespace Client;

// What has to be saved. A layer is safe only once the server has said so, and until then it can return to the list.
public sealed partial class MakeMapController
{
    const string SlopeUndone = "斜坡无法建造，已撤销修改";

    // A reply does not name its layer, but replies come in the order of the requests.
    readonly Queue<MapLayerInfo> sentLayers = new();

    /// <summary>The layers changed since they were last sent, in the order of their first change.</summary>
    public List<MapLayerInfo> listChangeMapLayerInfo { get; } = [];

    public bool HasUnsavedChanges => listChangeMapLayerInfo.Count > 0 || sentLayers.Count > 0;

    public void AddListChangeLayerInfo(MapLayerInfo layer)
    {
        // A save may fail after its map has been closed.
        if (Layers.Contains(layer) && !listChangeMapLayerInfo.Exists(listed => listed.id == layer.id))
            listChangeMapLayerInfo.Add(layer);
    }

    /// <summary>
    /// Sends the changed layers, last first, and says so. One that cannot go stays listed. The slopes are settled
    /// first, so that the next visit finds them as they were sent; a slope that could not stay is told of first.
    /// </summary>
    public void Save()
    {
        if (!SettleSlopes())
            TipsModule.Instance.AddTips(SlopeUndone);
        if (listChangeMapLayerInfo.Count == 0)
        {
            TipsModule.Instance.AddTips("已保存");
            return;
        }

        foreach (var layer in Enumerable.Reverse(listChangeMapLayerInfo).ToList())
        {
            if (!ClientMapLayerModule.Instance.SaveMapLayerInfo_C2S(layer))
                continue;
            sentLayers.Enqueue(layer);
            listChangeMapLayerInfo.Remove(layer);
        }
        TipsModule.Instance.AddTips(listChangeMapLayerInfo.Count == 0 ? "已提交保存" : ClientMapLayerModule.SaveFailed);
    }

    public void OnSaveAnswered(bool isSaved)
    {
        if (sentLayers.TryDequeue(out var layer) && !isSaved)
            AddListChangeLayerInfo(layer);
    }

    protected override void Update()
    {
        if (sentLayers.Count > 0 && !SocketClint.Instance.IsRunning)
            GiveUpSentLayers();
    }

    /// <summary>A server may send a saved layer back. That copy must not replace the one being edited.</summary>
    void KeepOwnLayers()
    {
        foreach (var view in listMapLayerCtrl)
            mapInfo.AddMapLayerInfo(view.layerInfo);
    }

    /// <summary>Their connection has ended, or has been replaced, so no answer will come.</summary>
    void GiveUpSentLayers()
    {
        if (sentLayers.Count > 0)
            TipsModule.Instance.AddTips(ClientMapLayerModule.SaveFailed);
        while (sentLayers.TryDequeue(out var layer))
            AddListChangeLayerInfo(layer);
    }
}
