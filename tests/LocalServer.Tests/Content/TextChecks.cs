using System.Text;
using System.Text.RegularExpressions;
using static LocalServer.Tests.Rows;

namespace LocalServer.Tests;

/// <summary>Ids, language rows, format texts, and texts that travel inside records.</summary>
static class TextChecks
{
    /// <summary>Nothing in a record is escaped, so these would cut it short.</summary>
    const string Separators = "#:$@;=|_";

    const int FirstOpponentName = 6000;

    static readonly (int Id, int Arguments)[] RowsKnownToTheCode =
        [(80017, 2), (80019, 1), (80102, 3), (80103, 0), (80104, 0), (80105, 0), (80106, 0)];

    public static void Run(Findings findings)
    {
        foreach (var table in AllTables)
            CheckTable(findings, table);

        foreach (var (id, arguments) in RowsKnownToTheCode)
            findings.Require(
                Tables.GetLanguageStrById(id) is not "" and var text && ArgumentsOf(text) == arguments,
                $"language row {id}: needs a text with {arguments} arguments");
        foreach (var item in Tables.listItemInfoJson)
            findings.Require(ArgumentsOf(item.des) <= 1, $"item {item.id}: bad format in its description");
        foreach (var mission in Tables.listMissionInfoJson)
            findings.Require(ArgumentsOf(mission.des) <= 1, $"mission {mission.id}: bad format in its description");

        foreach (var text in TextsInRecords())
            findings.Require(text != "" && !text.Any(Separators.Contains), $"\"{text}\" is empty or holds a separator");
    }

    /// <summary>A row's first column is its key; "idL_name" is the language row that repeats its "name".</summary>
    static void CheckTable(Findings findings, IReadOnlyList<object> table)
    {
        var type = table.GetType().GetElementType()!;
        var columns = type.GetFields();
        findings.Require(table.Count > 0, $"{type.Name} has no rows");
        findings.RequireUnique(table.Select(row => columns[0].GetValue(row)!), type.Name);

        foreach (var column in columns.Where(column => column.Name.StartsWith("idL_")))
            foreach (var row in table)
            {
                var text = Tables.GetLanguageStrById((int)column.GetValue(row)!);
                var copy = type.GetField(column.Name["idL_".Length..])?.GetValue(row) ?? text;
                findings.Require(
                    text != "" && text.Equals(copy),
                    $"{type.Name} {columns[0].GetValue(row)}: the text of {column.Name} is missing or differs");
            }
    }

    static IEnumerable<string> TextsInRecords()
    {
        var atlas = WorldAtlas.Shipped;
        var pages = atlas.Characters.SelectMany(character => character.Pages).ToList();
        return
        [
            .. atlas.Maps.Select(map => map.mapName),
            .. atlas.Gates.Select(gate => gate.name),
            .. atlas.Characters.Select(character => character.Info.name),
            .. pages.Select(page => page.name),
            .. pages.Select(page => page.des),
            .. pages.SelectMany(page => page.listButtonInfo).Select(button => button.name),
            .. Tables.listArenaNpcInfoJson.Select(row => Tables.GetLanguageStrById(FirstOpponentName + row.id)),
        ];
    }

    /// <summary>How many arguments a format text needs, or null if it is malformed.</summary>
    static int? ArgumentsOf(string text)
    {
        try
        {
            return CompositeFormat.Parse(Regex.Unescape(text)).MinimumArgumentCount;
        }
        catch (Exception failure) when (failure is FormatException or ArgumentException)
        {
            return null;
        }
    }
}
