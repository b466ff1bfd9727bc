using System.Globalization;
using System.Text.RegularExpressions;
using static System.FormattableString;

namespace Client;

/// <summary>One stack of an item. As text it is "id_count" or "id_count_content".</summary>
public sealed class ItemInfo
{
    /// <summary>The id of a stack whose text was malformed or whose item has no row.</summary>
    public const int Unknown = -1;

    /// <summary>No stack grows beyond this, money aside.</summary>
    public const int MaxCount = 999999;

    public int id;
    public int num;
    public string content = "";
    public ItemInfoJsonItem? infoJson;

    public ItemInfo()
    {
    }

    public ItemInfo(int id_json, int num, string content = "") => Init(id_json, num, content);

    /// <inheritdoc cref="Init(string)"/>
    public ItemInfo(string sItemInfo) => Init(sItemInfo);

    public ItemType? Type => (ItemType?)infoJson?.itemType;

    public bool IsStackable => infoJson?.stack == 1;

    /// <summary>The stack that an entry names; null if the entry does not read or the item has no row.</summary>
    public static ItemInfo? TryRead(string sItemInfo)
    {
        try
        {
            return new ItemInfo(sItemInfo) is { infoJson: not null } stack ? stack : null;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    public void Init(int id_json, int num, string content = "")
    {
        infoJson = JsonModule.Instance.GetItemInfoJsonItemById(id_json);
        (id, this.num, this.content) = (infoJson == null ? Unknown : id_json, num, content);
    }

    /// <exception cref="FormatException">The id or the count is no whole number.</exception>
    public void Init(string sItemInfo)
    {
        var parts = Common.StringToListString(sItemInfo, '_');
        if (parts.Count is 2 or 3)
            Init(Common.StringToInt(parts[0]), Common.StringToInt(parts[1]), parts.ElementAtOrDefault(2) ?? "");
        else
            (id, infoJson) = (Unknown, null);
    }

    /// <summary>False, with nothing changed, when the count would fall below 0 and may not.</summary>
    public bool ChangeNum(int addNum, bool canNegative = false)
    {
        var sum = (long)num + addNum;
        if (sum < 0 && !canNegative)
            return false;
        if (sum is >= int.MinValue and <= int.MaxValue)
            num = Type == ItemType.money ? (int)sum : Math.Min((int)sum, MaxCount);
        return true;
    }

    /// <summary>The item's description, with its value filled in.</summary>
    public string GetContentString() =>
        infoJson == null
            ? ""
            : string.Format(CultureInfo.InvariantCulture, Regex.Unescape(infoJson.des), infoJson.value);

    public string ItemInfoToString() => content == "" ? Invariant($"{id}_{num}") : Invariant($"{id}_{num}_{content}");
}
