using static System.FormattableString;

namespace Client;

/// <summary>One of a monster's four skill slots.</summary>
public sealed class SkillInfo
{
    /// <summary>The id of an empty slot.</summary>
    public const int Empty = -1;

    /// <summary>Stands in for an unknown skill, and is what a monster without any attack uses.</summary>
    public const int Fallback = 10002;

    /// <summary>The kinds of skill, as a row's <c>attType</c> names them.</summary>
    public const int Physical = 1, Special = 2, Status = 3;

    public int id = Empty;
    public int curPP = -1;
    public SkillInfoJsonItem? infoJson;

    public SkillInfo(int id_json = Empty) => Init(id_json);

    public void Init(int id_json)
    {
        id = id_json;
        infoJson = id == Empty ? null : FindRow(id);
        curPP = infoJson?.pp ?? -1;
    }

    public string PPToString() => infoJson == null ? "" : Invariant($"{curPP}/{infoJson.pp}");

    public string AttTypeToString() =>
        infoJson?.attType switch { Physical => "物", Special => "特", Status => "变", _ => "" };

    public string AttTypeToString2() =>
        infoJson?.attType switch { Physical => "物攻", Special => "特攻", Status => "变化", _ => "" };

    public string AttPerToString() => Figure(infoJson?.attPer);

    public string ProToString() => Figure(infoJson?.pro);

    static string Figure(int? value) => value switch { null => "", < 0 => "--", _ => Invariant($"{value}") };

    static SkillInfoJsonItem? FindRow(int id)
    {
        var row = JsonModule.Instance.GetSkillInfoJsonItemById(id)
            ?? JsonModule.Instance.GetSkillInfoJsonItemById(Fallback);
        if (row == null)
            Log.Error("技能出错 id_skill = 10002");
        return row;
    }
}
