using System.Globalization;
using static System.FormattableString;

namespace Client;

/// <summary>Colours and texts that many screens share.</summary>
public static partial class CommonClient
{
    public static Color GetColor(ColorType type) => Color.Parse(type switch
    {
        ColorType.While => "#ffffff",
        ColorType.Green => "#26E733",
        ColorType.Blue => "#235CFF",
        ColorType.Pink => "#FF23CE",
        ColorType.Orange => "#FFD35D",
        ColorType.Red or ColorType.Diamond => "#FF2923",
        ColorType.Grey => "#ADADAD",
        _ => "#000000",
    });

    public static Color GetNearNpcNameColor(int npcType) =>
        GetColor(npcType is >= 1 and <= 4 ? ColorType.Orange : ColorType.While);

    /// <summary>A count in at most a few characters: 999, 1.2k, 12k, 1.2m, 25m.</summary>
    public static string GetNumString(float num) => num switch
    {
        < 1000 => Common.FloatToString(num),
        < 10_000 => Invariant($"{(decimal)num / 1000:N1}k"),
        < 1_000_000 => Invariant($"{(int)(num / 1000.0)}k"),
        < 10_000_000 => Invariant($"{(decimal)num / 1_000_000:N1}m"),
        _ => Invariant($"{(long)(num / 1_000_000.0)}m"),
    };

    /// <summary>An element's name in its colour, followed by a gap.</summary>
    public static string GetStrNature(int id) => JsonModule.Instance.GetNatureInfoJsonItemById(id) is { } element
        ? $"<color={element.color}>{JsonModule.Instance.GetLanguageStrById(element.idL_name)}</color>  "
        : "";

    public static string GetMissionStrName(MissionItemInfo mission) => RowOf(mission)?.name ?? "";

    public static string GetMissionStrDes(MissionItemInfo mission) =>
        RowOf(mission) is { } row ? string.Format(CultureInfo.InvariantCulture, row.des, row.num_finish) : "";

    /// <summary>The progress, such as "(2/5)".</summary>
    public static string GetMissionStrNum(MissionItemInfo mission) =>
        RowOf(mission) is { } row ? Invariant($"({mission.num}/{(row.NamesAnNpc ? 1 : row.num_finish)})") : "";

    /// <summary>False for a member of the arena team.</summary>
    public static bool CheckMonsterCanDelete(int id) => !GameModule.Instance.arenaInfo.IsFMById(id);

    /// <summary>The file of the template at an archive path.</summary>
    public static string GetUrl(string path) => ContentFolder.PathOf(path, Template.Extension);

    static MissionInfoJsonItem? RowOf(MissionItemInfo mission) =>
        JsonModule.Instance.GetMissionInfoJsonItemById(mission.id);
}
