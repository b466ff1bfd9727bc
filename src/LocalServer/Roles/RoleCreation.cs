using System.Diagnostics.CodeAnalysis;

namespace LocalServer;

/// <summary>Naming a role, with its starter and its first things; and choosing its portrait later.</summary>
public static class RoleCreation
{
    const int StarterLevel = 5;
    const int StarterStar = 4;
    const string FirstItems = "1_100|20101_5";

    /// <summary>The form cuts a name after the character with which it reaches this width.</summary>
    const int NameWidth = 14;

    /// <summary>Some characters have no width at all, so the form alone does not bound a name.</summary>
    const int LongestName = 32;

    /// <summary>
    /// What separates the parts of records, which escape nothing; and what would be read as a rich-text tag.
    /// </summary>
    const string Reserved = "#:$@;=|_,<>";

    public static IReadOnlyList<int> Starters { get; } = [21, 27, 30];

    public static void Create(Player player, string? name, int starter)
    {
        Refusal.Unless(!player.HasRole, "the account has its role");
        Refusal.Unless(IsWellFormed(name), "the name is not allowed");
        Refusal.Unless(Starters.Contains(starter), "the species is no starter");
        if (!player.Store.ClaimRoleName(player.Id, name))
            throw new Refusal("the name is taken", new CreateRole_S2C { code = (int)ErrorCodeDefine.Code_HasUserName });

        (player.Role.userName, player.Role.userState, player.Role.id_icon) = (name, UserState.Nomal, starter);
        var monster = player.Monsters.Create(starter, StarterLevel, StarterStar, MonsterRandomAttrType.CreateRole);
        player.Monsters.SetTeam([new(monster, 0)]);
        player.Monsters.SetArenaTeam([new(monster, 0)]);
        player.Bag.Grant(FirstItems);
        Calendar.TurnPage(player);
        Guide.GoTo(player, 0);
    }

    internal static void Map(Router router)
    {
        router.OnAccount<CreateRole_C2S>((player, request) =>
        {
            Create(player, request.userName, request.id_monster);
            Queries.SendEverything(player);
        });
        router.On<SwitchRoleIcon_C2S>((player, request) =>
        {
            var isOwned = player.Monsters.All.Exists(monster => monster.id_monster == request.id_icon);
            Refusal.Unless(isOwned, "the role owns no monster of that species");
            player.Role.id_icon = request.id_icon;
        });
    }

    static bool IsWellFormed([NotNullWhen(true)] string? name) =>
        !string.IsNullOrWhiteSpace(name)
        && name.Length <= LongestName
        && Common.CheckInput(name, NameWidth) == name
        && !name.Any(letter => char.IsControl(letter) || Reserved.Contains(letter));
}
