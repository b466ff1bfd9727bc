namespace Client;

/// <summary>A teleport gate and where it leads.</summary>
public sealed class TransmitInfo : TextRecord
{
    public int id;
    public string name = "";
    public int id_maplayer;
    public Vector3 pos;
    public int way;
    public int to_id;
    public Vector3 to_pos;

    protected override RecordSyntax Syntax => RecordSyntax.Hash("TransmitInfo");

    /// <summary>The destination in the form of a role's position text, such as "1_61,10,65".</summary>
    public string GetToData() => $"{Common.IntToString(to_id)}_{Common.Vector3ToString(to_pos)}";

    protected override void DeclareKeys(RecordKeys keys)
    {
        keys.Field("id", ref id);
        keys.Field("name", ref name);
        keys.Field("id_maplayer", ref id_maplayer);
        keys.Field("pos", ref pos);
        keys.Field("way", ref way);
        keys.Field("to_id", ref to_id);
        keys.Field("to_pos", ref to_pos);
    }
}
