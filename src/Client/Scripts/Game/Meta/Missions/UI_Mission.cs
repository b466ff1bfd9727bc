namespace Client;

/// <summary>The daily missions, and the gifts that the day's and the week's activity points open.</summary>
public sealed class UI_Mission : Window
{
    const int Daily = 3, DailyGift = 4, WeeklyGift = 6;

    /// <summary>A gift's id is the number of points at which it opens. Weekly gifts follow the daily ones.</summary>
    const int HalfDay = 50, FullDay = 100;

    /// <summary>Higher ids belong to the guide and the story.</summary>
    const int LastListedId = 10000;

    PageMenu scPageMenu = null!;
    Node page = null!;
    PooledList<Item_DailyMission> listItemDaily = null!;
    PooledList<Item_DailyWeek> listItemWeek = null!;

    public void UpdatePageMenu()
    {
        if (scPageMenu.curPageIndex == 0)
            UpdateMissionPanel();
    }

    protected override void Created()
    {
        scPageMenu = Find<PageMenu>("NodeInfoPanel/PageMenu");
        scPageMenu.actionChoose = UpdatePageMenu;
        page = Find("NodeInfoPanel/NodeDaily");
        listItemDaily = new(page.Find("ScrollView/Viewport/Content"));
        listItemWeek = new(page.Find("NodeWeek/ScrollView/Viewport/Content"));
        this.Listen(EventListenerType.UpdateMissionInfo, UpdatePageMenu);
    }

    protected override void Enabled() => page.Find<ScrollView>("ScrollView").Offset = 0;

    void UpdateMissionPanel()
    {
        var record = GameModule.Instance.missionInfo;
        page.Find<Label>("NodeNumDaily/Text").Text = Common.IntToString(record.num_day);
        page.Find<Label>("NodeWeek/TextNum").Text = Common.IntToString(record.num_week);
        page.Find<Slider>("Slider").ShowValue(record.num_day, FullDay);

        // Claimable missions come first, then the running ones, then the claimed.
        var entries = record.listMissionItemInfo.FindAll(entry => entry.id <= LastListedId);
        listItemDaily.Fill(
            entries.Where(entry => entry.missionType == Daily)
                .OrderByDescending(entry => entry.state % MissionItemInfo.Claimed)
                .ThenBy(entry => entry.id),
            (row, entry) => row.Init(entry, this));
        page.Find("NodeEmpty").Active = listItemDaily.Count == 0;

        var gifts = entries.FindAll(entry => entry.missionType is DailyGift or WeeklyGift);
        listItemWeek.Fill(gifts.Where(gift => gift.id > FullDay), (row, gift) => row.Init(gift));
        foreach (var gift in gifts.Where(gift => gift.id is HalfDay or FullDay))
            page.Find<Ctrl_DailyGiftItem>("Item_" + Common.IntToString(gift.id)).Init(gift);
    }
}
