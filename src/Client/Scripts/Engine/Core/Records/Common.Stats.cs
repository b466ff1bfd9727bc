/*
 * Converts a monster's stat blocks and abnormal states to text and back. The six stats are told
 * apart only by position, so each writer and its reader must keep the same order. Text that is too
 * short is tolerated, but a parsed piece that is no whole number raises a FormatException.
 */
using protocol;

namespace Client;

// A monster's stat blocks and abnormal states as text.
public static partial class Common
{
    /// <summary>Reads entries id,count joined by "_". One that is too short is logged and skipped.</summary>
    public static List<MonsterAbStateData> GetListAbStateByString(string? text)
    {
        var states = new List<MonsterAbStateData>();
        foreach (var entry in StringToListString(text, '_'))
        {
            // "3,2_5" yields one state, id 3 with num 2, and logs the lone 5. A non-number throws
            // instead, and the states read so far are lost.
            if (StringToListInt(entry, ',') is [var id, var num, ..])
                states.Add(new() { id = id, num = num });
            else
                Log.Error("Error, 异常状态有问题，str = " + text);
        }
        return states;
    }

    public static string ListAbStateToString(IEnumerable<MonsterAbStateData> states) =>
        string.Join('_', states.Select(state => ListToString([state.id, state.num], ',')));

    /// <summary>
    /// Null becomes "0_0_0_0_0_0", which reads back as a zero block, not as null.
    /// </summary>
    public static string MonsterAttributeToString(MonsterAttribute? block) =>
        ListToString(block is { } b ? [b.hp, b.att, b.def, b.satt, b.sdef, b.speed] : new int[6], '_');

    public static string MonsterEffortToString(MonsterEffort? block) =>
        ListToString(block is { } b ? [b.hp, b.att, b.def, b.satt, b.sdef, b.speed] : new int[6], '_');

    public static MonsterAttribute StringToMonsterAttribute(string? text)
    {
        var v = StringToSixStats(text);
        return new() { hp = v[0], att = v[1], def = v[2], satt = v[3], sdef = v[4], speed = v[5] };
    }

    public static MonsterEffort StringToMonsterEffort(string? text)
    {
        var v = StringToSixStats(text);
        return new() { hp = v[0], att = v[1], def = v[2], satt = v[3], sdef = v[4], speed = v[5] };
    }

    /// <summary>
    /// All or nothing: "10_20_30" gives six zeros. Pieces after the sixth are never parsed.
    /// </summary>
    static int[] StringToSixStats(string? text) =>
        StringToListString(text, '_') is { Count: >= 6 } pieces ? [.. pieces.Take(6).Select(StringToInt)] : new int[6];
}
