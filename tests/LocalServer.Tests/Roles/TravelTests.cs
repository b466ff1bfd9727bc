/*
 * Plays a role against a test server to check where it logs in, how it jumps to gates and how
 * talks with the map's characters end. Each test joins with a prepared save, sends requests and
 * judges the replies the client received or the player's state on the server. Choose carries out a
 * whole talk, from asking for the dialog to sending the choice, and requires the server to accept
 * it.
 */
namespace LocalServer.Tests;

public sealed class TravelTests : ServerTest
{
    static WorldAtlas Atlas => WorldAtlas.Shipped;

    [Fact]
    public void TheLastLevelGroundIsWhereTheRoleLogsInAndIsNeverPushedBack()
    {
        var client = Join();
        // The third place lies on another map. Each request must bring exactly one message, so a
        // correction of the position sent beside the answer would fail the test.
        foreach (var position in new[] { "1_62.25,10,64.5", "1_62,9.5,64", "3_51,3,63" })
        {
            client.Ask(new UpdateRolePos_C2S { strPos = position });
            Assert.True(Assert.IsType<UpdateRolePos_S2C>(Assert.Single(client.Received)).Succeeded());
        }

        Host.Change(save => save.Give(ItemId.role_exp, 100));
        Assert.DoesNotContain("#pos:", client.Last<GetInfo_S2C>().strInfoData);
        Host.Restart();
        // The first place comes back although two later ones were accepted: those succeed without
        // becoming the place to log in.
        Assert.Contains("#pos:1_62.25,10,64.5#", Connect().LogIn().strRoleInfoData);
    }

    [Fact]
    public void AGateOnceOpenedCanBeReachedFromAnywhere()
    {
        var client = Join();
        var gate = Atlas.Gate(1)!;
        // A refusal carries no strPos, so null is turned into a word that the assertions can
        // compare.
        string Jump(int type, string to = "") =>
            client.Ask<SetRolePos_S2C>(new SetRolePos_C2S { type = type, typeData = to }).strPos ?? "refused";
        var ontoGate = Atlas.PlaceOf(gate).ToString();
        Assert.Equal("refused", Jump(2, ontoGate));

        client.Ask(new OpenTra_C2S { id_tra = gate.id });
        Assert.EndsWith("strListTra:1", client.Last<GetOtherInfo_S2C>().otherData);
        // Type 2 takes either the gate's own destination text or the place worked out from it, and
        // answers with the text it was given. Type 1 needs no destination.
        Assert.Equal(gate.GetToData(), Jump(2, gate.GetToData()));
        Assert.Equal(ontoGate, Jump(2, ontoGate));
        Assert.Equal(Define.strPosBorn, Jump(1));
    }

    [Fact]
    public void TheHealerRestoresEveryMonster()
    {
        var client = Join(save => save.AddMonster(4).curHp = save.Starter.curHp = 0);

        Choose(client, 102, ButtonType.Func_Restore);

        Assert.All(client.Player.Monsters.All, monster => Assert.Equal(monster.maxHp, monster.curHp));
    }

    [Fact]
    public void TheArenaGuardStepsAsideOnlyForEnoughScore()
    {
        var guard = Atlas.Characters.First(character => character.Actions.Contains(ButtonType.Block_Arena)).Info;
        // One point short of typeNum must be refused, and exactly typeNum is enough.
        var client = Join(save => save.Before(guard.id).ArenaScore(guard.typeNum - 1));
        Choose(client, guard.id, ButtonType.Block_Arena);
        Assert.Equal(["ShowMaxTips_S2C", "ChooseButtonByNpc_S2C"], Kinds(client));

        Host.Change(save => save.ArenaScore(guard.typeNum));
        Choose(client, guard.id, ButtonType.Block_Arena);

        Assert.Equal($"{guard.id}", client.Last<FinishNpc_S2C>().strListFinishNpc);
        Assert.NotEmpty(client.Last<RewardItem_S2C>().listReward);
    }

    [Fact]
    public void ALoserIsLedToTheHealerAndMayThenTryAgain()
    {
        // A single level 1 monster is meant to lose the duel, as the healer's transfer below is
        // for losers.
        var client = Join(save => save.Before(107).Team(save.AddMonster(4, level: 1)));
        Choose(client, 107, ButtonType.Block_Npc);
        new Duel(client, client.Last<BeginFightNpc_S2C>().strFightInfoData).PlayOut();

        Choose(client, 107, ButtonType.Func_Transmit);
        Assert.Equal(Atlas.RespawnOn(1).ToString(), client.Last<SetRolePos_S2C>().strPos);

        Choose(client, 107, ButtonType.Block_Npc);
        Assert.NotNull(client.Player.Battle);
    }

    /// <summary>
    /// Talks, and ends the talk as the dialog window would: by the button for the action, or past the last page.
    /// </summary>
    static void Choose(WireClient client, int character, ButtonType action)
    {
        var pages = client.Ask<GetDialogInfo_S2C>(new GetDialogInfo_C2S { id_npc = character }).listDialogData
            .ConvertAll(Common.StringToRecord<DialogInfo>);
        // With no button for the action, the talk ends with button 0 and the last page's
        // buttonType. With one, its id is sent and buttonType stays 0.
        var button = pages.SelectMany(page => page.listButtonInfo).FirstOrDefault(button => button.type == (int)action);
        var choice = new ChooseButtonByNpc_C2S
        {
            id_npc = character,
            id_button = button?.id ?? 0,
            buttonType = button == null ? pages[^1].buttonType : 0,
        };
        Assert.True(client.Ask(choice).Succeeded());
    }
}
