namespace Client;

// The walk along a ramp, which carries the avatar from one layer to another.
public sealed partial class RoleController
{
    const float SlopeSpeed = 1.5f;

    Sequence? slopeWalk;

    public bool isInSlope => slopeWalk != null;

    /// <summary>
    /// From the avatar to where it is seen. The walk's legs join cell centres, which lie above and inside the ramp, so
    /// meanwhile the model and the camera keep to the planks.
    /// </summary>
    public Vector3 RampOffset { get; private set; }

    /// <param name="type">The end at which the ramp is entered: see <see cref="SlopeController.type"/>.</param>
    public void DoMoveBySlope(SlopeInfo slopeInfo, int type)
    {
        var isDown = type == SlopeController.Top;
        var landing = isDown ? slopeInfo.GetDownGridPos(Map) : slopeInfo.GetUpGridPos(Map);
        if (!GameController.IsWorldRunning || isInSlope || landing == SlopeInfo.NoLanding)
            return;

        var legs = Through(slopeInfo.GetUpMovePos(), slopeInfo.GetDownMovePos());
        var planks = Through(slopeInfo.TopEdge, slopeInfo.FootEdge);
        SwitchCurRoleState(RoleState.MovePos);
        slopeWalk = new();
        foreach (var (from, to) in legs)
        {
            slopeWalk.Append(Node.TweenPosition(to, Vector3.Distance(from, to) / SlopeSpeed)
                .Eased(Ease.Linear)
                .OnStart(() => Node.LookAt(to with { Y = Node.Position.Y })));
        }

        var progress = 0f;
        slopeWalk.Insert(0, Tween.Value(0, 1, slopeWalk.Duration, share => progress = share).Eased(Ease.Linear));
        slopeWalk.OnComplete(ArriveFromSlope).OnUpdate(() =>
        {
            ShowAt(PointAlong(planks, progress));
            ReportMove();
        });

        (Vector3 From, Vector3 To)[] Through(Vector3 top, Vector3 foot)
        {
            var (first, second) = isDown ? (top, foot) : (foot, top);
            return [(Node.Position, first), (first, second), (second, landing)];
        }
    }

    static Vector3 PointAlong((Vector3 From, Vector3 To)[] legs, float share)
    {
        var left = share * legs.Sum(static leg => Vector3.Distance(leg.From, leg.To));
        foreach (var (from, to) in legs)
        {
            var length = Vector3.Distance(from, to);
            if (left < length)
                return Vector3.Lerp(from, to, left / length);
            left -= length;
        }
        return legs[^1].To;
    }

    void ShowAt(Vector3 point)
    {
        RampOffset = point - Node.Position;
        modelGO?.Position = point;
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
        (slopeWalk, route, RampOffset) = (null, null, Vector3.Zero);
        modelGO?.LocalPosition = Vector3.Zero;
        if (!isMove && !isAutoMove)
            SwitchCurRoleState(RoleState.Idle);
    }
}
