namespace Client;

/// <summary>A spot on the map with the wild monsters that roam around it.</summary>
public sealed class MonsterGroupController : PooledObject
{
    public MonsterGroupInfo mgInfo { get; private set; } = new();

    /// <summary>The group's layer; without one its monsters stay where they are.</summary>
    public MapLayerInfo? mlInfo { get; private set; }

    public PooledList<GameMonsterController> listGMCtrl { get; private set; } = null!;

    public bool isShow { get; private set; }

    public void Init(MonsterGroupInfo mgInfo)
    {
        this.mgInfo = mgInfo;
        mlInfo = GameMapController.Instance.mapInfo.GetMapLayerInfoById(mgInfo.id_maplayer);
        Node.Position = mgInfo.pos;
        ShowListGameMonster();
    }

    /// <summary>Draws the group's monsters afresh.</summary>
    public void ShowListGameMonster()
    {
        HideListGameMonster();
        isShow = true;
        for (var count = 0; count < mgInfo.num; count++)
            ShowOneGameMonster();
    }

    public void HideListGameMonster()
    {
        isShow = false;
        listGMCtrl.Clear();
    }

    /// <summary>Starts the battle with one of the monsters. Nothing takes its place.</summary>
    public void ToFightWildMonster(GameMonsterController gmCtrl)
    {
        if (GameModule.Instance.isWaitToFight)
            return;
        GameController.Instance.FightMonster(gmCtrl.id_monster, gmCtrl.level, WildMonsterType.Nomal);
        gmCtrl.Hide();
    }

    public override void Hide()
    {
        HideListGameMonster();
        base.Hide();
    }

    protected override void Created() => listGMCtrl = new(Node, "GameMonsterObj", PoolType.GameObj);

    void ShowOneGameMonster()
    {
        var draw = Dice.Range(0, mgInfo.maxRandomNum);
        if (mgInfo.listMGMonsterInfo.Find(entry => (draw -= entry.randomNum) < 0) is { } drawn)
            listGMCtrl.Add().Init(this, drawn.id_monster, drawn.level);
    }
}
