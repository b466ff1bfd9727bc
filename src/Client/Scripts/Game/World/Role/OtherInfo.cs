/*
 * Keeps what a role has already done or used up as counters and lists, and declares the keys under
 * which they are stored as text. The lists work as sets: each Add method asks its matching query
 * first, and AddUnless appends only what is new. The lists are public, so this holds only for
 * changes made through those methods.
 */
namespace Client;

/// <summary>A role's small state: the guide, today's videos, gift codes, beaten characters and open gates.</summary>
public sealed class OtherInfo : TextRecord
{
    const int DailyVideos = 5;

    public int id;
    public int id_info;

    /// <summary>The last step of the guide that the role has reached.</summary>
    public int id_guide;
    public int oneDay_adNum;
    public int oneDay_adBoxNum;
    public List<string> listExchangeCode = [];
    public List<int> listFinishNpcId = [];
    public List<int> listTraId = [];

    protected override RecordSyntax Syntax =>
        RecordSyntax.Hash("OtherInfo") with { AbortText = "Error, Other读SQL报错, value = ", LogsCause = true };

    public bool IsFinishNpcId(int id_npc) => listFinishNpcId.Contains(id_npc);

    public bool IsOpenTraId(int id_tra) => listTraId.Contains(id_tra);

    /// <summary>
    /// Case does not count, so abc1 is a duplicate once ABC1 is held.
    /// </summary>
    public bool HasExchangeCode(string code) => listExchangeCode.Contains(code, StringComparer.OrdinalIgnoreCase);

    public bool AddFinishNpcId(int id_npc) => AddUnless(IsFinishNpcId(id_npc), listFinishNpcId, id_npc);

    public bool AddTraId(int id_tra) => AddUnless(IsOpenTraId(id_tra), listTraId, id_tra);

    public bool AddExchangeCode(string code) => AddUnless(HasExchangeCode(code), listExchangeCode, code);

    /// <summary>Whether another rewarded video may be watched today.</summary>
    public bool CheckAdNum() => oneDay_adNum < DailyVideos;

    protected override void DeclareKeys(RecordKeys keys)
    {
        keys.Field("id", ref id);
        keys.Field("id_info", ref id_info);
        keys.Field("id_guide", ref id_guide);
        keys.Field("oneDay_adNum", ref oneDay_adNum);
        keys.Field("oneDay_adBoxNum", ref oneDay_adBoxNum);
        // Codes are joined by underscores and split at them again, so a code must not contain one.
        keys.Field(
            "listExchangeCode",
            ref listExchangeCode,
            codes => Common.ListToString(codes, '_'),
            text => Common.StringToListString(text, '_'));
        keys.Field("strListFinishNpc", ref listFinishNpcId);
        keys.Field("strListTra", ref listTraId);
    }

    /// <summary>
    /// The caller's query has already run, so isPresent describes the list before the change.
    /// Adding gate 7 twice returns true, then false, and leaves one 7.
    /// </summary>
    static bool AddUnless<T>(bool isPresent, List<T> list, T item)
    {
        if (!isPresent)
            list.Add(item);
        return !isPresent;
    }
}
