namespace Client;

/// <summary>A fighter's choice for a round. As text it is "monster|code|argument".</summary>
public sealed class ChooseInfo
{
    /// <summary>The code while nothing has been chosen.</summary>
    public const int Nothing = -1;

    public int id_monster;

    /// <summary>A <see cref="SpecialId"/>, a skill id or an item id.</summary>
    public int id_choose = Nothing;

    /// <summary>The seal card, the incoming monster or the item's target.</summary>
    public string chooseInfo = "";

    public static bool IsSkill(int code) => code is >= 10001 and <= 20000;

    public void Init(int id_monster, int id_choose, string chooseInfo) =>
        (this.id_monster, this.id_choose, this.chooseInfo) = (id_monster, id_choose, chooseInfo);

    /// <summary>The empty text clears the choice. A damaged one is logged and gives false.</summary>
    public bool StringToInfo(string? value)
    {
        if (string.IsNullOrEmpty(value))
        {
            Init(id_monster, Nothing, "");
            return true;
        }
        if (value.Split('|') is not [var monster, var code, var argument, ..])
        {
            Log.Error("Error, ChooseInfo读数据有误，value = " + value);
            return false;
        }
        try
        {
            id_monster = Common.StringToInt(monster);
            id_choose = Common.StringToInt(code);
            chooseInfo = argument;
            return true;
        }
        catch (FormatException failure)
        {
            Log.Error("Error, ChooseInfo读数据有误, value = " + value);
            Log.Error(failure.Message);
            return false;
        }
    }

    public string InfoToString() => FormattableString.Invariant($"{id_monster}|{id_choose}|{chooseInfo}");
}
