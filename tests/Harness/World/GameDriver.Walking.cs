using static Stage.InputEvent;

namespace Harness;

// Walks the avatar by dragging the real joystick, over ramps and around whatever stands in the way.
public sealed partial class GameDriver
{
    const string JoystickPath = "UI_Game/JoystickMove";

    public RoleController Avatar => RoleController.Instance;

    public Vector3 AvatarPosition => Avatar.Node.Position;

    /// <summary>The map on show.</summary>
    public MapInfo Map => GameMapController.Instance.mapInfo;

    /// <summary>
    /// Walks to a cell of the map, given with its terrace's height. A battle or a talk on the way fails it.
    /// </summary>
    public void WalkTo(Vector3 cell)
    {
        if (!TryWalkTo(cell))
            throw new PlayException($"The walk to {cell} was stopped at {AvatarPosition}, in the state {State}");
    }

    /// <summary>False if a battle, a talk or a loading cut the walk short. Deal with that, and call it again.</summary>
    public bool TryWalkTo(Vector3 cell) => TryWalk(point => point == cell, cell.ToString());

    /// <summary>
    /// Walks into a gate of this map. False if something cut the walk short; true once the next map has loaded.
    /// </summary>
    public bool TryWalkThroughGate(int id)
    {
        var gate = GameMapController.Instance.listTraCtrl.Single(ctrl => ctrl.traInfo.id == id).traInfo;
        if (!TryWalkUpTo(gate.pos))
            return false;

        SteerUntil(() => gate.pos, () => false);
        if (LoadingController.Instance.curLoadingType != LoadingType.Game || State != GameState.Loading)
            return false;
        WaitForWorld();
        return true;
    }

    /// <summary>Plays until a loading has ended in the world.</summary>
    public void WaitForWorld()
    {
        WaitForState(GameState.Game);
        WaitFor("UI_Game");
        Frame();
    }

    /// <summary>
    /// Turns the camera by dragging across the world, until it looks along a yaw and down by a pitch.
    /// </summary>
    public void TurnCamera(float yaw, float? pitch = null)
    {
        const float DegreesPerUnit = 0.06f;
        var longestDrag = new Vector2(400, 200);
        for (var drags = 0; drags < 20; drags++)
        {
            var now = GameController.Instance.mainCamera.Euler;
            var drag = new Vector2(Angles.Shortest(yaw - now.Y), now.X - (pitch ?? now.X)) / DegreesPerUnit;
            if (drag.Length() < 1)
                return;
            Drag("UI_Game/Mask", Vector2.Clamp(drag, -longestDrag, longestDrag), seconds: 0.04);
        }
    }

    /// <summary>Walks to a cell that shares a side with the given one.</summary>
    bool TryWalkUpTo(Vector3 cell) =>
        TryWalk(point => point.Y == cell.Y && Vector3.Distance(point, cell) == 1, $"the side of {cell}");

    bool TryWalk(Func<Vector3, bool> isGoal, string goal)
    {
        WaitUntil(() => !Avatar.isInSlope);
        Queue<Vector3> trail = new(
            Trail.To(AvatarPosition, isGoal)
            ?? throw new PlayException($"No way leads from {AvatarPosition} to {goal}"));
        return SteerUntil(trail.Peek, () =>
        {
            var nearEnough = 2.5f * (float)FrameTime;
            while (!Avatar.isInSlope && trail.TryPeek(out var next)
                && Vector3.Distance(next, AvatarPosition) <= nearEnough)
                trail.Dequeue();
            return trail.Count == 0;
        });
    }

    /// <summary>
    /// Holds the joystick toward a point until something holds. False if the world stopped before that.
    /// </summary>
    bool SteerUntil(Func<Vector3> target, Func<bool> done)
    {
        if (!GameController.IsWorldRunning)
            return false;
        var stick = Find(JoystickPath);
        if (!CanPress(stick))
            throw new PlayException("A window covers the joystick");

        var middle = PointOf(stick);
        var deadline = Clock.Time + 180;
        Input.Queue(new PointerDown(middle));
        while (GameController.IsWorldRunning && !done())
        {
            if (Clock.Time > deadline)
                throw new PlayException($"The avatar is stuck at {AvatarPosition} on its way to {target()}");
            var yaw = GameController.Instance.mainCamera.Euler.Y;
            var way = (target() - AvatarPosition).RotatedBy(Angles.Around(Vector3.UnitY, -yaw));
            Send(new PointerMoved(middle + 60 * new Vector2(way.X, way.Z).Normalized()));
        }

        var isDone = GameController.IsWorldRunning;
        Send(new PointerMoved(middle), new PointerUp(middle));
        return isDone;
    }
}
