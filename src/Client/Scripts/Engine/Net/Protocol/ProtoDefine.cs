/*
 * Gives each message the number that stands for it on the wire. Connection.SendMsg casts the
 * member to ushort and packs it with the record, which the caller passes separately, so the two
 * have to match. The members are grouped by subject, and a reply has the number after its request,
 * as with Register_C2S at 201 and Register_S2C at 202. Both ends must agree on the numbers, so
 * changing one breaks that message for a peer that still uses the old value.
 */
namespace protocol;

/// <summary>The id of every message. Its record is the class of the same name.</summary>
public enum ProtoDefine : ushort
{
    // Connection and account
    Handshake = 0,
    HeartBeat_C2S = 101,
    HeartBeat_S2C = 102,
    Register_C2S = 201,
    Register_S2C = 202,
    Login_C2S = 203,
    /// <summary>
    /// A member added above this one without a number would take 203 plus 1, which is 204 and
    /// already in use here. C# accepts such doubles, and the two messages could then not be told
    /// apart.
    /// </summary>
    Login_S2C = 204,
    ConnectAgain_C2S = 205,
    ConnectAgain_S2C = 206,
    /// <summary>
    /// A server message without a request keeps an even number and usually leaves the odd one
    /// before it free, here 207.
    /// </summary>
    OffLine_S2C = 208,
    CloseServer_S2C = 210,

    // Role
    GetInfo_C2S = 309,
    GetInfo_S2C = 310,
    CreateRole_C2S = 311,
    CreateRole_S2C = 312,
    SwitchRoleIcon_C2S = 313,
    SwitchRoleIcon_S2C = 314,
    UpdateRolePos_C2S = 315,
    UpdateRolePos_S2C = 316,
    SetRolePos_C2S = 317,
    SetRolePos_S2C = 318,
    SetTransmit_C2S = 319,
    SetTransmit_S2C = 320,

    // Server administration tools
    GMLogin_C2S = 401,
    GMLogin_S2C = 402,
    GetServerInfo_C2S = 403,
    GetServerInfo_S2C = 404,
    GetOnlineUser_C2S = 405,
    GetOnlineUser_S2C = 406,
    GetAllActor_C2S = 407,
    GetAllActor_S2C = 408,
    GetUserInfo_C2S = 409,
    GetUserInfo_S2C = 410,
    RandomArenaTeam_C2S = 421,
    RandomArenaTeam_S2C = 422,
    GM_SwitchMonster_C2S = 423,
    GM_SwitchMonster_S2C = 424,
    GM_UpMonster_C2S = 425,
    GM_UpMonster_S2C = 426,
    GM_ChangeArenaScore_C2S = 427,
    GM_ChangeArenaScore_S2C = 428,
    GM_CanMakeMap_C2S = 429,
    GM_CanMakeMap_S2C = 430,
    SendReward_C2S = 441,
    SendReward_S2C = 442,
    AddActor_C2S = 461,
    AddActor_S2C = 462,

    // Monsters
    AddMonster_C2S = 1001,
    AddMonster_S2C = 1002,
    GetListUserMonster_C2S = 1003,
    GetListUserMonster_S2C = 1004,
    /// <summary>
    /// Its record has no count before the list, so its layout differs from that of
    /// GetListUserMonster_S2C, although both bring monster records.
    /// </summary>
    SendAnyMonsterData_S2C = 1006,
    GetRoleFM_C2S = 1007,
    GetRoleFM_S2C = 1008,
    ChangeRoleFM_C2S = 1009,
    ChangeRoleFM_S2C = 1010,
    MonsterRefreshAttr_C2S = 1011,
    MonsterRefreshAttr_S2C = 1012,
    ReleaseMonster_C2S = 1013,
    ReleaseMonster_S2C = 1014,
    RestoreAllMonster_C2S = 1015,
    RestoreAllMonster_S2C = 1016,
    MonsterStarUp_C2S = 1017,
    MonsterStarUp_S2C = 1018,
    DecomposeMonster_C2S = 1019,
    DecomposeMonster_S2C = 1020,
    MonsterRefreshChar_C2S = 1021,
    MonsterRefreshChar_S2C = 1022,

    // Battle
    BeginFightNpc_C2S = 2006,
    /// <summary>
    /// Odd and even are swapped for this pair: the request is 2006 and the reply 2007, while battle
    /// requests from 2009 on are odd. Code that told the direction from the parity would go wrong
    /// here.
    /// </summary>
    BeginFightNpc_S2C = 2007,
    BeginFightArena_S2C = 2008,
    BeginFightMonster_C2S = 2009,
    BeginFightMonster_S2C = 2010,
    BeginFightPlot_C2S = 2011,
    BeginFightPlot_S2C = 2012,
    ChooseFinish_C2S = 2013,
    ChooseFinish_S2C = 2014,
    ChooseFMFinish_C2S = 2015,
    ChooseFMFinish_S2C = 2016,
    RoundInfo_S2C = 2018,
    FightFinish_S2C = 2028,
    FightCatchMonster_S2C = 2030,
    SyncFightInfo_C2S = 2031,
    SyncFightInfo_S2C = 2032,
    StopFight_C2S = 2033,
    StopFight_S2C = 2034,

    // Arena
    GetArenaData_C2S = 2101,
    GetArenaData_S2C = 2102,
    ChangeListMonster_C2S = 2103,
    ChangeListMonster_S2C = 2104,
    /// <summary>
    /// Numbers need to be distinct, not consecutive. The jump from 2104 to 2107 has to stay, since
    /// closing it would renumber the messages after it.
    /// </summary>
    ArenaMatch_C2S = 2107,
    ArenaMatch_S2C = 2108,
    GetRankInfo_C2S = 2117,
    GetRankInfo_S2C = 2118,
    ChangeTss_C2S = 2119,
    ChangeTss_S2C = 2120,

    // Items
    GetAllItem_C2S = 3101,
    GetAllItem_S2C = 3102,
    UseItem_MonsterExp_C2S = 3103,
    UseItem_MonsterExp_S2C = 3104,
    UseItem_DrawCard_C2S = 3105,
    UseItem_DrawCard_S2C = 3106,
    UseItem_DrawMonster_C2S = 3107,
    UseItem_DrawMonster_S2C = 3108,

    // Skills
    CanStudySkill_S2C = 3202,
    ChangeSkill_C2S = 3203,
    ChangeSkill_S2C = 3204,

    // NPC block
    ChangeNpcBlockInfo_C2S = 3301,
    ChangeNpcBlockInfo_S2C = 3302,

    // Other role data
    GetOtherInfo_C2S = 3401,
    GetOtherInfo_S2C = 3402,
    ExchangeMonster_C2S = 3403,
    ExchangeMonster_S2C = 3404,
    ChangeGuide_C2S = 3407,
    ChangeGuide_S2C = 3408,
    ExchangeCode_C2S = 3409,
    ExchangeCode_S2C = 3410,
    OpenAdBox_C2S = 3411,
    OpenAdBox_S2C = 3412,
    ShowMaxTips_S2C = 3414,
    FinishNpc_S2C = 3416,
    OpenTra_C2S = 3417,
    OpenTra_S2C = 3418,

    // Missions
    GetAllMissionInfo_C2S = 3501,
    GetAllMissionInfo_S2C = 3502,
    RewardMission_C2S = 3503,
    RewardMission_S2C = 3504,

    // Rewards
    RewardItem_S2C = 3602,

    // Activities
    GetAllActivityInfo_C2S = 3701,
    GetAllActivityInfo_S2C = 3702,
    RewardActivity_C2S = 3703,
    RewardActivity_S2C = 3704,
    RewardActivityItem_C2S = 3705,
    RewardActivityItem_S2C = 3706,

    // Shop
    GetAllShopInfo_C2S = 3801,
    GetAllShopInfo_S2C = 3802,
    BuyItemByShop_C2S = 3803,
    BuyItemByShop_S2C = 3804,

    // Records
    GetAllRecordInfo_C2S = 3901,
    GetAllRecordInfo_S2C = 3902,

    // Map editor
    GetMakeMapInfo_C2S = 4001,
    GetMakeMapInfo_S2C = 4002,
    AddMapInfo_C2S = 4003,
    AddMapInfo_S2C = 4004,

    // Maps
    GetMapInfo_C2S = 4101,
    GetMapInfo_S2C = 4102,
    AddMapLayerInfo_C2S = 4103,
    AddMapLayerInfo_S2C = 4104,
    GetAllMapName_C2S = 4105,
    GetAllMapName_S2C = 4106,

    // Map layers
    GetMapLayerInfo_C2S = 4201,
    GetMapLayerInfo_S2C = 4202,
    SaveMapLayerInfo_C2S = 4203,
    SaveMapLayerInfo_S2C = 4204,
    /// <summary>
    /// From here to 4212 the numbers rise by two because no requests lie between them; a request
    /// for slopes would fit at 4205.
    /// </summary>
    GetSlopeInfo_S2C = 4206,
    GetMonsterGroupInfo_S2C = 4208,
    GetNpcInfo_S2C = 4210,
    GetTraInfo_S2C = 4212,

    // Dialog
    GetDialogInfo_C2S = 4301,
    GetDialogInfo_S2C = 4302,

    // NPC buttons
    ChooseButtonByNpc_C2S = 4403,
    /// <summary>
    /// This is the highest number in use. The ushort base allows values up to 65535, and a larger
    /// constant does not compile.
    /// </summary>
    ChooseButtonByNpc_S2C = 4404,
}
