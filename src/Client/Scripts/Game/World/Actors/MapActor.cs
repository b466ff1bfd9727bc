namespace Client;

/// <summary>
/// What the avatar, wild monsters and characters share: a species' model that idles or runs, and the step.
/// </summary>
public abstract class MapActor : BaseObjController
{
    /// <summary>On the map, creatures are half the size that they are in a battle.</summary>
    protected static readonly Vector3 MapScale = new(0.5f);

    Animator? animatior;

    public Node? modelGO { get; private set; }

    public RoleState curState { get; private set; }

    public RoleState lastRoleState { get; private set; }

    protected static MapInfo Map => GameMapController.Instance.mapInfo;

    public virtual void SwitchCurRoleState(RoleState toRoleState)
    {
        if (toRoleState == curState)
            return;
        (lastRoleState, curState) = (curState, toRoleState);
        SetAnimatior();
    }

    public override void Hide()
    {
        SwitchCurRoleState(RoleState.Idle);
        CancelTimers();
        Wear(null);
        base.Hide();
    }

    /// <summary>Changes into a species' model, or into none.</summary>
    protected void Wear(int? id_monster)
    {
        if (modelGO != null)
            PoolModule.Instance.putPoolObj(modelGO);
        modelGO = id_monster is { } species ? PoolModule.Instance.GetPoolMonsterModel(species, Node) : null;
        modelGO?.LocalRotation = Quaternion.Identity;
        animatior = modelGO?.TryGet<Animator>();
        if (curState != RoleState.Idle)
            animatior?.SetTrigger("RunTrigger");
    }

    /// <summary>Faces a direction and goes one frame's way along it, as far as the layer's cells allow.</summary>
    protected void Step(MapLayerInfo? layer, Vector3 direction, float speed)
    {
        var from = Node.Position;
        var stride = speed * Clock.Delta;
        Node.LookAt(from + direction with { Y = 0 });
        var to = Map.CheckMovePos(layer, from, from + direction.Normalized() * stride);

        // Rounding a corner can push the actor aside by a quarter cell, which must not come as one jolt.
        var reach = new Vector3(stride, float.PositiveInfinity, stride);
        to = Vector3.Clamp(to, from - reach, from + reach);

        // Each axis was judged alone, so a step across the very corner of a cell could end inside a tree.
        if (layer != null && !layer.IsWalkable(Cell.Nearest(to)) && layer.IsWalkable(Cell.Nearest(from)))
            to.Z = from.Z;
        Node.Position = to;
    }

    void SetAnimatior()
    {
        if (curState == RoleState.Idle)
            animatior?.SetTrigger("IdleTrigger");
        else if (lastRoleState == RoleState.Idle)
            animatior?.SetTrigger("RunTrigger");
    }
}
