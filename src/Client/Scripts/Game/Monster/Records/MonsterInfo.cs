using protocol;

namespace Client;

/// <summary>One monster: what its record carries, and what follows from that and the tables.</summary>
public sealed partial class MonsterInfo : TextRecord
{
    /// <summary>The server's id for this very monster.</summary>
    public int id = -1;

    /// <summary>The species.</summary>
    public int id_monster = -1;

    /// <summary>The owning role.</summary>
    public int id_info = -1;

    /// <summary>The star grade.</summary>
    public int id_quality = 1;
    public int id_stage = 1;
    public int id_characteristic = 1;

    /// <summary>The personality.</summary>
    public int id_character = 1;
    public MonsterState state;

    /// <summary>The team slot in state Fight, the catcher in state BeCatch.</summary>
    public int num_state;
    public List<MonsterAbStateData> listAbState = [];
    public int level = 1;

    /// <summary>Experience toward the next level, not a running total.</summary>
    public int exp;
    public List<int> listNature = [];

    /// <summary>The damage multiplier taken from each attacking element.</summary>
    public List<float> listDefNature = [];
    public RaceInfo raceInfo = new();

    /// <summary>The individual values.</summary>
    public MonsterAttribute attr = new();
    public MonsterEffort effo = new();
    public MonsterInfoJsonItem? infoJson;
    public int maxHp = 100;

    /// <summary>In a record, -1 means full.</summary>
    public int curHp = 100;
    public float att = 10, def = 10, satt = 10, sdef = 10, speed = 10;
    public List<LevelSkill> listLevelSkill = [];
    public List<SkillInfo> listSkillInfo = [];
    public List<ItemInfo> listDecReward = [];

    protected override RecordSyntax Syntax => RecordSyntax.Hash("MonsterInfo") with { LogsCause = true };

    /// <summary>An independent copy, made through the record.</summary>
    public MonsterInfo Clone() => Common.StringToRecord<MonsterInfo>(InfoToString());

    /// <summary>Derives everything that the record does not carry.</summary>
    /// <exception cref="FormatException">The species is unknown, or its row is damaged.</exception>
    public void UpdateInfo()
    {
        infoJson = JsonModule.Instance.GetMonsterInfoJsonItemById(id_monster);
        Derive();
        if (curHp == -1)
            curHp = maxHp;
    }

    /// <summary>Works the six stats out again, after a change of anything that they follow from.</summary>
    public void UpdateAttr()
    {
        int Stat(TypeAttribute type) => (int)GameMath.GetMonsterAttribute(type, this);
        maxHp = Stat(TypeAttribute.hp);
        att = Stat(TypeAttribute.att);
        def = Stat(TypeAttribute.def);
        satt = Stat(TypeAttribute.satt);
        sdef = Stat(TypeAttribute.sdef);
        speed = Stat(TypeAttribute.speed);
    }

    protected override void DeclareKeys(RecordKeys keys)
    {
        keys.Field("id", ref id);
        keys.Field("id_monster", ref id_monster);
        keys.Field("id_info", ref id_info);
        keys.Field("id_quality", ref id_quality);
        keys.Field("id_stage", ref id_stage);
        keys.Field("id_characteristic", ref id_characteristic);
        keys.Field("id_character", ref id_character);
        keys.Custom("state_data", StateToString, StringToState);
        keys.Custom("listAbState", AbStateToString, StringToAbState);
        keys.Field("level", ref level);
        keys.Field("exp", ref exp);
        keys.Field("maxHp", ref maxHp);
        keys.Field("curHp", ref curHp);
        keys.Custom("attribute", AttributeToString, StringToAttribute);
        keys.Custom("effort", EffortToString, StringToEffort);
        keys.Custom("id_skills", SkillInfoString, text => InitSkill(Common.StringToListInt(text, '_')));
        keys.Field(
            "decompose_reward", ref listDecReward, ItemModule.ListItemInfoToString, ItemModule.StringToListItemInfo);
    }

    protected override void AfterReading() => UpdateInfo();

    string StateToString() => Common.ListToString([(int)state, num_state], '_');

    void StringToState(string text) => (state, num_state) =
        Common.StringToListInt(text, '_') is [var read, var number, ..] ? ((MonsterState)read, number) : default;

    string AbStateToString() => Common.ListAbStateToString(listAbState);

    void StringToAbState(string text) => listAbState = Common.GetListAbStateByString(text);

    string AttributeToString() => Common.MonsterAttributeToString(attr);

    void StringToAttribute(string text) => attr = Common.StringToMonsterAttribute(text);

    string EffortToString() => Common.MonsterEffortToString(effo);

    void StringToEffort(string text) => effo = Common.StringToMonsterEffort(text);

    string SkillInfoString() => Common.ListToString(listSkillInfo.Select(slot => slot.id), '_');

    void Derive()
    {
        var species = infoJson
            ?? throw new FormatException("The species " + Common.IntToString(id_monster) + " is unknown.");
        CreateNature(species);
        CreateRaceInfo(species);
        CreateLevelSkill(species);
        UpdateAttr();
    }

    void CreateNature(MonsterInfoJsonItem species)
    {
        listNature = Common.StringToListInt(species.nature, '_');
        listDefNature = Common.GetListDefNature(listNature);
    }

    void CreateRaceInfo(MonsterInfoJsonItem species)
    {
        if (Common.StringToListInt(species.raceInfo, '_') is { Count: >= 6 } race)
            raceInfo =
                new() { hp = race[0], att = race[1], def = race[2], satt = race[3], sdef = race[4], speed = race[5] };
    }

    void CreateLevelSkill(MonsterInfoJsonItem species) => listLevelSkill =
    [
        .. Common.StringToEntries(species.listLevelSkill)
            .Where(entry => entry.Count >= 2)
            .Select(entry => new LevelSkill { id = entry[0], level = entry[1] }),
    ];
}
