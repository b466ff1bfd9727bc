namespace Client;

// Walking to a place unaided, as a mission's row asks.
public sealed partial class RoleController
{
    const float autoMoveFinishDis = 2;

    readonly StallWatch autoMoveWatch = new();
    Vector3 autoMovePos;
    Action? actionAutoMoveFinish;

    /// <summary>
    /// The cells still ahead. It is dropped, and planned again, whenever something else moves the avatar.
    /// </summary>
    Queue<Cell>? route;

    public bool isAutoMove { get; private set; }

    /// <summary>Walks until the position is near, and then runs the action. The joystick calls it off.</summary>
    public void MoveToPos(Vector3 pos, Action? actionAutoMoveFinish)
    {
        (autoMovePos, this.actionAutoMoveFinish, isAutoMove, route) = (pos, actionAutoMoveFinish, true, null);
        autoMoveWatch.Restart(Node.Position);
        SwitchCurRoleState(RoleState.MovePos);
    }

    public void ResetAutoMove()
    {
        isAutoMove = false;
        if (!isMove && !isInSlope)
            SwitchCurRoleState(RoleState.Idle);
    }

    public void SetPauseAutoMove(bool pause) => SwitchCurRoleState(pause ? RoleState.Idle : RoleState.MovePos);

    void AdvanceAutoMove()
    {
        if (IsNearTarget(Node.Position))
        {
            ResetAutoMove();
            actionAutoMoveFinish?.Invoke();
        }
        else if (autoMoveWatch.HasStalled(Node.Position) || (route ??= PlanRoute()) is not { } cells)
        {
            TipsModule.Instance.AddTips("目标位置无法寻路到达");
            ResetAutoMove();
        }
        else
        {
            FollowRoute(cells);
        }
    }

    bool IsNearTarget(Vector3 position) => Vector3.Distance(position, autoMovePos) <= autoMoveFinishDis;

    Queue<Cell>? PlanRoute()
    {
        if (Layer is not { } layer)
            return null;
        var start = Cell.Nearest(Node.Position);
        var cells = RouteFinder.Find(layer, start, cell => IsNearTarget(cell.AtHeight(layer.layerPosY)));

        // There is no need to go back to the middle of the cell that the avatar is in, unless that is the goal.
        return cells == null ? null : new(cells.Count > 1 ? cells[1..] : cells);
    }

    void FollowRoute(Queue<Cell> cells)
    {
        var stride = WalkSpeed * Clock.Delta;
        while (cells.Count > 1 && OffsetTo(cells.Peek()).Length() < stride)
            cells.Dequeue();

        var offset = OffsetTo(cells.Peek());
        if (offset.Length() <= stride)
            Node.Position += offset;
        else
            Step(Layer, offset, WalkSpeed);
    }

    Vector3 OffsetTo(Cell cell) => cell.AtHeight(Node.Position.Y) - Node.Position;
}
