/*
 * Builds the map from a pool key to the path of its template. Fixed lists name the keys known in
 * code, and Register merges them with the effect, map clip and monster names from the data tables.
 * The order of the merge matters, because the first folder to claim a key wins. A template that no
 * table names needs an entry in one of the fixed lists, under the folder that holds it.
 */
namespace Client;

/// <summary>Where the template of each pool key is: content/prefabs, the key's folder, the key in lower case.</summary>
public static class PoolKeys
{
    /// <summary>
    /// Merged after the effects but before the map clips and monsters, so a model in those two
    /// tables that shares a name with one of these keys can't redirect it. A folder may appear more
    /// than once: "map/land" is here for Water and again for the table's clips.
    /// </summary>
    static readonly (string Folder, string[] Keys)[] World =
    [
        ("fightobj", ["FightMonsterObj"]),
        ("gameobj",
        [
            "GameMonsterObj", "MonsterGroupObj", "NpcBlockObj", "NpcObj", "TransmitObj", "RoleObj", "SlopeObj",
            "EffectObj", "Map_Fight",
        ]),
        ("map/land", ["Water"]),
        ("map/makemap", ["MakeMapClip", "MakeMapDi", "MakeMapPlane", "MakeMapStand", "MapLayerCtrl"]),
    ];

    /// <summary>
    /// Merged last, so a table row that uses one of these names takes the key over, and the path
    /// then points into that table's folder.
    /// </summary>
    static readonly (string Folder, string[] Keys)[] Others =
    [
        ("model/obj", ["Fence"]),
        ("ui", ["TipsHit"]),
        ("ui/ad", ["UI_AdBox", "UI_AdClip", "UI_AdConfirm"]),
        ("ui/common",
        [
            "Item_Button", "Item_FMIcon", "Item_Item", "Item_Monster", "Item_Reward", "Item_RewardMoney",
            "Item_StarUseMonster", "Item_Text", "Item_TopMoney", "Item_UseItem",
        ]),
        ("ui/confirm", ["UI_Confirm"]),
        ("ui/drawcard", ["UI_DrawCard"]),
        ("ui/exchangecode", ["UI_ExchangeCode"]),
        ("ui/loading", ["UI_CreateRole", "UI_Loading", "UI_Login", "UI_Register"]),
        ("ui/loadingui", ["UI_LoadingScene"]),
        ("ui/abstate", ["Item_AbState"]),
        ("ui/arena", ["Item_ArenaBox", "Item_ArenaGrade", "Item_ArenaRank", "UI_Arena", "UI_SwitchArenaTeam"]),
        ("ui/bag", ["Item_UIBag", "UI_Bag"]),
        ("ui/connect", ["UI_Connect"]),
        ("ui/dialog", ["UI_Dialog"]),
        ("ui/exchangemonster", ["Item_ExchangeMonster", "UI_EMChoosePatch", "UI_ExchangeMonster"]),
        ("ui/fight",
        [
            "Item_FightMonsterInfo", "Item_FightChooseSealCard", "Item_FightChooseMonster", "Item_FightSkill",
            "Item_FightSwitchMonster", "UI_Fight", "UI_FightChooseMonster", "UI_FightChooseSealCard",
            "UI_FightSwitchMonster", "UI_FightUseItem", "UI_Finish",
        ]),
        ("ui/game", ["UI_Game", "UI_Map", "Item_UIGame_Mission", "Item_UIGame_Near", "Item_MapPoint"]),
        ("ui/guide", ["UI_Guide"]),
        ("ui/makemap",
        [
            "Item_MakeMap", "Item_MMMGInfo", "Item_MMSlopeInfo", "Item_MMWildInfo", "UI_MakeMap", "UI_MMChooseMap",
        ]),
        ("ui/mission", ["Item_DailyMission", "Item_DailyWeek", "UI_Mission"]),
        ("ui/monster",
        [
            "Item_ChooseMonster", "Item_PanelMonster", "Item_UIMonster", "Item_UIFightMonster", "UI_Monster",
            "UI_MonsterInfo", "UI_MonsterNewInfo", "UI_MonsterSkill", "UI_MonsterUseItem", "UI_StarChooseMonster",
        ]),
        ("ui/nature", ["Item_NatureTips", "UI_NatureTips"]),
        ("ui/reward", ["UI_Reward"]),
        ("ui/shop", ["Item_GoldShop", "UI_GoldShop"]),
        ("ui/skill", ["Item_Skill", "UI_ChangeSkill"]),
        ("ui/switchroleicon", ["Item_RoleIcon", "UI_SwitchRoleIcon"]),
        ("ui/tips", ["UI_ClickTips", "UI_ClickTipsMax", "Item_Tips", "UI_ItemTips", "UI_MonsterTips", "UI_SkillTips"]),
        ("ui/user", ["UI_User"]),
    ];

    /// <summary>
    /// Every key with its archive path. The tables add theirs, and a key named twice keeps its first path.
    /// </summary>
    public static Dictionary<string, string> Register(JsonModule tables)
    {
        (string Folder, string[] Keys)[] folders =
        [
            ("effect", [.. tables.listEffectInfoJson.Select(row => row.effectName)]),
            .. World,
            ("map/land", [.. tables.listMapClipInfoJson.Select(row => row.modelName)]),
            ("model/monster", [.. tables.listMonsterInfoJson.Select(row => row.modelName)]),
            .. Others,
        ];

        // Keys keep their case and are compared by it, while paths are in lower case: "Water" is
        // found as "Water" only, and leads to "prefabs/map/land/water".
        Dictionary<string, string> paths = [];
        foreach (var (folder, keys) in folders)
        {
            // Rows with an empty name are skipped, since they would register a path that ends at
            // the folder. Many rows may share one model; TryAdd lets the repeats pass where Add
            // would throw.
            foreach (var key in keys.Where(key => key != ""))
                paths.TryAdd(key, $"prefabs/{folder}/{key.ToLowerInvariant()}");
        }
        // The result is a new dictionary made from the tables as they are now, so rows added later
        // are missing until Register runs again.
        return paths;
    }
}
