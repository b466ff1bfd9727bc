using LocalServer;

namespace Harness;

/// <summary>
/// Prepares a role for a test. A fresh one stands at the start with an empty bag and the guide done, and owns only
/// its starter (species 21, level 5, star 4), which is in both teams.
/// </summary>
public sealed class Save(Player player)
{
    /// <summary>For whatever has no helper here: change its records directly.</summary>
    public Player Player => player;

    /// <summary>The first monster of the collection.</summary>
    public MonsterInfo Starter => player.Monsters.All[0];

    public Save Give(ItemId item, int count) => Give((int)item, count);

    public Save Give(int item, int count) => Do(() => player.Bag.Grant(item, count));

    /// <summary>A monster outside both teams. Without a star, it has the lowest that allows a higher level.</summary>
    public MonsterInfo AddMonster(int species, int level = 5, int? star = null) =>
        player.Monsters.Create(species, level, star ?? StarFor(level), MonsterRandomAttrType.Wild);

    /// <summary>Makes the starter anew at that level, with that level's skills and a star to suit.</summary>
    public Save StarterAt(int level) => Do(() => Starter.InitByUpMonster(level - Starter.level));

    /// <summary>The fight team, in slot order.</summary>
    public Save Team(params MonsterInfo[] members) => Do(() => player.Monsters.SetTeam(InSlots(members)));

    public Save ArenaTeam(params MonsterInfo[] members) => Do(() => player.Monsters.SetArenaTeam(InSlots(members)));

    public Save At(int map, Vector3 position) => At(new Place(map, position));

    public Save At(Place place) => Do(() => Travel.Put(player, place));

    /// <summary>Stands the role that many cells in front of a character.</summary>
    public Save Before(int character, float distance = 0.7f)
    {
        var (map, npc, _, _, _) = WorldAtlas.Shipped.Character(character)!;
        var (sin, cos) = float.SinCosPi(npc.way / 2f);
        return At(map, npc.pos + distance * new Vector3(sin, 0, cos));
    }

    public Save OpenGates(params int[] gates) => Do(() => Array.ForEach(gates, gate => player.Other.AddTraId(gate)));

    /// <summary>Takes characters off the map, as beating them does.</summary>
    public Save Finish(params int[] characters) => Do(() =>
    {
        Array.ForEach(characters, character => player.Other.AddFinishNpcId(character));
        player.Missions.Review();
    });

    /// <summary>0 for a role that has not begun the guide.</summary>
    public Save GuideAt(int step) => Do(() => Guide.GoTo(player, step));

    /// <summary>Makes this mission of the main line the current one.</summary>
    public Save StoryAt(int mission) => Do(() => player.Missions.GiveStoryAfter(mission - 1));

    /// <summary>Counts deeds toward every running mission that asks for them.</summary>
    public Save Progress(MissionType deed, int count = 1) => Do(() => player.Missions.Advance(deed, count));

    /// <summary>Activity points, which open the daily and the weekly gifts.</summary>
    public Save Points(int day, int week) => Do(() =>
    {
        (player.Missions.Record.num_day, player.Missions.Record.num_week) = (day, week);
        player.Missions.Review();
    });

    public Save ArenaScore(int score) => Do(() => (player.Arena.score, player.Arena.score_max) = (score, score));

    /// <summary>A map for the editor, with the changes made to its four empty layers.</summary>
    public MapInfo AddMap(Action<MapInfo>? paint = null)
    {
        var map = MapWorkshop.Add(player);
        paint?.Invoke(map);
        map.listMapLayerInfo.ForEach(layer => MapWorkshop.Save(player, layer));
        return map;
    }

    static int StarFor(int level) =>
        JsonModule.Instance.listMonsterStarInfoJson.FirstOrDefault(row => row.level_max > level)?.star
        ?? MonsterInfo.MaxStar;

    static List<FightMonsterInfo> InSlots(MonsterInfo[] members) =>
        [.. members.Select((monster, slot) => new FightMonsterInfo(monster, slot))];

    Save Do(Action change)
    {
        change();
        return this;
    }
}
