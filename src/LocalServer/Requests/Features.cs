namespace LocalServer;

/// <summary>Everything that a logged-in player can ask for. Any other request is answered with a failure.</summary>
static class Features
{
    public static void Map(Router router)
    {
        RoleCreation.Map(router);
        Queries.Map(router);
        Travel.Map(router);
        MapService.Map(router);
        MapWorkshop.Map(router);
        Dialogs.Map(router);
        Teams.Map(router);
        Training.Map(router);
        Partings.Map(router);
        Patches.Map(router);
        Skills.Map(router);
        Shop.Map(router);
        Draws.Map(router);
        GiftCodes.Map(router);
        MissionRewards.Map(router);
        Guide.Map(router);
        Matching.Map(router);
        ArenaStandings.Map(router);
        Trusteeship.Map(router);
        Battles.Map(router);
    }
}
