using static System.FormattableString;

namespace Client;

/// <summary>One demand of a star-up for monsters of the same species, and those chosen for it.</summary>
public sealed class Item_StarUseMonster : PooledObject
{
    int id_monster;
    int star_level;
    int num;

    public List<int> listUseMonsterId { get; private set; } = [];

    /// <summary>Tells, by its id, a monster that has another part in the same star-up.</summary>
    public Predicate<int> IsSpokenFor { get; set; } = _ => false;

    /// <param name="str">The star and the count, as in "4_1".</param>
    public void Init(int id_monster, string str)
    {
        this.id_monster = id_monster;
        (star_level, num) = Common.StringToListInt(str, '_') is [var star, var count, ..] ? (star, count) : (1, 0);
        listUseMonsterId = [];
        Find<Item_MonsterStar>("Item_MonsterStar").Init(star_level);
        UpdateUI();
    }

    public bool IsFull() => listUseMonsterId.Count >= num;

    public void Click()
    {
        AudioModule.PlayClick();
        var chooser = PoolModule.Instance.ShowUI<UI_StarChooseMonster>();
        chooser?.Init(GameModule.Instance.roleInfo.listMonsterInfo.FindAll(IsCandidate), num, () =>
        {
            listUseMonsterId = [.. chooser.listCurChooseId.Where(IsCandidate)];
            UpdateUI();
        });
    }

    // A push may redraw the page while the chooser is open, and the pool may then give this row another demand.
    bool IsCandidate(int id) => MonsterModule.GetMyMonsterInfoById(id) is { } monster && IsCandidate(monster);

    bool IsCandidate(MonsterInfo monster) =>
        monster.id_monster == id_monster && monster.id_quality == star_level
        && CommonClient.CheckMonsterCanDelete(monster.id) && !IsSpokenFor(monster.id);

    void UpdateUI()
    {
        Find<Image>("ImageIcon").ShowSprite(JsonModule.Instance.GetMonsterInfoJsonItemById(id_monster)?.iconName);
        Find<Label>("TextNum").Text = Invariant($"{listUseMonsterId.Count}/{num}");
        Find("ImageAdd").Active = !IsFull();
    }
}
