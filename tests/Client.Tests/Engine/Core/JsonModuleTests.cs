/*
 * Checks the loading of the game's tables from JSON files, the lookups in them and the check for
 * broken references. Loading tests write one table into a temporary folder, while the others build
 * a JsonModule in memory. LogWatch collects the logged errors, and the tests compare them as
 * exactly as the returned rows, since a bad table is logged and not thrown.
 */
namespace Client.Tests;

public sealed class JsonModuleTests : IDisposable
{
    readonly LogWatch log = new();
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        log.Dispose();
    }

    /// <summary>
    /// Only the item table is written, so loading logs an error for the tables that are missing.
    /// Allow lets those pass, and a test names the ones it cares about with Expect.
    /// </summary>
    JsonModule LoadItems(string json)
    {
        File.WriteAllText(Path.Combine(folder, "iteminfojson.json"), json);
        log.Allow("读表报错");
        return JsonModule.Load(folder);
    }

    [Fact]
    public void RowsKeepDefaultsForAbsentKeysAndTheFirstOfAnIdWins()
    {
        var tables = LoadItems(
            """{"listItemInfoJson": [{"id": 3, "value": 2.5, "extra": 1}, {"id": 3, "name": "b"}]}""");

        var row = tables.GetItemInfoJsonItemById(3)!;
        // The second row with id 3 is ignored, or the name would be "b". The unknown key "extra"
        // does no harm.
        Assert.Equal(("", 2.5f, 0), (row.name, row.value, row.quality));
        Assert.Empty(tables.listSkillInfoJson);
        log.Expect($"读表报错，资源路径有问题: {folder}/skillinfojson.json");
    }

    /// <summary>
    /// The cases are an empty file, a list at the top, a missing table key, a text for a number and
    /// null for a text. One bad row empties the whole table.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"listOther": []}""")]
    [InlineData("""{"listItemInfoJson": [{"id": "three"}]}""")]
    [InlineData("""{"listItemInfoJson": [{"name": null}]}""")]
    public void AnUnreadableTableIsLoggedAndLeftEmpty(string json)
    {
        Assert.Empty(LoadItems(json).listItemInfoJson);
        log.Expect("/iteminfojson.json");
    }

    [Fact]
    public void OnlySomeLookupsLogAMiss()
    {
        var tables = new JsonModule { listExchangeCodeInfoJson = [new() { id = 4, strCode = "aBc" }] };

        // Codes are compared without regard to case, and the logged miss below shows the code in
        // lower case.
        Assert.Equal(4, tables.GetExchangeCodeInfoJsonItemByCode("AbC")?.id);
        // Misses for items and stars return null in silence; only the code and language lookups
        // log theirs.
        Assert.Null(tables.GetItemInfoJsonItemById(9));
        Assert.Null(tables.GetMonsterStarInfoJsonItemByStar(9));
        Assert.Null(tables.GetExchangeCodeInfoJsonItemByCode("XY"));
        Assert.Equal("", tables.GetLanguageStrById(9));

        log.Allow("表里没有该数据");
        Assert.Equal(["ExchangeCode表里没有该数据，strCode = xy", "Language表里没有该数据，id = 9"], log.Errors);
    }

    [Fact]
    public void TheTableCheckReportsEveryBrokenReference()
    {
        // Good rows stand beside bad ones to show that only the bad are reported. Arena team
        // 1_10_2 passes, while 5_101_3 has a level of 101 and a star missing from the star table,
        // and x is no number. The 99 is looked up as a character only for the mission of type 1.
        using var tables = JsonModule.Substitute(new()
        {
            listMonsterStarInfoJson = [new() { star = 2 }],
            listMonsterInfoJson = [new() { id = 1, listLevelSkill = "7_1" }, new() { id = 5 }],
            listArenaNpcInfoJson = [new() { listFMData = "1_10_2" }, new() { listFMData = "5_101_3|1_x_2" }],
            listMissionInfoJson = [new() { id = 8, type = 1, num_finish = 99 }, new() { type = 2, num_finish = 99 }],
            listMonsterGroupInfoJson = [new() { id = 3, listMonsterData = "1_0_5" }],
            listNpcInfoJson = [new() { id_monster = 1, listDialogId = "4" }],
        });

        Tool_CheckJson.CheckJson();

        log.Allow("CheckJson");
        // The order is part of the check: arena, missions, groups, monsters, then characters.
        // Arena errors quote the whole team text, not just the faulty entry.
        Assert.Equal(
            [
                "Error, CheckJson_ArenaNpc, 精灵id有问题: 5_101_3|1_x_2",
                "Error, CheckJson_ArenaNpc 等级异常: 5_101_3|1_x_2",
                "Error, CheckJson_ArenaNpc 星级异常: 5_101_3|1_x_2",
                "Error, CheckJson_ArenaNpc 数据格式不对: 5_101_3|1_x_2",
                "Error, CheckJson_Mission, id: 8 没有该id的npc:99",
                "Error, CheckJson_MonsterGroup, id: 3 精灵等级异常:1_0_5",
                "Error, CheckJson_Monster, id: 1 没有该id的技能:7_1",
                "Error, CheckJson_Npc 对话表Id不对: 4",
            ],
            log.Errors);
    }
}
