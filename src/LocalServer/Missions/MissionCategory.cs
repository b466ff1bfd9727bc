namespace LocalServer;

/// <summary>The values of the mission table's <c>mission_type</c>.</summary>
enum MissionCategory
{
    /// <summary>The guide and then the main line, one at a time in the order of their ids.</summary>
    Story = 1,
    Daily = 3,
    DailyGift = 4,
    WeeklyGift = 6,
}
