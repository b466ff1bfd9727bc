/*
 * Plays one long session from registration to the second map and back, with the steps in a fixed
 * order on a single shared game. Later steps rely on earlier ones: the first battle makes the
 * first mission claimable, and the characters beaten on the road stay away. Walks may be cut short
 * by a talk or a battle, so Persist repeats them until they arrive.
 */
namespace Client.Tests;

/// <summary>A new player's way from the registration to the second map and back.</summary>
public sealed class FirstWalkTests : IDisposable
{
    const int MeadowGate = 1;

    readonly GameDriver game = GameDriver.AtLogin();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewPlayerWalksOutOfTheVillageThroughAGateAndComesBackByTheBigMap()
    {
        RegisterAndPickAStarter();
        LookAround();
        game.TalkTo(101);
        game.FinishDialog();

        BeCaughtBelowTheVillage();
        ClaimTheFirstMission();

        // Strong enough for everyone on the road.
        game.Server.Change(save => save.StarterAt(40), Traveller.Account);
        BeStoppedInTheWheat();
        Persist(() => game.TryTalkTo(106));
        Persist(() => game.TryTalkTo(108));
        Persist(() => game.TryWalkThroughGate(MeadowGate));
        Assert.Equal("鸣沙谷", game.TextOf("UI_Game//TextMap"));

        ComeBackByTheBigMap();
        Assert.Equal(("叠翠原", new Vector3(52, 15, 92)), (game.TextOf("UI_Game//TextMap"), game.AvatarPosition));
        Assert.Equal((52, 92), (Scene.Find("MapCamera").Position.X, Scene.Find("MapCamera").Position.Z));
        // The character beaten on the way out must still be gone after the map has been loaded
        // again.
        Assert.Null(game.Character(108));
    }

    void RegisterAndPickAStarter()
    {
        new Traveller(game).SetOut(starter: 2);
        // Single also proves that the choice of a starter gave exactly one monster, whose model
        // the avatar wears.
        Assert.Equal(game.Role.listMonsterInfo.Single().infoJson!.modelName, game.Avatar.modelGO!.Name);
    }

    void LookAround()
    {
        game.TurnCamera(yaw: 180, pitch: 20);
        game.Wheel("UI_Game/Mask", -4);
        // With the camera turned by 180 degrees the up key walks south: one second covers two
        // units, from Z 65 to 63.
        game.HoldKeys(1, Key.Up);
        Assert.Equal(5, MainCameraController.Instance.curDis, tolerance: 0.01f);
        Assert.Equal(63, game.AvatarPosition.Z, tolerance: 0.05f);
    }

    void BeCaughtBelowTheVillage()
    {
        game.TryWalkTo(new(59, 9, 75));
        game.WaitUntil(() => GameModule.Instance.isWaitToFight, timeout: 60);
        var place = game.AvatarPosition;
        Assert.Equal(9, place.Y);

        WinTheBattle();
        // A battle must put the avatar back exactly where it was caught.
        Assert.Equal(place, game.AvatarPosition);
        game.ClearWildMonsters();
    }

    void ClaimTheFirstMission()
    {
        Assert.True(game.IsShown("Item_UIGame_Mission/RedPoint"));
        game.PressText("UI_Game/NodeMission", "初次战斗");
        game.Press(game.WaitFor("UI_Reward//ButtonClose"));
        game.WaitUntil(() => game.TextsIn("UI_Game/NodeMission").Contains("第一位伙伴"));
    }

    void BeStoppedInTheWheat()
    {
        // The way between the two points crosses Z 65, the watcher's line of sight, so one of the
        // walks must fail. The second is tried only if the first arrives.
        Assert.False(game.TryWalkTo(new(73, 9, 64)) && game.TryWalkTo(new(73, 9, 66)));
        game.FinishDialog();
        WinTheBattle();
        Assert.Null(game.Character(104));
    }

    void ComeBackByTheBigMap()
    {
        game.Press("UI_Game//ButtonMap");
        game.Press("UI_Map/ButtonSwitch");
        game.PressText("UI_Map//Item_Button", "叠翠原");
        game.Settle();
        // The second list belongs to the map just chosen, so it can be pressed only after the
        // window has settled.
        game.PressText("UI_Map//Item_Button", "传送门");
        game.Confirm();
        game.WaitForWorld();
        game.Wait(3);
    }

    /// <summary>Goes on trying, and beats whoever comes between.</summary>
    void Persist(Func<bool> arrive)
    {
        for (var hasArrived = false; !hasArrived;)
        {
            hasArrived = arrive();
            // The dialog comes before the battle because its end can start one. Both are dealt
            // with even after an arrival, so that the next step begins in a running world.
            if (GameController.Instance.isNpcTalking)
                game.FinishDialog();
            if (GameModule.Instance.isWaitToFight)
                WinTheBattle();
        }
    }

    void WinTheBattle()
    {
        Assert.True(game.FightToTheEnd());
        game.LeaveBattle();
    }
}
