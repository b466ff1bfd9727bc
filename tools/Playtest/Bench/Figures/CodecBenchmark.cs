/*
 * Times a login reply and a battle round through pack and unpack, and through JSON and back, and
 * reports the first time divided by the second. Measure builds both messages once, from the same
 * thirty monsters, so building them is not timed. Each sample then runs the two local functions in
 * turn through Repeated, and a figure below 1 means that the codec is faster.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Playtest;

/// <summary>The game's codec against source-generated JSON, both ways, on a login reply and a battle round.</summary>
sealed partial class CodecBenchmark : Benchmark
{
    const int Rounds = 2000;
    const int Samples = 15;

    protected override void Measure()
    {
        var team = Enumerable.Range(1, 30).Select(Monster).ToList();
        var login = new Login_S2C
        {
            code = 1,
            strRoleInfoData = new RoleInfo { userName = "小满" }.InfoToString(),
            strOtherData = new OtherInfo().InfoToString(),
        };
        login.listStrMonsterData.AddRange(team.Select(monster => monster.InfoToString()));
        var round = new RoundInfo_S2C { code = 1, id_fight = 1, curRound = 3, endChooseTime = "1804644000" };
        round.listFMData.AddRange(team.Take(2).Select(monster => new FightMonsterInfo(monster, 0).InfoToString()));
        round.listStrRoundData.AddRange(Enumerable.Repeat(new OneMonsterRoundInfo().InfoToString(), 2));

        // The division happens inside each sample, so a slowdown that covers both halves mostly
        // cancels out, and the median discounts samples where it hit only one.
        Report("codec.ratio", Median(Samples, () => Repeated(OverTheWire) / Repeated(OverJson)));

        void OverTheWire()
        {
            NetUtilcs.UnpackNetMsg(NetUtilcs.PackNetMsg(login));
            NetUtilcs.UnpackNetMsg(NetUtilcs.PackNetMsg(round));
        }

        void OverJson()
        {
            var (loginType, roundType) = (Json.Default.Login_S2C, Json.Default.RoundInfo_S2C);
            JsonSerializer.Deserialize(JsonSerializer.SerializeToUtf8Bytes(login, loginType), loginType);
            JsonSerializer.Deserialize(JsonSerializer.SerializeToUtf8Bytes(round, roundType), roundType);
        }
    }

    static MonsterInfo Monster(int id)
    {
        var rows = JsonModule.Instance.listMonsterInfoJson;
        var monster = new MonsterInfo();
        // The remainder keeps the index within the table: with 12 rows, id 30 takes row 6. An
        // empty table would fail here with a division by zero.
        monster.Init(id, rows[id % rows.Count].id, id_info: 1, level: 20, star: 4, MonsterRandomAttrType.Wild);
        return monster;
    }

    static double Repeated(Action work) => Time(() =>
    {
        for (var round = 0; round < Rounds; round++)
            work();
    });

    // Without Populate the read-only lists would be skipped, and JSON would do only half the work.
    [JsonSourceGenerationOptions(PreferredObjectCreationHandling = JsonObjectCreationHandling.Populate)]
    [JsonSerializable(typeof(Login_S2C))]
    [JsonSerializable(typeof(RoundInfo_S2C))]
    sealed partial class Json : JsonSerializerContext;
}
