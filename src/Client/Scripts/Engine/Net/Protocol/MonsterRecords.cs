namespace protocol;

/// <summary>One monster, field by field.</summary>
public sealed class MonsterData : ProtoMessage
{
    public int id { get; set; } // row id
    public int id_monster { get; set; } // species
    public int id_info { get; set; } // owning role
    public int id_quality { get; set; } // star grade
    public int id_stage { get; set; }
    public int id_characteristic { get; set; }
    public int id_character { get; set; } // personality
    public MonsterStateData? state_data { get; set; }
    public List<MonsterAbStateData> listAbState { get; } = [];
    public int level { get; set; }
    public int exp { get; set; }
    public int curHp { get; set; } // current hit points
    public MonsterAttribute? attribute { get; set; } // individual values
    public MonsterEffort? effort { get; set; } // effort values
    public List<int> listSkillId { get; } = []; // the skill id of each skill slot, in slot order
    public string? decReward { get; set; } // decompose reward as item-stack list text
}

/// <summary>A monster's state.</summary>
public sealed class MonsterStateData : ProtoMessage
{
    public int state { get; set; } // MonsterState
    // the fight-team slot while state is 1, the catching role's id while state is 2, otherwise 0
    public int num { get; set; }
}

/// <summary>One abnormal state of a monster.</summary>
public sealed class MonsterAbStateData : ProtoMessage
{
    public int id { get; set; } // abnormal state id
    public int num { get; set; } // its count
}

/// <summary>A monster's six individual values.</summary>
public sealed class MonsterAttribute : ProtoMessage
{
    public int hp { get; set; }
    public int att { get; set; }
    public int def { get; set; }
    public int satt { get; set; }
    public int sdef { get; set; }
    public int speed { get; set; }
}

/// <summary>A monster's six effort values.</summary>
public sealed class MonsterEffort : ProtoMessage
{
    public int hp { get; set; }
    public int att { get; set; }
    public int def { get; set; }
    public int satt { get; set; }
    public int sdef { get; set; }
    public int speed { get; set; }
}

/// <summary>A team member.</summary>
public sealed class FMData : ProtoMessage
{
    public MonsterData? monsterData { get; set; }
    public int id_pos { get; set; } // team slot
}
