namespace LocalServer;

/// <summary>A player's missions: which are given, and how far each has come.</summary>
public sealed class MissionBook(Player player)
{
    public MissionInfo Record { get; } = new() { id = player.Id, id_info = player.Id };

    static IReadOnlyList<MissionInfoJsonItem> Rows => JsonModule.Instance.listMissionInfoJson;

    List<MissionItemInfo> Entries => Record.listMissionItemInfo;

    public bool IsRunning(int id) => Record.GetMissionItemInfoById(id)?.state == MissionItemInfo.Running;

    /// <summary>Counts a deed toward every running mission that asks for it.</summary>
    public void Advance(MissionType deed, int count = 1) =>
        Update((entry, row) => Reached(row) ?? (row.type == (int)deed ? entry.num + count : entry.num));

    /// <summary>Brings up to date the missions that ask for a standing, such as a level, and not for deeds.</summary>
    public void Review() => Update((entry, row) => Reached(row) ?? entry.num);

    /// <summary>Gives the story mission that follows the one named, in place of any other.</summary>
    public void GiveStoryAfter(int id)
    {
        Entries.RemoveAll(entry => entry.missionType == (int)MissionCategory.Story);
        Give(RowsOf(MissionCategory.Story).Where(row => row.id > id).OrderBy(row => row.id).Take(1));
    }

    internal void StartDay()
    {
        Record.num_day = 0;
        Renew(MissionCategory.Daily);
        Renew(MissionCategory.DailyGift);
    }

    internal void StartWeek()
    {
        Record.num_week = 0;
        Renew(MissionCategory.WeeklyGift);
    }

    internal static MissionInfoJsonItem RowOf(MissionItemInfo entry) => Rows.First(row => row.id == entry.id);

    static IEnumerable<MissionInfoJsonItem> RowsOf(MissionCategory category) =>
        Rows.Where(row => row.mission_type == (int)category);

    void Renew(MissionCategory category)
    {
        Entries.RemoveAll(entry => entry.missionType == (int)category);
        Give(RowsOf(category));
    }

    void Give(IEnumerable<MissionInfoJsonItem> rows)
    {
        foreach (var row in rows)
            Entries.Add(new() { id = row.id, missionType = row.mission_type, state = MissionItemInfo.Running });
        Review();
    }

    void Update(Func<MissionItemInfo, MissionInfoJsonItem, int> progress)
    {
        foreach (var entry in Entries.Where(entry => entry.state == MissionItemInfo.Running))
        {
            var row = RowOf(entry);
            var goal = row.type == (int)MissionType.NpcBlock ? 1 : row.num_finish;
            entry.num = Math.Min(progress(entry, row), goal);
            if (entry.num == goal)
                entry.state = MissionItemInfo.Claimable;
        }
    }

    int? Reached(MissionInfoJsonItem row) => ((MissionCategory)row.mission_type, (MissionType)row.type) switch
    {
        (MissionCategory.DailyGift, _) => Record.num_day,
        (MissionCategory.WeeklyGift, _) => Record.num_week,
        (_, MissionType.NpcBlock) => player.Other.IsFinishNpcId(row.num_finish) ? 1 : 0,
        (_, MissionType.LevelUp_Role) => player.Role.level,
        _ => null,
    };
}
