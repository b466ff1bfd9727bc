/*
 * Pins down the binary message format: exact bytes written, loose input still accepted, faults
 * contained, and frames cut from a stream. Most tests serialize or deserialize through NetUtilcs
 * and compare with hex text that the Hex helper turns into bytes, while Fill gives each message
 * distinct values for the round trip. Messages written to the static Log are collected in `lines`,
 * where tests look for decoding errors or their absence.
 */
using System.Collections;
using System.Security.Cryptography;
using System.Text;
using CsCheck;

namespace Client.Tests;

public sealed class CodecTests : IDisposable
{
    const string DecodeError = "反序列化出错, type = ";

    readonly List<string> lines = [];

    public CodecTests() => Log.Written += Record;

    /// <summary>
    /// Log.Written and isShowNetLog are static and outlive the instance. Left in place, the handler
    /// would go on collecting, and the flag would leave logging on for later tests.
    /// </summary>
    public void Dispose()
    {
        Log.Written -= Record;
        NetUtilcs.isShowNetLog = false;
    }

    /// <summary>
    /// A frame is payload length and message id, two little-endian bytes each, then fields of
    /// index, kind, length and data. In the first one, 7 payload bytes go to id 0x66 = 102, and
    /// field 0 of kind 1 holds 4 bytes with the value 1. Empty texts and null records are left out,
    /// while zero numbers and false are written. List entries carry their position, so an empty
    /// text leaves a gap between 0 and 2.
    /// </summary>
    public static TheoryData<ProtoMessage, string> Frames => new()
    {
        { new HeartBeat_S2C { code = 1 }, "0700 6600 000104 01000000" },
        { new Handshake { version = 14 }, "0E00 0000 000104 00000000 010104 0E000000" },
        { new ArenaMatch_C2S { id_info = -1 }, "0B00 3B08 000104 FFFFFFFF 010201 00" },
        { new Login_C2S { account = "", password = "灵" }, "0600 CB00 010303 E781B5" },
        { new Register_C2S(), "0000 C900" },
        {
            new Register_C2S { userData = new() { userAccount = "a", userPassword = "b" } },
            "1900 C900 000E16 000104 00000000 010301 61 020301 62 030104 00000000"
        },
        {
            new MonsterStarUp_C2S { listUseMonsterId = { 5, 6, 7 } },
            "2600 F903 000104 00000000 010104 00000000 020415 000104 05000000 010104 06000000 020104 07000000"
        },
        {
            new RewardItem_S2C { listReward = { "a", "", "c" } },
            "1200 120E 000104 00000000 010408 000301 61 020301 63"
        },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void WritesTheExactBytes(ProtoMessage record, string frame) =>
        Assert.Equal(Hex(frame), NetUtilcs.PackNetMsg(record));

    /// <summary>
    /// One byte holds a length up to 254. From 255 on, a 0 byte is followed by a four-byte length.
    /// Bytes count and not characters: 100 characters of three bytes each give 300 = 0x012C.
    /// </summary>
    [Theory]
    [InlineData('a', 254, "0003 FE")]
    [InlineData('a', 255, "0003 00 FF000000")]
    [InlineData('灵', 100, "0003 00 2C010000")]
    public void EscapesLengthsFrom255Bytes(char letter, int count, string header)
    {
        var text = new string(letter, count);
        var bytes = NetUtilcs.Serialize(new Login_C2S { account = text });
        Assert.Equal(Hex(header), bytes[..Hex(header).Length]);
        Assert.Equal(text, NetUtilcs.Deserialize<Login_C2S>(bytes).account);
    }

    // The local server shares these classes, so no other test notices a moved field or a changed id. Other servers do.
    [Fact]
    public void TheMessageSetIsTheOneThatServersSpeak()
    {
        var messages = Enum.GetValues<ProtoDefine>()
            .Select(id => Describe((int)id, CreateProtoBuf.GetProtoData((ushort)id, [])!.GetType()));
        var nested = Enum.GetValues<NetUtilcs.NetTag>()
            .Select(tag => (Tag: (int)tag, Type: NetUtilcs.CreateObjByTag(tag).GetType()))
            .Where(record => record.Type.IsPublic)
            .Select(record => Describe(record.Tag, record.Type));

        // The digest covers ids, class names, and field names, types and order. A mismatch does
        // not say what changed, so compare the described lines to find out.
        Assert.Equal(
            "C22DB6BE9DC99FC3500F51B4A490F30C67EB7FC96A208097CEA476AE674C7284",
            Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', messages.Concat(nested))))));

        static string Describe(int number, Type record) => $"{number} {record.Name}:" + string.Join(
            ',', RecordLayout.Of(record).Fields.Select(field => $"{field.Name} {Kind(field.Type)}"));

        static string Kind(Type type) => type.IsGenericType ? $"{type.GenericTypeArguments[0].Name}[]" : type.Name;
    }

    [Fact]
    public void EveryMessageSurvivesTheWireWithAllFieldsFilled()
    {
        foreach (var id in Enum.GetValues<ProtoDefine>())
        {
            var sent = CreateProtoBuf.GetProtoData((ushort)id, [])!;
            Fill(sent);
            // Packing and unpacking share one layout, so this finds lost or mixed-up values but
            // not a change made to both sides. The exact bytes are tested above.
            var received = NetUtilcs.UnpackNetMsg(NetUtilcs.PackNetMsg(sent))!;
            Assert.Equal((ushort)id, received.ProtoId);
            Assert.Equivalent(sent, received.ProtoData, strict: true);
        }

        Assert.Empty(lines);
    }

    /// <summary>
    /// A number may use fewer than four bytes, as 2C01 = 300, or more, with the surplus ignored.
    /// Fields may come in any order, a repeated field overwrites the earlier value, and a header
    /// without data leaves the default. A flag byte of 2 is read as false. None of this may log an
    /// error.
    /// </summary>
    [Theory]
    [InlineData("000102 2C01 010201 02", 300, false)]
    [InlineData("010201 01 000106 010000000909 FFFFFF", 1, true)]
    [InlineData("000101 01 000100 01000000 02", 2, false)]
    [InlineData("000101", 0, false)]
    public void ReadsLooseButLegalPayloads(string payload, int code, bool isSure)
    {
        var reply = NetUtilcs.Deserialize<ArenaMatch_S2C>(Hex(payload));
        Assert.Equal((code, isSure), (reply.code, reply.isSure));
        Assert.Empty(lines);
    }

    [Theory]
    [InlineData("020101 01")] // one past the last field
    [InlineData("000109 01")] // longer than the rest
    [InlineData("000100 FFFFFFFF 01")] // negative length
    [InlineData("000100 FFFFFF7F 01")] // huge length
    [InlineData("000100 01")] // cut inside the length
    [InlineData("000301 61")] // text for a number
    [InlineData("000701 61")] // a record kind without a class
    [InlineData("000404 00010101")] // list for a number
    [InlineData("010301 61")] // text for a list
    [InlineData("010404 00010101")] // number in a list of texts
    public void AFaultyFieldEndsTheRecordAndKeepsWhatCameBefore(string fault)
    {
        // The prefix sets code to 7. Several faults aim at field 0 again and must not disturb that
        // value.
        var reply = NetUtilcs.Deserialize<RewardItem_S2C>(Hex($"000101 07 {fault}"));
        Assert.Equal(7, reply.code);
        Assert.Empty(reply.listReward);
        Assert.Contains(DecodeError + "RewardItem_S2C", lines);
    }

    [Fact]
    public void AFaultInsideANestedRecordEndsOnlyThatRecord()
    {
        // Field 1 is a record of 8 bytes: id 5, then the unknown field 0x63. That ends the inner
        // record, but the outer one steps over the stated 8 bytes and still reads id_info 9.
        var request = NetUtilcs.Deserialize<AddMonster_C2S>(Hex("011108 00010105 63010101 000101 09"));
        Assert.Equal((5, 9), (request.monsterData!.id, request.id_info));
        Assert.Contains(DecodeError + "MonsterData", lines);
    }

    [Fact]
    public void EndlessNestingIsRefusedAtItsFirstMisfit()
    {
        const int Depth = 9000;
        // Each level is a 7-byte header whose length covers the levels still to come, 7 * (Depth -
        // level), down to 0 for the innermost. Field 1 of the inner record does not fit kind 17,
        // so decoding stops there with one error and does not recurse 9000 deep.
        var payload = Enumerable.Range(1, Depth)
            .SelectMany(level => (byte[])[1, 17, 0, .. NetUtilcs.Int32ToBytes(7 * (Depth - level))]);
        Assert.NotNull(NetUtilcs.Deserialize<AddMonster_C2S>([.. payload]).monsterData);
        Assert.Single(lines, line => line.StartsWith(DecodeError));
    }

    /// <summary>
    /// Small bytes are favoured because they form plausible indexes, kinds and lengths, which get
    /// further into the decoder than plain random ones. One thread is used because decoding errors
    /// are added to `lines`, a List that is not made for concurrent writes.
    /// </summary>
    [Fact]
    public void NoPayloadMakesTheDecoderThrow() =>
        Gen.Select(Gen.Enum<ProtoDefine>(), Gen.OneOf(Gen.Byte[0, 4], Gen.Byte[0, 22], Gen.Byte).Array[0, 60])
            .Sample((id, payload) => CreateProtoBuf.GetProtoData((ushort)id, payload) != null, iter: 3000, threads: 1);

    [Fact]
    public void PasswordsNeverReachTheLog()
    {
        NetUtilcs.isShowNetLog = true;
        ProtoMessage[] requests =
        [
            new Login_C2S { password = "zzz" },
            new GMLogin_C2S { password = "zzz" },
            new Register_C2S { userData = new() { userPassword = "zzz" } },
            new ExchangeCode_C2S { strCode = "aaa" },
        ];
        // The appended unknown field 0x63 forces a decoding error, so the logging of faulty
        // payloads is tested along with that of values.
        foreach (var request in requests)
            NetUtilcs.Deserialize(request.GetType(), [.. NetUtilcs.Serialize(request), .. Hex("630101 01")]);

        // The text zzz would show up as the byte values 122 in a dump, so both forms are searched
        // for.
        Assert.DoesNotContain(lines, line => line.Contains("zzz") || line.Contains("122, 122"));
        // The exchange code does appear in both forms, which shows that logging was on. Without
        // this, the missing passwords would prove nothing.
        Assert.Contains("值：aaa", lines);
        Assert.Contains("97, 97, 97, ", lines);
    }

    [Fact]
    public void APayloadTooLongForItsHeaderIsRefused()
    {
        // The text's own header takes 7 bytes, so 65535 - 7 letters just fill the two-byte payload
        // length. One more gives null and a single log line that names the message.
        Assert.NotNull(NetUtilcs.PackNetMsg(new Login_C2S { account = new('a', 65535 - 7) }));
        Assert.Null(NetUtilcs.PackNetMsg(new Login_C2S { account = new('a', 65535 - 6) }));
        Assert.Contains("Login_C2S", Assert.Single(lines));
    }

    [Fact]
    public void FramesAreCutAlikeHoweverTheReadsFall()
    {
        // Three frames in a row: a heartbeat without payload, id 0x03E7 = 999 with two bytes and
        // no class, and a message with a long length.
        byte[] stream =
        [
            .. Hex("0000 6600"), .. Hex("0200 E703 0102"),
            .. NetUtilcs.PackNetMsg(new ShowMaxTips_S2C { str = new('a', 300) })!,
        ];
        // Reads range from single bytes, which split even the headers, to the whole stream at
        // once.
        Gen.Int[1, stream.Length].Sample(
            readSize =>
            {
                var (cutter, cut) = (new FrameCutter(), new List<NetMsgData>());
                foreach (var read in stream.Chunk(readSize))
                    cutter.Feed(read, cut.Add);
                Assert.Equal([102, 999, 3414], cut.Select(message => (int)message.ProtoId));
                Assert.IsType<HeartBeat_S2C>(cut[0].ProtoData);
                // An unknown id is still delivered, with null data, and its payload is stepped
                // over so that the next frame starts in the right place.
                Assert.Null(cut[1].ProtoData);
                Assert.Equal(300, ((ShowMaxTips_S2C)cut[2].ProtoData!).str!.Length);
            },
            threads: 1);
    }

    static byte[] Hex(string text) => Convert.FromHexString(text.Replace(" ", ""));

    /// <summary>
    /// Numbers and texts within one record draw on a rising counter, so two swapped fields would
    /// not compare equal. A list gets one entry, and other types are created and filled in turn
    /// with a counter of their own.
    /// </summary>
    static object Fill(object record)
    {
        var number = 0;
        foreach (var field in record.GetType().GetProperties())
        {
            if (field.GetValue(record) is IList list)
                list.Add(Sample(field.PropertyType.GenericTypeArguments[0]));
            else
                field.SetValue(record, Sample(field.PropertyType));
        }

        return record;

        object Sample(Type type) => Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 => ++number,
            TypeCode.Boolean => true,
            TypeCode.String => $"精灵{++number}",
            _ => Fill(Activator.CreateInstance(type)!),
        };
    }

    void Record(LogEntry entry) => lines.Add(entry.Message);
}
