namespace Client;

/// <summary>A row for the mission panel's second tab, which lists nothing so far.</summary>
public sealed class Item_UIGame_Near : PooledObject
{
    public int index { get; private set; }

    public NpcObjController? ctrl { get; private set; }

    public void Init(int index, NpcObjController ctrl) => (this.index, this.ctrl) = (index, ctrl);

    public void Click() => AudioModule.PlayClick();
}
