namespace Client;

/// <summary>A skill and the level at which a species learns it.</summary>
public sealed class LevelSkill
{
    public int id;
    public int level;
}
