namespace Client;

/// <summary>The rules over a role's monsters. Each acts on the role or the list that it is given.</summary>
public static class MonsterModule
{
    /// <summary>Merges the server's records. A known monster keeps its object, which teams refer to.</summary>
    public static void UpdateListMonsterInfo(RoleInfo roleInfo, List<string> listStrMonsterInfo)
    {
        foreach (var text in listStrMonsterInfo)
            Merge(roleInfo, text);
        if (Scene.TryFirst<GameModule>()?.roleInfo == roleInfo)
            RedPointSystem.Instance.UpdateAllMonsterRedPoint();
    }

    public static MonsterInfo? GetMonsterInfoById(List<MonsterInfo> listMonsterInfo, int id) =>
        listMonsterInfo.Find(monster => monster.id == id);

    public static MonsterInfo? GetMyMonsterInfoById(int id_monsterSql) =>
        GetMonsterInfoById(GameModule.Instance.roleInfo.listMonsterInfo, id_monsterSql);

    public static bool ChangeMonsterExp(MonsterInfo? monsterInfo, int expNum)
    {
        if (monsterInfo == null)
            Log.Error("-------------记录问题，回头排查");
        return monsterInfo?.AddExp(expNum) ?? false;
    }

    public static bool ChangeMonsterHp(MonsterInfo monsterInfo, int changeNum)
    {
        monsterInfo.ChangeCurHp(changeNum);
        return true;
    }

    /// <summary>The lowest team slot that nobody holds, or -1.</summary>
    public static int GetFreeFMNum(List<FightMonsterInfo> team) => Enumerable.Range(0, TeamText.Slots).FirstOrDefault(
        slot => !team.Exists(
            member => member.monsterInfo.state == MonsterState.Fight && member.monsterInfo.num_state == slot),
        -1);

    /// <summary>Puts a monster into the team's first free slot (<paramref name="isUp"/> 1) or takes it out.</summary>
    public static bool UpOrDownFightMonster(RoleInfo roleInfo, int id, int isUp)
    {
        if (GetMonsterInfoById(roleInfo.listMonsterInfo, id) is not { } monster)
            return false;
        var slot = GetFreeFMNum(roleInfo.listFightMonsterInfo);
        var moved = isUp == 1 ? slot >= 0 && monster.UpFight(slot) : monster.DownFight();
        if (moved)
            roleInfo.UpdateListFightMonsterInfo();
        return moved;
    }

    static void Merge(RoleInfo roleInfo, string text)
    {
        var read = new MonsterInfo();
        var isWhole = read.StringToInfo(text);
        if (read.state == MonsterState.Hide)
            roleInfo.DeleteMonster(read.id);
        else if (isWhole && GetMonsterInfoById(roleInfo.listMonsterInfo, read.id) is { } held)
            held.StringToInfo(text);
        else if (isWhole)
            roleInfo.AddMonster(read);
    }
}
