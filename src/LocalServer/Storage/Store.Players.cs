namespace LocalServer;

// Roles and their monsters.
sealed partial class Store
{
    /// <summary>Null for an account that has never logged in.</summary>
    public PlayerSnapshot? LoadPlayer(int id)
    {
        var monsters = Query(
            row => KeyValuePair.Create(row.GetInt32(0), row.GetString(1)),
            "SELECT id, record FROM monsters WHERE owner = $0", id);
        return Query(
            row => new PlayerSnapshot(
                new((string)row[0], (string)row[1], (string)row[2], (string)row[3], (string)row[4], (string)row[5]),
                new(monsters.ToDictionary())),
            "SELECT role, items, arena, shop, missions, other FROM roles WHERE id = $0", id).FirstOrDefault();
    }

    /// <summary>Writes only what differs.</summary>
    public void SavePlayer(int id, PlayerSnapshot before, PlayerSnapshot after)
    {
        if (after.Texts is var texts && texts != before.Texts)
        {
            Execute(
                "REPLACE INTO roles VALUES ($0, $1, $2, $3, $4, $5, $6)",
                id, texts.Role, texts.Items, texts.Arena, texts.Shop, texts.Missions, texts.Other);
        }

        foreach (var (monster, _) in after.MonstersGoneSince(before))
            Execute("DELETE FROM monsters WHERE id = $0", monster);
        foreach (var (monster, record) in after.MonstersChangedSince(before))
            Execute("UPDATE monsters SET record = $1 WHERE id = $0", monster, record);
    }

    /// <summary>Makes the row of a new monster. Its id has never been used before.</summary>
    public int ReserveMonster(int owner) =>
        Query(row => row.GetInt32(0), "INSERT INTO monsters (owner, record) VALUES ($0, '') RETURNING id", owner)[0];
}
