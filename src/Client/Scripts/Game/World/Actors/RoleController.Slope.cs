namespace Client;

// The walk along a ramp, which carries the avatar from one layer to another.
public sealed partial class RoleController
{
    const float SlopeSpeed = 1.5f;

    Sequence? slopeWalk;

    public bool isInSlope => slopeWalk != null;

    /// <param name="type">The end at which the ramp is entered: see <see cref="SlopeController.type"/>.</param>
    public void DoMoveBySlope(SlopeInfo slopeInfo, int type)
    {
        if (!GameController.IsWorldRunning || isInSlope)
            return;

        Vector3[] way = type == SlopeController.Top
            ? [Node.Position, slopeInfo.GetUpMovePos(), slopeInfo.GetDownMovePos(), slopeInfo.GetDownGridPos(Map)]
            : [Node.Position, slopeInfo.GetDownMovePos(), slopeInfo.GetUpMovePos(), slopeInfo.GetUpGridPos(Map)];
        if (way[^1] == SlopeInfo.NoLanding)
            return;

        SwitchCurRoleState(RoleState.MovePos);
        slopeWalk = new();
        foreach (var (from, to) in way.Zip(way[1..]))
        {
            slopeWalk.Append(Node.TweenPosition(to, Vector3.Distance(from, to) / SlopeSpeed)
                .Eased(Ease.Linear)
                .OnStart(() => Node.LookAt(to with { Y = Node.Position.Y })));
        }
        slopeWalk.OnUpdate(ReportMove).OnComplete(ArriveFromSlope);
    }

    void ArriveFromSlope()
    {
        roleInfo.pos = Node.Position;
        GameMapController.Instance.UpdateCurMapLayerInfo();
        LeaveSlope();
    }

    void LeaveSlope()
    {
        if (slopeWalk == null)
            return;
        slopeWalk.Stop();
        (slopeWalk, route) = (null, null);
        if (!isMove && !isAutoMove)
            SwitchCurRoleState(RoleState.Idle);
    }
}
