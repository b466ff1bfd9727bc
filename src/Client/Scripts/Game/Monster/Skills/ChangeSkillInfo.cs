namespace Client;

/// <summary>A skill offered to a monster that has to give up another to learn it.</summary>
public sealed class ChangeSkillInfo
{
    public ChangeSkillInfo(int id_skill, MonsterInfo monsterInfo) => Init(id_skill, monsterInfo);

    public int id_skill { get; private set; }

    public MonsterInfo monsterInfo { get; private set; } = null!;

    public void Init(int id_skill, MonsterInfo monsterInfo) =>
        (this.id_skill, this.monsterInfo) = (id_skill, monsterInfo);
}
