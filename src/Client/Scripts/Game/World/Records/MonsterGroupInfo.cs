namespace Client;

/// <summary>A spot on a layer around which wild monsters appear and roam.</summary>
public sealed class MonsterGroupInfo : TextRecord
{
    public int id;
    public int id_maplayer;
    public Vector3 pos;

    /// <summary>How far the monsters roam from the spot.</summary>
    public int radius;

    /// <summary>How many monsters are shown.</summary>
    public int num;
    public List<MGMonsterData> listMGMonsterInfo = [];

    /// <summary>The sum of the entries' weights, worked out when the list is read.</summary>
    public int maxRandomNum;

    protected override RecordSyntax Syntax => RecordSyntax.Hash("MonsterGroupInfo");

    public string GetStrListMGMonsterInfo() => string.Join('|', listMGMonsterInfo.Select(
        entry => Common.ListToString([entry.id_monster, entry.level, entry.randomNum], '_')));

    public void SetListMGMonsterInfo(string text)
    {
        listMGMonsterInfo.Clear();
        foreach (var entry in Common.StringToEntries(text))
        {
            if (entry is [var species, var level, var weight, ..])
                listMGMonsterInfo.Add(new() { id_monster = species, level = level, randomNum = weight });
        }
        maxRandomNum = listMGMonsterInfo.Sum(entry => entry.randomNum);
    }

    /// <summary>Whether the spot can be walked on. If it cannot, the player is told.</summary>
    public bool CheckMGInfo(MapInfo mapInfo)
    {
        if (mapInfo.GetMapLayerInfoById(id_maplayer) is not { } layer)
            return false;
        if (layer.IsWalkable(Cell.Of(pos)))
            return true;

        Scene.TryFirst<TipsModule>()?.AddTips($"怪点id:{Common.IntToString(id)}不在可移动区域内");
        return false;
    }

    protected override void DeclareKeys(RecordKeys keys)
    {
        keys.Field("id", ref id);
        keys.Field("id_maplayer", ref id_maplayer);
        keys.Field("pos", ref pos);
        keys.Field("radius", ref radius);
        keys.Field("num", ref num);
        keys.Custom("strListMonster", GetStrListMGMonsterInfo, SetListMGMonsterInfo);
    }
}
