namespace Client;

/// <summary>The ring that marks a monster as a member of a team.</summary>
public sealed class Item_FMIcon : PooledObject
{
    public const int FightTeam = 1, ArenaTeam = 2;

    public void Init(int type) => Node.Get<Image>().ShowSprite(type switch
    {
        FightTeam => "quan_hong",
        ArenaTeam => "quan_lan",
        _ => null,
    });
}
