namespace Client;

// Talks with characters. The world stands still while one runs.
public sealed partial class GameController
{
    const int AlertEffectId = 200;

    Tween? approach;

    public bool isNpcTalking { get; private set; }

    public void ChangeNpcTalking(bool isTalking)
    {
        isNpcTalking = isTalking;
        EventCenter.BroadCast(EventListenerType.ChangeNpcTalking);
    }

    /// <summary>Hands the server's dialog to its character, or ends the talk if he is not there to give it.</summary>
    public void NpcTalk(int id_npc, int type, int typeNum, List<string> listStrDialog)
    {
        if (GameModule.Instance.curGameState == GameState.Game
            && GameMapController.Instance.GetNpcCtrlById(id_npc) is { } npc)
            npc.Talk(type, typeNum, listStrDialog);
        else
            ChangeNpcTalking(false);
    }

    /// <summary>A character has seen the avatar: he starts up, and then walks over.</summary>
    public void NpcMoveRoleTalk(NpcObjController npcCtrl)
    {
        ChangeNpcTalking(true);
        var alert = JsonModule.Instance.GetEffectInfoJsonItemById(AlertEffectId);
        if (alert != null)
        {
            PoolModule.Instance.GetPoolObj<EffectNpcController>("EffectObj", PoolType.GameObj, npcCtrl.Node)
                ?.Init(alert);
        }
        approach = Common.TweenTo(0, 1, alert?.doingTime ?? 0, npcCtrl.MoveRoleTalk);
    }

    // A talk whose character went with the map, or whose request went with the connection, would never end.
    void ListenToTalks()
    {
        this.Listen(EventListenerType.Loading_Start, DropWaitingTalk);
        this.Listen(EventListenerType.ConnectAgain_OK, DropWaitingTalk);
    }

    void DropWaitingTalk()
    {
        if (!isNpcTalking || Scene.TryFirst<UI_Dialog>() is { IsEnabled: true })
            return;
        approach?.Stop();
        ChangeNpcTalking(false);
    }
}
