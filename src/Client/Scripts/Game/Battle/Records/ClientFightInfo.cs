/*
 * Holds the client's record of one battle: the participants with their monsters, who is on the
 * field, and the state the server is in. A full text replaces the participants and the field;
 * afterwards SetMyTeam and then SetMyFUInfo must run, since the player's side is worked out here
 * and not sent. SetByRoundInfo later merges single rounds into the same objects. FightController
 * reads the result to choose states, and the playback takes its actions from listRoundInfo.
 */
using System.Globalization;
using System.Text;
using protocol;
using static System.FormattableString;

namespace Client;

/// <summary>A battle as the server last described it.</summary>
public sealed class ClientFightInfo : TextRecord
{
    public int id_fight = -1;
    public FightType fightType;
    /// <summary>
    /// The state to enter next, which can be ahead of what the screen shows while a round is still
    /// playing.
    /// </summary>
    public FightState serverFightState;
    public List<FightUserInfo> listFightUserInfo = [];
    public int curRound;

    /// <summary>The deadline for the choice, as a local date and time.</summary>
    public string endChooseTime = "";

    /// <summary>The actions of the last round, in the order in which they are played.</summary>
    public List<OneMonsterRoundInfo> listRoundInfo = [];

    /// <summary>The fighters on the field: the participants' own objects, never copies.</summary>
    public List<FightMonsterInfo> listCurFMInfo = [];
    /// <summary>
    /// Not part of the text: after a reading it keeps its former value until SetMyTeam runs.
    /// </summary>
    public Team myTeam;
    public FightUserInfo? myFUInfo = new();

    /// <summary>Held back until the end: the key may stand before the fighters that it names.</summary>
    string fieldIds = "";

    protected override RecordSyntax Syntax => RecordSyntax.Semicolon("ClientFightInfo") with { LogsCause = true };

    /// <summary>
    /// The ids are resolved through the participants, who must be read first. An id that nobody
    /// owns is left out: "12_99" gives one fighter if only 12 is known.
    /// </summary>
    public void SetListCurFMInfoByStrListId(string s)
    {
        listCurFMInfo.Clear();
        listCurFMInfo.AddRange(Common.StringToListInt(s, '_').Select(GetFMInfoById).OfType<FightMonsterInfo>());
    }

    public string GetStrListCurFMId() =>
        Common.ListToString(listCurFMInfo.Select(fighter => fighter.monsterInfo.id), '_');

    public void SetMyTeam() => SetMyTeam(GameModule.Instance.roleInfo.id);

    /// <summary>
    /// The side is that of the role's first fighting monster. An unknown role, or one without such
    /// monsters, is logged and falls back to Team_1.
    /// </summary>
    public void SetMyTeam(int id_info)
    {
        var user = GetFUInfoByInfoId(id_info);
        if (user?.listFightingFMInfo.Count == 0)
            Log.Error("Error, 角色无战斗精灵？！ " + user.InfoToString());
        var first = user?.listFightingFMInfo.FirstOrDefault();
        if (first == null)
            Log.Error("Error, 没找到该id的队伍 ");
        myTeam = first?.team ?? Team.Team_1;
    }

    public void SetMyFUInfo() => myFUInfo = GetMyFUInfo();

    /// <summary>
    /// A participant's side is read from the first of its fighting monsters, so one without any is
    /// never found. Depends on myTeam being set.
    /// </summary>
    public FightUserInfo? GetMyFUInfo() =>
        listFightUserInfo.Find(user => user.listFightingFMInfo.FirstOrDefault()?.team == myTeam)
        ?? Common.Missing<FightUserInfo>($"Error, 没有找到用户信息，myTeam = {myTeam}");

    /// <summary>Merges a round of this battle. Its fighter records go by side, not by monster.</summary>
    public void SetByRoundInfo(RoundInfo_S2C data)
    {
        // A round of another battle changes nothing.
        if (data.id_fight != id_fight)
            return;

        curRound = data.curRound;
        foreach (var text in data.listFMData)
        {
            // The text is parsed once just to learn its side, then read again into the fighter
            // standing there. Reading in place keeps the object shared with its participant.
            var side = Common.StringToRecord<FightMonsterInfo>(text).team;
            listCurFMInfo.Find(fighter => fighter.team == side)?.StringToInfo(text);
        }
        // The list is refilled, not replaced, because the playback holds a reference to it.
        // FightController then starts the playback again from the first action.
        listRoundInfo.Clear();
        listRoundInfo.AddRange(data.listStrRoundData.Select(Common.StringToRecord<OneMonsterRoundInfo>));
        // Entered only once the round has been played, when RoundFinish makes FightController ask
        // for the server's state.
        serverFightState = (FightState)data.nextFightState;
        endChooseTime = data.endChooseTime ?? "";
    }

    /// <summary>Takes a role's choice for its field fighter. After a faint only a switch or a wait counts.</summary>
    public void SetFMChooseData(int id_info, string chooseData)
    {
        // Parsed here only to check it; the fighter receives the original text. Both the monster
        // and its role must match, so a role cannot choose for another's fighter.
        var choice = new ChooseInfo();
        if (!choice.StringToInfo(chooseData))
            Log.Error(Invariant($"Error, SetFMChooseData读数据有误, id_info = {id_info}, chooseData = {chooseData}"));
        else if (serverFightState != FightState.ChooseSwitchMonster
            || (SpecialId)choice.id_choose is SpecialId.Wait or SpecialId.SwitchMonster)
            listCurFMInfo
                .Find(fighter => fighter.monsterInfo.id == choice.id_monster && fighter.monsterInfo.id_info == id_info)
                ?.SetChoose(chooseData);
    }

    /// <summary>
    /// Without a fighter of ours on the field it gives null, on which SwitchFightState leaves a
    /// choosing state early.
    /// </summary>
    public FightMonsterInfo? GetCurMyFMInfo() =>
        listCurFMInfo.Find(fighter => fighter.team == myTeam)
        ?? Common.Missing<FightMonsterInfo>("Error,没有找到场上我方精灵");

    public FightMonsterInfo? GetCurEnemyFMInfo() =>
        listCurFMInfo.Find(fighter => fighter.team != myTeam)
        ?? Common.Missing<FightMonsterInfo>("Error,没有找到场上对方精灵");

    public FightMonsterInfo? GetCurFMInfoByIdInfo(int id_info) =>
        listCurFMInfo.Find(fighter => fighter.monsterInfo.id_info == id_info)
        ?? Common.Missing<FightMonsterInfo>(
            Invariant($"Error, 没有找到战斗精灵, id_fight = {id_fight}, id_info = {id_info}"));

    /// <summary>
    /// Searches all monsters of the participants, not just those on the field, which is how a
    /// switch finds the incoming one.
    /// </summary>
    public FightMonsterInfo? GetFMInfoById(int id_monsterSql) =>
        FindOwner(id_monsterSql, "战斗精灵")?.GetFMInfoById(id_monsterSql);

    public FightUserInfo? GetFUInfoByMonsterId(int id_monsterSql) => FindOwner(id_monsterSql, "用户");

    public FightUserInfo? GetFUInfoByInfoId(int id_info) => listFightUserInfo.Find(user => user.id_info == id_info);

    public string GetLogString()
    {
        var culture = CultureInfo.InvariantCulture;
        var text = new StringBuilder("打印信息:\n")
            .Append(culture, $"当前回合:{curRound}\n战斗id:{id_fight}\n")
            .Append(culture, $"战斗类型:{fightType}\n服务器战斗状态:{serverFightState}\n");
        foreach (var (index, user) in listFightUserInfo.Index())
            text.Append(culture, $"第{index + 1}个玩家信息:{user.InfoToString()}\n");
        foreach (var (index, action) in listRoundInfo.Index())
            text.Append(culture, $"回合信息{index + 1}:{action.InfoToString()}\n");
        return text.ToString();
    }

    /// <summary>
    /// The round's actions are not among the keys, so a full text leaves listRoundInfo as it was.
    /// </summary>
    protected override void DeclareKeys(RecordKeys keys)
    {
        keys.Field("id_fight", ref id_fight);
        keys.Field("fightType", ref fightType);
        keys.Field("serverFightState", ref serverFightState);
        keys.Repeated("fuInfo", listFightUserInfo);
        // Reading only stores the ids; AfterReading turns them into fighters.
        keys.Custom("strListCurFMId", GetStrListCurFMId, text => fieldIds = text);
        keys.Field("curRound", ref curRound);
        keys.Field("endChooseTime", ref endChooseTime);
    }

    /// <summary>
    /// Without this, participants of the former battle could remain, and a text lacking the field
    /// key would reuse the old ids.
    /// </summary>
    protected override void BeforeReading()
    {
        listFightUserInfo.Clear();
        fieldIds = "";
    }

    /// <summary>
    /// By now every participant has been read, wherever the field key stood in the text.
    /// </summary>
    protected override void AfterReading() => SetListCurFMInfoByStrListId(fieldIds);

    FightUserInfo? FindOwner(int id_monsterSql, string sought) =>
        listFightUserInfo.Find(user => user.GetFMInfoById(id_monsterSql) != null)
        ?? Common.Missing<FightUserInfo>(
            Invariant($"Error, 没有找到{sought}, id_fight = {id_fight}, id_monsterSql = {id_monsterSql}"));
}
