namespace Harness;

// Meets the world's characters and wild monsters.
public sealed partial class GameDriver
{
    public List<GameMonsterController> WildMonsters =>
        [.. GameMapController.Instance.listMGCtrl.SelectMany(group => group.listGMCtrl)];

    public bool CanReachWildMonster => Trail.To(AvatarPosition, WildPlaces().Contains) != null;

    /// <summary>A character of the map on show; null if he is finished or lives elsewhere.</summary>
    public NpcObjController? Character(int id) => GameMapController.Instance.GetNpcCtrlById(id);

    /// <summary>
    /// Takes the wild monsters off the map until it is next loaded, for a play that wants to walk in peace.
    /// </summary>
    public void ClearWildMonsters() => WildMonsters.ForEach(monster => monster.Hide());

    /// <summary>Walks up to a character and opens the dialog. A battle or another's talk on the way fails it.</summary>
    public void TalkTo(int id)
    {
        if (!TryTalkTo(id))
            throw new PlayException($"The walk to character {id} was stopped at {AvatarPosition} ({State})");
    }

    /// <summary>True once this character's dialog is open; false if a battle or another's dialog came first.</summary>
    public bool TryTalkTo(int id)
    {
        var npc = Character(id) ?? throw new PlayException($"Character {id} is not on the map");
        if ((IsWithinEarshot() || TryWalkUpTo(CellOf(npc.Node)))
            && SteerUntil(() => npc.Node.Position, IsWithinEarshot))
            Press("UI_Game/ButtonOK");
        if (!GameController.Instance.isNpcTalking)
            return false;

        WaitFor("UI_Dialog");
        return UI_Dialog.Instance.npcInfo.id == id;

        bool IsWithinEarshot() => Vector3.Distance(npc.Node.Position, AvatarPosition) < 0.9f;
    }

    /// <summary>
    /// Reads the dialog to its end, or up to the button with that text, which it presses. Gives the pages.
    /// </summary>
    public List<string> FinishDialog(string? choice = null)
    {
        List<string> pages = [];
        for (WaitFor("UI_Dialog"); IsShown("UI_Dialog");)
        {
            pages.Add(TextOf("UI_Dialog/TextContent"));
            if (choice != null && IsShown("UI_Dialog/NodeButton"))
                PressText("UI_Dialog/NodeButton", choice);
            else
                Press("UI_Dialog/ButtonNext");
        }
        Settle();
        return pages;
    }

    /// <summary>Walks to the nearest wild monster that can be reached, until a battle's loading has begun.</summary>
    public void MeetWildMonster()
    {
        if (!TryMeetWildMonster())
            throw new PlayException($"A character stopped the avatar at {AvatarPosition}");
    }

    /// <summary>False if a character's talk came before the battle.</summary>
    public bool TryMeetWildMonster()
    {
        while (GameController.IsWorldRunning)
        {
            if (TryWalk(WildPlaces().Contains, "a wild monster"))
                Wait(0.2);
        }
        return !GameController.Instance.isNpcTalking;
    }

    HashSet<Vector3> WildPlaces() => [.. WildMonsters.Select(monster => CellOf(monster.Node))];

    static Vector3 CellOf(Node actor) => Cell.Nearest(actor.Position).AtHeight(actor.Position.Y);
}
