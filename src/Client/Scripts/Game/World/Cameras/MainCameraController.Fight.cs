namespace Client;

// The battle view, and the way there and back.
public sealed partial class MainCameraController
{
    const float FlightSeconds = 2;

    static readonly Vector3 FlightStart = new(0, 10, -10);

    Vector3 enterFightLastPos;
    Vector3 enterFightLastAngles;

    static bool IsFighting => GameModule.Instance.curGameState == GameState.Fighting;

    /// <summary>Saves the pose and swoops down on the battle ground. Null outside a battle.</summary>
    public Sequence? MoveCameraToFight()
    {
        if (!IsFighting)
            return null;

        (enterFightLastPos, enterFightLastAngles) = (Node.Position, Node.Euler);
        var start = GameController.Instance.nodeFight.Position + FlightStart;
        var (end, angles) = BattleView();
        Node.Rotation = Angles.Look(-FlightStart);
        KeepInSight(0);
        return new Sequence()
            .Append(Node.TweenEuler(angles, FlightSeconds).Eased(Ease.Linear))
            .Join(CommonClient.TweenMove(Node, start, end, Vector3.Distance(start, end) / FlightSeconds));
    }

    /// <summary>Takes the battle view at once, for a battle that is joined half way.</summary>
    public void UpdateFightCamera()
    {
        if (IsFighting)
            (Node.Position, Node.Euler) = BattleView();
    }

    public void SetPosByBackFight() => (Node.Position, Node.Euler) = (enterFightLastPos, enterFightLastAngles);

    static (Vector3 Position, Vector3 Angles) BattleView()
    {
        var field = FightController.Instance.nodeMonster.Position;
        return FightController.Instance.fightInfo.myTeam == Team.Team_2
            ? (field + new Vector3(0.05f, 1.5f, 4.24f), new(13.18f, 167.5f, 0))
            : (field + new Vector3(-0.05f, 1.5f, -4.24f), new(13.18f, -12.5f, 0));
    }
}
