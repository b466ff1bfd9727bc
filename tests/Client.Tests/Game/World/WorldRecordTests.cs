/*
 * Checks the text form of the world's records: reading, writing, and what remains after damaged
 * input. Examples holds one full text per record type and feeds two tests, one for an exact round
 * trip and one that damages each character in turn. The remaining tests fix where reading stops,
 * which values survive, and which edits and layers are accepted. LogWatch collects the errors that
 * the readers report instead of throwing, and is disposed after each test.
 */
using System.Globalization;

namespace Client.Tests;

public sealed class WorldRecordTests : IDisposable
{
    /// <summary>
    /// Outer fields are split by semicolons, and the pieces inside strMapLayerInfo by dollar signs.
    /// A grid is written as runs of value:count, with # between runs and | between rows, so
    /// 1:2#2:1|0:3 means the rows 1 1 2 and 0 0 0.
    /// </summary>
    const string Layer = "id=2;id_map=1;layerPosY=4;layerHeight=3;strMapLayerInfo=strMapInfo@1:2#2:1|0:3"
        + "$strDecalInfo@11:1#0:2|0:3$strObsInfo@0:2#101:1|0:3"
        + "$strListSlope@id:1#idMaplayer:2#pos:5,4,7#way:1_id:2#idMaplayer:2#pos:0,4,1#way:2"
        + "$strListGroup@$strListNpc@$strListTra@";

    readonly LogWatch log = new();

    public void Dispose() => log.Dispose();

    public static TheoryData<Type, string> Examples => new()
    {
        { typeof(MapLayerInfo), Layer },
        { typeof(MapInfo), "id:1#id_makeMap:7#mapName:新芽村#strMapSize:80,96#strClientLayerCount:0#sortNum:-2" },
        { typeof(TransmitInfo), "id:3#name:北门#id_maplayer:2#pos:1.5,4,2#way:1#to_id:1#to_pos:61,10,65" },
        { typeof(MonsterGroupInfo), "id:4#id_maplayer:2#pos:3,4,5#radius:6#num:2#strListMonster:5_3_10|7_5_30" },
        {
            typeof(NpcInfo),
            "id:9#id_maplayer:2#pos:3,4,5#way:2#id_monster:7#name:村长#type:1#typeNum:3#strListDialog:1_2"
            + "#strListFinishDialog:3#strListMonster:1_5|2_6#canLook:1#canMove:0#strListMovePos:1,2,3|4.5,5,6#canPass:0"
        },
        {
            typeof(DialogInfo),
            "id:1#name:村长#des:你好#showDes:#buttonType:4#listButtonInfo:"
            + "id@1$name@好$type@1$typeData@a$strDialogId@2_3|id@2$name@再见$type@0$typeData@$strDialogId@"
        },
    };

    [Theory]
    [MemberData(nameof(Examples))]
    public void WritesWhatItReadUnderAnyLocale(Type type, string text)
    {
        var before = CultureInfo.CurrentCulture;
        // The culture writes 1.5 as 1,5, which would collide with the comma between coordinates,
        // and uses another minus sign than the -2 in the map's example.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "−" } };
        try
        {
            var record = (TextRecord)Activator.CreateInstance(type)!;
            Assert.True(record.StringToInfo(text));
            Assert.Equal(text, record.InfoToString());
        }
        finally
        {
            // Restored even when an assertion fails, so the odd culture cannot leak into later
            // work on this thread.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [MemberData(nameof(Examples))]
    public void DamageNeverEscapesTheReaderAndLeavesARecordThatCanBeWritten(Type type, string text)
    {
        log.Allow("Error, ");
        // The empty string deletes a character, the separators break the structure at different
        // levels, 2147483647 is the largest int, and 1e39 lies beyond the range of a float.
        foreach (var junk in new[] { "", "#", ":", "$", "@", ";", "=", "|", "_", ",", "x", "-", "2147483647", "1e39" })
        {
            for (var at = 0; at < text.Length; at++)
            {
                // A new record each time keeps the damage of one text from affecting the next.
                var record = (TextRecord)Activator.CreateInstance(type)!;
                record.StringToInfo(text[..at] + junk + text[(at + 1)..]);
                // The result of reading is not checked, since some replacements are still valid
                // text; the record only has to remain writable.
                Assert.NotEmpty(record.InfoToString());
            }
        }
    }

    [Theory]
    [InlineData("id=2;layerHeight=1025;id_map=1")]
    [InlineData("id=2;strMapLayerInfo=strMapInfo@1:1025;id_map=1")]
    [InlineData("id=2;strMapLayerInfo=strMapInfo;id_map=1")]
    public void AFaultAtEitherLevelStopsTheLayer(string text)
    {
        var layer = Common.StringToRecord<MapLayerInfo>(text);

        // The id before the fault is kept, the id_map after it is never reached, and layerHeight
        // stays at its default of 1. A value of 1025 is refused, while the next test shows 1024
        // accepted.
        Assert.Equal((2, 0, 1), (layer.id, layer.id_map, layer.layerHeight));
        log.Expect("Error, MapLayerInfo读数据有误, value = " + text);
    }

    /// <summary>
    /// A slope covers one cell per unit of thickness, so the product counts. 1024 × 1024 is about a
    /// million cells and is kept, while 1024 × 60,000 is 61 million and leaves none. The 2000
    /// slopes of thickness 2 show that the count alone does not decide.
    /// </summary>
    [Theory]
    [InlineData(1024, 1024, 1024)]
    [InlineData(1024, 60_000, 0)]
    [InlineData(2, 2000, 2000)]
    public void SlopesThatNoGridCouldHoldStopTheLayer(int thickness, int count, int kept)
    {
        log.Allow("Error, MapLayerInfo读数据有误, value = ");
        // Separators alone are enough: count - 1 of them make count empty entries, each of which
        // still becomes a slope.
        var slopes = new string('_', count - 1);

        var layer = Common.StringToRecord<MapLayerInfo>(
            $"layerHeight={thickness};strMapLayerInfo=strListSlope@{slopes}");

        Assert.Equal(kept, layer.listSlopeInfo.Count);
    }

    [Fact]
    public void ADamagedSlopeOrAnEmptyInnerPieceDoesNot()
    {
        var layer = Common.StringToRecord<MapLayerInfo>("id=2;strMapLayerInfo=$strListSlope@id:6#way:x$strListNpc@1_2");

        // The slope keeps the id read before its fault and takes idMaplayer from the layer. The
        // characters after it are read as well, so neither fault ended the layer.
        Assert.Equal(
            (6, 2, "1_2"),
            (layer.listSlopeInfo.Single().id, layer.listSlopeInfo[0].idMaplayer, layer.strListNpc));
        // The empty piece comes from the dollar sign at the very start of the inner text.
        log.Expect("Error, SetMapInfo有误，str = ");
        log.Expect("Error, Slope读数据有误, value = id:6#way:x");
    }

    [Fact]
    public void AGroupSumsTheWeightsOfItsWholeEntries()
    {
        var group = Common.StringToRecord<MonsterGroupInfo>("strListMonster:5_3_10|6_4|7_5_30");
        // The entry 6_4 has two parts instead of three and is left out, so the total is 10 + 30 =
        // 40.
        Assert.Equal((2, 40), (group.listMGMonsterInfo.Count, group.maxRandomNum));

        group.StringToInfo("strListMonster:1_1_1|x");
        // The new entry has replaced the old list, but the unreadable x ended the reading before
        // the total was renewed, so it is still 40.
        Assert.Equal((1, 40), (group.listMGMonsterInfo.Count, group.maxRandomNum));
        log.Expect("MonsterGroupInfo读数据有误");
    }

    [Fact]
    public void ALayerReceivedAgainKeepsItsPlaceAndAStrangerIsIgnored()
    {
        var map = new MapInfo { id = 1 };
        // Layer 3 names map 9 as its owner and is refused. The second layer 1 takes the place of
        // the first, so the order stays 1_2 while its height becomes 5.
        foreach (var (id, owner, y) in new[] { (1, 1, 0), (2, 1, 0), (3, 9, 0), (1, 1, 5) })
            map.AddMapLayerInfo(new() { id = id, id_map = owner, layerPosY = y });

        Assert.Equal(("1_2", 1), (map.GetListLayerId(), map.GetMapLayerInfoByY(5)?.id));
    }

    [Fact]
    public void EditsStayInsideTheGridAndDecalsNeedLand()
    {
        var layer = new MapLayerInfo();
        layer.Init(new() { id = 1, mapSize = new(3, 1) });

        Assert.True(layer.SetMapItemInfo(0, 0, 0, MapClipType.Land_Snow));
        Assert.True(layer.SetMapItemInfo(0, 2, 0, MapClipType.Delete));
        Assert.True(layer.SetMapItemInfo(2, 0, 0, MapClipType.Decal_Snow));
        // True only says that the cell lies inside the grid: x = 1 has no land, so no decal is
        // stored there, as the final text shows.
        Assert.True(layer.SetMapItemInfo(2, 1, 0, MapClipType.Decal_Snow));
        Assert.True(layer.SetMapItemInfoByObs(101, 0, 0) && layer.SetMapItemInfoByObs(100, 1, 0));
        // With a size of 3 by 1, x = 3 and z = -1 are the first cells outside on their sides.
        Assert.False(layer.SetMapItemInfo(2, 3, 0, MapClipType.Decal_Snow) || layer.SetMapItemInfoByObs(101, 0, -1));

        // Each grid has a single row with its value at x = 0 and two empty cells after it, hence
        // one run of 1 and one of 2.
        Assert.StartsWith("strMapInfo@3:1#0:2$strDecalInfo@13:1#0:2$strObsInfo@101:1#0:2$", layer.GetMapLayerInfo());
    }
}
