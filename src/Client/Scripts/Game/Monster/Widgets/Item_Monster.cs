namespace Client;

/// <summary>A monster's cell: its icon, level and stars, and if asked for, its health light and team rings.</summary>
public sealed class Item_Monster : PooledObject
{
    PooledList<Item_FMIcon> listItemFMIcon = null!;

    public MonsterInfo? monsterInfo { get; private set; }

    Image imgIcon => Find<Image>("ImageIcon");
    Image abIcon => Find<Image>("ABIcon");
    Label textLevel => Find<Label>("TextLevel");
    Item_MonsterStar sc_Star => Find<Item_MonsterStar>("Item_MonsterStar");
    Node nodeFMIcon => Find("Node_IconFight");

    /// <param name="canClick">A tap opens the monster's popup; otherwise it goes to whatever holds the cell.</param>
    public void Init(MonsterInfo? monsterInfo, bool showFMIcon, bool showAbIcon, bool canClick)
    {
        this.monsterInfo = monsterInfo;
        Node.Get<Button>().Inert = monsterInfo == null || !canClick;
        Find("Plate").Active = monsterInfo != null;
        textLevel.Text = monsterInfo?.LevelToShowString() ?? "";
        imgIcon.ShowSprite(monsterInfo?.infoJson?.iconName);
        abIcon.ShowSprite(monsterInfo != null && showAbIcon ? LightOf(monsterInfo) : null);
        var rings = monsterInfo != null && showFMIcon ? RingsOf(monsterInfo) : [];
        listItemFMIcon.Fill(rings, (ring, type) => ring.Init(type));

        sc_Star.Node.Active = monsterInfo != null;
        if (monsterInfo != null)
            sc_Star.Init(monsterInfo.id_quality);
    }

    public void SetNull() => Init(null, showFMIcon: false, showAbIcon: false, canClick: false);

    /// <summary>Opens the popup of the monster shown.</summary>
    public void Click()
    {
        if (monsterInfo != null)
            UI_MonsterTips.Open(monsterInfo);
    }

    protected override void Created() => listItemFMIcon = new(nodeFMIcon);

    /// <summary>The sprite of the light that tells how a monster is.</summary>
    public static string LightOf(MonsterInfo monster) =>
        monster.IsDie() ? "monster_light_red"
        : monster.listAbState.Count > 0 ? "monster_light_yellow"
        : "monster_light_greed";

    static IEnumerable<int> RingsOf(MonsterInfo monster)
    {
        if (GameModule.Instance.roleInfo.IsFMById(monster.id))
            yield return Item_FMIcon.FightTeam;
        if (GameModule.Instance.arenaInfo.IsFMById(monster.id))
            yield return Item_FMIcon.ArenaTeam;
    }
}
