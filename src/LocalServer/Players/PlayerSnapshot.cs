namespace LocalServer;

/// <summary>
/// A player's lasting state as text. Two of them tell what to save and to push; one undoes a request.
/// </summary>
sealed record PlayerSnapshot(PlayerSnapshot.Records Texts, SortedDictionary<int, string> Monsters)
{
    public sealed record Records(string Role, string Items, string Arena, string Shop, string Missions, string Other);

    /// <summary>What a client knows before its first push.</summary>
    public static PlayerSnapshot Blank { get; } = new(new("", "", "", "", "", ""), []);

    /// <summary>The team text. It is not stored, since every monster's record holds its slot.</summary>
    public string Team { get; private init; } = "";

    public string FinishedNpcs { get; private init; } = "";

    public static PlayerSnapshot Of(Player player) => new(
        new(
            player.Role.InfoToString(),
            player.Bag.Text,
            player.Arena.InfoToString(),
            player.Shop.InfoToString(),
            player.Missions.Record.InfoToString(),
            player.Other.InfoToString()),
        new(player.Monsters.All.ToDictionary(monster => monster.id, monster => monster.InfoToString())))
    {
        Team = player.Role.GetStrListFM(),
        FinishedNpcs = Common.ListToString(player.Other.listFinishNpcId, '_'),
    };

    public IEnumerable<KeyValuePair<int, string>> MonstersChangedSince(PlayerSnapshot before) =>
        Monsters.Where(monster => before.Monsters.GetValueOrDefault(monster.Key) != monster.Value);

    public IEnumerable<KeyValuePair<int, string>> MonstersGoneSince(PlayerSnapshot before) =>
        before.Monsters.Where(monster => !Monsters.ContainsKey(monster.Key));

    /// <summary>Reads in place: a running battle may hold the monsters.</summary>
    public void Restore(Player player)
    {
        var role = player.Role;
        Read(role, Texts.Role);
        ItemModule.SetListItemInfo(role.listItemInfo, Texts.Items);
        Read(player.Arena, Texts.Arena);
        Read(player.Shop, Texts.Shop);
        Read(player.Missions.Record, Texts.Missions);
        Read(player.Other, Texts.Other);

        var held = role.listMonsterInfo.ToDictionary(monster => monster.id);
        role.listMonsterInfo.Clear();
        foreach (var (id, text) in Monsters)
            role.AddMonster(Read(held.GetValueOrDefault(id) ?? new(), text));
        player.Monsters.LineUp();
        player.Arena.UpdateListFMInfo(role.listMonsterInfo);
    }

    // Going on with half a record would write that half over the whole one.
    static T Read<T>(T record, string text) where T : TextRecord =>
        record.InfoToString() == text || record.StringToInfo(text)
            ? record
            : throw new InvalidDataException($"A stored {typeof(T).Name} does not read.");
}
