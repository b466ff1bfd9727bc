namespace Client;

/// <summary>Knows the wild groups of the map on show, and keeps only those near the avatar alive.</summary>
public sealed class MonsterGroupModule : Component
{
    const float showDis = 50;
    const float CheckSeconds = 0.5f;
    const float SearchRange = 10000;

    IReadOnlyList<MonsterGroupController> listMGCtrl = [];

    public static MonsterGroupModule Instance => Scene.First<MonsterGroupModule>();

    /// <summary>Runs after every build of the world.</summary>
    public void Init()
    {
        InitListMGObj();
        Cancel(CheckToShow);
        Every(CheckSeconds, CheckToShow);
    }

    public MonsterGroupController? GetNearMGCtrl(Vector3 pos_role) => listMGCtrl
        .Where(group => DistanceOf(group, pos_role) < SearchRange)
        .MinBy(group => DistanceOf(group, pos_role));

    static float DistanceOf(MonsterGroupController group, Vector3 point) =>
        Vector3.Distance(group.Node.Position, point);

    // The world's own list and no copy, which would go on filling the groups that are back in the pool.
    void InitListMGObj() => listMGCtrl = GameMapController.Instance.listMGCtrl;

    void CheckToShow()
    {
        if (GameModule.Instance.curGameState != GameState.Game || GameController.Instance.role is not { } role)
            return;

        for (var index = 0; index < listMGCtrl.Count; index++)
        {
            var group = listMGCtrl[index];
            var isNear = DistanceOf(group, role.Position) <= showDis;
            if (isNear && !group.isShow)
                group.ShowListGameMonster();
            else if (!isNear && group.isShow)
                group.HideListGameMonster();
        }
    }
}
