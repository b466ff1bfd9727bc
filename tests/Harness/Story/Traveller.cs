using LocalServer;

namespace Harness;

/// <summary>
/// A sensible player without any help: registers, and follows the story missions through the real controls. Between
/// battles it claims what it has earned and looks after its team, and after a loss it trains before it tries again.
/// </summary>
public sealed partial class Traveller(GameDriver game)
{
    public const string Account = "xiaoman";

    const string Password = TestServer.Password;
    const int BattlesAfterALoss = 3;

    int battlesToTrain;

    public int Battles { get; private set; }
    public int Losses { get; private set; }
    public int StarUps { get; private set; }

    /// <summary>The guide's or the main line's current mission; null once the story is over.</summary>
    public MissionInfoJsonItem? Mission => Missions.Select(RowOf).FirstOrDefault(IsStory);

    static List<MissionItemInfo> Missions => GameModule.Instance.missionInfo.listMissionItemInfo;

    /// <summary>From the login form into the world, as a new account with the first, second or third starter.</summary>
    public void SetOut(int starter)
    {
        game.Press("UI_Login/Panel/ButtonRegister");
        game.Type("UI_Register/Panel/UserAccount", Account);
        game.Type("UI_Register/Panel/UserPassword", Password);
        game.Type("UI_Register/Panel/UserPassword2", Password);
        game.Press("UI_Register/Panel/ButtonRegister");
        game.WaitForNotice("注册成功");
        game.LogIn(Account, Password);

        game.Press(game.WaitFor($"UI_CreateRole//BottonMonster{starter}"));
        game.Type("UI_CreateRole//UserName", "小满");
        game.Press("UI_CreateRole//ButtonSure");
        game.Confirm();
        game.WaitForWorld();
    }

    /// <summary>Plays on until something holds, and fails if the game's clock passes the deadline first.</summary>
    public void PlayUntil(Func<bool> isDone, TimeSpan deadline)
    {
        while (!isDone())
        {
            if (Clock.Time > deadline.TotalSeconds)
                throw new PlayException($"Still at \"{Mission?.name}\" after {Battles} battles, {Losses} of them lost");
            Act();
            game.Frame();
        }
    }

    static MissionInfoJsonItem RowOf(MissionItemInfo entry) =>
        JsonModule.Instance.GetMissionInfoJsonItemById(entry.id)!;

    static bool IsStory(MissionInfoJsonItem row) => row.mission_type == 1;

    void Act()
    {
        if (GameController.Instance.isNpcTalking)
            game.FinishDialog();
        else if (GameModule.Instance.isWaitToFight || game.State == GameState.Fighting)
            Fight();
        else if (!GameController.IsWorldRunning)
            game.WaitForWorld();
        else
            RunAnErrand();
    }

    void RunAnErrand()
    {
        try
        {
            if (!TryClaim() && !TryLookAfterTheTeam() && Mission is { } mission)
                Pursue(mission);
        }
        catch (Exception) when (GameModule.Instance.isWaitToFight || game.State == GameState.Fighting)
        {
            // A wild monster has wandered into the avatar, and the battle has closed the window.
        }
    }

    bool TryClaim()
    {
        var row = game.Find("UI_Game//Item_UIGame_Mission");
        if (!row.Find("RedPoint").Active)
            return false;
        game.Press(row);
        game.Press(game.WaitFor("UI_Reward//ButtonSure"));
        game.Settle();
        return true;
    }

    void Pursue(MissionInfoJsonItem mission)
    {
        var goal = (MissionType)mission.type;
        if (goal == MissionType.GoldShop_Buy || (goal == MissionType.CatchMonster && SealCards == 0))
            BuySealCard();
        else if (goal is MissionType.Arena_Fight or MissionType.Arena_Score && battlesToTrain == 0)
            EnterTheArena();
        else if (IsWorn)
            Visit(Healer);
        else if (NextRival(mission)?.MapId > game.Map.id)
            game.TryWalkThroughGate(OnwardGate);
        else if (goal == MissionType.NpcBlock && battlesToTrain == 0)
            Visit(mission.num_finish);
        else if (game.CanReachWildMonster)
            game.TryMeetWildMonster();
        else
            GoHome();
    }

    /// <summary>Wild monsters come back only when their map is loaded again.</summary>
    void GoHome()
    {
        game.Press("UI_Game//ButtonBackBorn");
        game.Confirm();
    }

    /// <summary>The nearest one, but none farther up the mountain, whose way may still be barred.</summary>
    int Healer => WorldAtlas.Shipped.Characters
        .Where(npc => npc.MapId == game.Map.id && npc.Pages[^1].buttonType == (int)ButtonType.Func_Restore)
        .MinBy(npc => (npc.Info.pos.Y > game.AvatarPosition.Y, Vector3.Distance(npc.Info.pos, game.AvatarPosition)))!
        .Info.id;

    int OnwardGate => GameMapController.Instance.listTraCtrl.Max(gate => gate.traInfo.id);

    static Character? NextRival(MissionInfoJsonItem mission) => JsonModule.Instance.listMissionInfoJson
        .Where(row => row.id >= mission.id && row.NamesAnNpc)
        .Select(row => WorldAtlas.Shipped.Character(row.num_finish))
        .FirstOrDefault();

    void Visit(int character)
    {
        if (game.TryTalkTo(character))
            game.FinishDialog();
    }
}
