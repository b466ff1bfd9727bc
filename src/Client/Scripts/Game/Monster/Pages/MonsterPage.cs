namespace Client;

/// <summary>One page of a <see cref="MonsterSheet"/>.</summary>
public abstract class MonsterPage : Component
{
    public abstract void Draw(MonsterInfo monster);
}
