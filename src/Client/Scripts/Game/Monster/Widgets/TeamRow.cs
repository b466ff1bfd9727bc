namespace Client;

/// <summary>
/// The six slots of a team, whose members can be dragged into another order. It reports what the player did and
/// leaves the requests to its screen.
/// </summary>
public sealed class TeamRow : Component
{
    public const int Nobody = -1;

    const float x_start = 70;
    const float x_diff = 160;
    const float timeShowInfo = 1.2f;

    readonly List<Item_Monster> cells = [];
    Press? press;

    /// <summary>A slot, filled or empty, was pressed and released without the pointer leaving it.</summary>
    public event Action<int>? Tapped;

    /// <summary>A member was dragged away and dropped on its own slot again.</summary>
    public event Action<int>? PutBack;

    /// <summary>A member was held still, which ends the press. Without a listener a press may last any time.</summary>
    public event Action<MonsterInfo>? Held;

    /// <summary>A member was dropped on another slot; gives the team text of the new order.</summary>
    public event Action<string>? Reordered;

    /// <summary>The cells in slot order.</summary>
    public IReadOnlyList<Item_Monster> Cells => cells;

    Vector2 Pointer => Node.Rect.FromCanvas(CommonClient.InputPointToSceenPoint(Input.PointerPosition));

    float PointerX => Pointer.X - Node.Rect.Area.Min.X;

    public void Show(List<FightMonsterInfo> team)
    {
        foreach (var (slot, cell) in cells.Index())
        {
            var member = team.FindLast(member => member.id_pos == slot);
            cell.Init(member?.monsterInfo, showFMIcon: false, showAbIcon: true, canClick: false);
        }
        Arrange();
    }

    /// <summary>The slot of this monster, or the first empty one for <see cref="Nobody"/>; else -1.</summary>
    public int SlotOf(int id) => cells.FindIndex(cell => IdOf(cell) == id);

    /// <summary>The text of the team shown, but with this monster, or <see cref="Nobody"/>, in one slot.</summary>
    public string TextWith(int slot, int id) => TextOf(cells.Select((cell, index) => index == slot ? id : IdOf(cell)));

    public void PointDownFM()
    {
        var point = CommonClient.InputPointToSceenPoint(Input.PointerPosition);
        var slot = cells.FindIndex(cell => cell.Node.Rect.Contains(point));
        if (slot < 0)
            return;
        press = new(slot, PointerX);
        cells[slot].Node.SetParent(Node);
    }

    public void PointUpFM()
    {
        if (EndPress() is not { } ended)
            return;
        if (ended.Target == ended.Slot)
        {
            (ended.HasLeft ? PutBack : Tapped)?.Invoke(ended.Slot);
            return;
        }

        AudioModule.PlayClick();
        var moved = cells[ended.Slot];
        cells.Remove(moved);
        cells.Insert(ended.Target, moved);
        Arrange();
        Reordered?.Invoke(TextOf(cells.Select(IdOf)));
    }

    protected override void Created()
    {
        foreach (var child in Node.Children)
        {
            if (child.TryGet<Item_Monster>() is { } cell)
                cells.Add(cell);
        }
        Arrange();
    }

    protected override void Disabled() => EndPress();

    protected override void Update() => UpdateTouchFM();

    static int IdOf(Item_Monster cell) => cell.monsterInfo?.id ?? Nobody;

    static string TextOf(IEnumerable<int> ids) =>
        TeamText.Write(ids.Select((id, slot) => (id, slot)).Where(entry => entry.id != Nobody));

    static float XOf(int slot) => x_start + x_diff * slot;

    void UpdateTouchFM()
    {
        if (press == null || cells[press.Slot].monsterInfo is not { } monster)
            return;

        if (Held != null && !press.HasLeft && Clock.Time - press.StartTime >= timeShowInfo)
        {
            EndPress();
            Held(monster);
            return;
        }

        press.Target = Math.Clamp((int)((PointerX - x_start + x_diff / 2) / x_diff), 0, cells.Count - 1);
        press.HasLeft |= press.Target != press.Slot;
        Arrange();
        cells[press.Slot].Node.Rect.Position = new(XOf(press.Slot) + PointerX - press.StartX, 0);
    }

    Press? EndPress()
    {
        var ended = press;
        press = null;
        Arrange();
        return ended;
    }

    // During a drag the other cells close ranks and leave the target slot free.
    void Arrange()
    {
        foreach (var (index, cell) in cells.Index())
        {
            var slot = index;
            if (press != null)
            {
                slot -= index > press.Slot ? 1 : 0;
                slot += slot >= press.Target ? 1 : 0;
            }
            cell.Node.Rect.Position = new(XOf(index == press?.Slot ? index : slot), 0);
        }
    }

    sealed record Press(int Slot, float StartX)
    {
        public double StartTime { get; } = Clock.Time;
        public int Target { get; set; } = Slot;
        public bool HasLeft { get; set; }
    }
}
