/*
 * Turns the record into labels for screens, into texts joined by "$", and into a protocol message.
 * Both dumps open with DumpHead and then part: the fight text goes on with finished stats, the
 * monster text with the values behind them. The order of the fields is all that tells them apart,
 * as none carries a name.
 */
using protocol;
using static System.FormattableString;

namespace Client;

// The monster as screens, logs and messages show it.
public sealed partial class MonsterInfo
{
    /// <summary>The sum of the species' base stats.</summary>
    public int GetRaceNum() =>
        (int)(raceInfo.hp + raceInfo.att + raceInfo.def + raceInfo.satt + raceInfo.sdef + raceInfo.speed);

    /// <summary>The sum of the individual values.</summary>
    public float GetSumAttr() => (float)attr.hp + attr.att + attr.def + attr.satt + attr.sdef + attr.speed;

    /// <summary>
    /// Empty when the species has no table row.
    /// </summary>
    public string SpeciesName => infoJson == null ? "" : JsonModule.Instance.GetLanguageStrById(infoJson.idL_name);

    /// <summary>The six stats, in the order of <see cref="TypeAttribute"/>.</summary>
    public int[] Stats => [maxHp, (int)att, (int)def, (int)satt, (int)sdef, (int)speed];

    public string LevelToShowString() => Invariant($"Lv {level}");

    public string HpToShowString() => Invariant($"{curHp}/{maxHp}");

    /// <summary>
    /// An element without a row adds nothing; each of the others is followed by two spaces, the
    /// last one too.
    /// </summary>
    public string NatureToShowString() => string.Concat(listNature
        .Select(JsonModule.Instance.GetNatureInfoJsonItemById)
        .Select(row => row == null ? "" : $"<color={row.color}>{row.name}</color>  "));

    /// <summary>
    /// Carries maximum hit points and the five other stats as they stand, so a log shows the
    /// numbers a fight used.
    /// </summary>
    public string GetStringFightData() =>
        Invariant($"{DumpHead()}${maxHp}${curHp}${att}${def}${satt}${sdef}${speed}${SkillInfoString()}");

    /// <summary>
    /// Leaves out maximum hit points and the other stats, and gives individual and effort values
    /// instead, with the decompose reward last.
    /// </summary>
    public string GetStringMonsterData() =>
        Invariant($"{DumpHead()}${curHp}${AttributeToString()}${EffortToString()}${SkillInfoString()}$")
        + ItemModule.ListItemInfoToString(listDecReward);

    /// <summary>
    /// Holds no derived stats either, so a receiver has to work them out from species, level, star
    /// and values.
    /// </summary>
    public MonsterData GetMonsterData()
    {
        var data = new MonsterData
        {
            id = id,
            id_monster = id_monster,
            id_info = id_info,
            id_quality = id_quality,
            id_stage = id_stage,
            id_characteristic = id_characteristic,
            id_character = id_character,
            state_data = new() { state = (int)state, num = num_state },
            level = level,
            exp = exp,
            curHp = curHp,
            attribute = attr,
            effort = effo,
            decReward = ItemModule.ListItemInfoToString(listDecReward),
        };
        data.listAbState.AddRange(listAbState);
        // Empty slots are sent as well, so an id's place in the list is its slot number.
        data.listSkillId.AddRange(listSkillInfo.Select(slot => slot.id));
        return data;
    }

    /// <summary>
    /// Any change here shifts the fields of both dumps.
    /// </summary>
    string DumpHead() =>
        Invariant($"{id}${id_monster}${id_info}${id_quality}${id_stage}${id_characteristic}${id_character}$")
        + Invariant($"{StateToString()}${AbStateToString()}${level}${exp}");
}
