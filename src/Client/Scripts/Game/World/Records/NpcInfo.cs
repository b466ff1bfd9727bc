namespace Client;

/// <summary>A non-player character standing on a layer.</summary>
public sealed class NpcInfo : TextRecord
{
    public int id;
    public int id_maplayer;
    public Vector3 pos;

    /// <summary>Facing, in quarter turns.</summary>
    public int way;

    /// <summary>The species whose model stands for the character.</summary>
    public int id_monster = 1;
    public string name = "";

    /// <summary>An <see cref="NpcType"/>.</summary>
    public int type;
    public int typeNum;
    public string strListDialog = "";
    public string strListFinishDialog = "";
    public string strListMonster = "";

    /// <summary>The character watches for the player.</summary>
    public bool canLook;
    public bool canMove;
    public List<Vector3> listMovePos = [];

    /// <summary>When false, the character's cell cannot be walked on.</summary>
    public bool canPass = true;

    protected override RecordSyntax Syntax => RecordSyntax.Hash("NpcInfo");

    public string GetListMovePos() => string.Join('|', listMovePos.Select(point => Common.Vector3ToString(point)));

    /// <summary>Appends the positions to those already held.</summary>
    public void SetListMovePos(string text) =>
        listMovePos.AddRange(Common.StringToListString(text, '|').Select(piece => Common.StringToVector3(piece)));

    protected override void DeclareKeys(RecordKeys keys)
    {
        keys.Field("id", ref id);
        keys.Field("id_maplayer", ref id_maplayer);
        keys.Field("pos", ref pos);
        keys.Field("way", ref way);
        keys.Field("id_monster", ref id_monster);
        keys.Field("name", ref name);
        keys.Field("type", ref type);
        keys.Field("typeNum", ref typeNum);
        keys.Field("strListDialog", ref strListDialog);
        keys.Field("strListFinishDialog", ref strListFinishDialog);
        keys.Field("strListMonster", ref strListMonster);
        keys.Field("canLook", ref canLook);
        keys.Field("canMove", ref canMove);
        keys.Custom("strListMovePos", GetListMovePos, SetListMovePos);
        keys.Field("canPass", ref canPass);
    }
}
