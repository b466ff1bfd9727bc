using System.Text.Json;
using System.Text.Json.Serialization;

namespace Client;

/// <summary>The generated JSON readers of the tables' rows.</summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    AllowTrailingCommas = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    IncludeFields = true,
    RespectNullableAnnotations = true)]
[JsonSerializable(typeof(AbStateInfoJsonItem))]
[JsonSerializable(typeof(ArenaInfoJsonItem))]
[JsonSerializable(typeof(ArenaNpcInfoJsonItem))]
[JsonSerializable(typeof(ButtonInfoJsonItem))]
[JsonSerializable(typeof(CharacterInfoJsonItem))]
[JsonSerializable(typeof(MissionInfoJsonItem))]
[JsonSerializable(typeof(DialogInfoJsonItem))]
[JsonSerializable(typeof(EffectInfoJsonItem))]
[JsonSerializable(typeof(GoldShopInfoJsonItem))]
[JsonSerializable(typeof(ExchangeCodeInfoJsonItem))]
[JsonSerializable(typeof(MapClipInfoJsonItem))]
[JsonSerializable(typeof(MonsterInfoJsonItem))]
[JsonSerializable(typeof(MonsterStarInfoJsonItem))]
[JsonSerializable(typeof(NatureInfoJsonItem))]
[JsonSerializable(typeof(NpcInfoJsonItem))]
[JsonSerializable(typeof(SkillInfoJsonItem))]
[JsonSerializable(typeof(ItemInfoJsonItem))]
[JsonSerializable(typeof(LanguageInfoJsonItem))]
[JsonSerializable(typeof(MonsterGroupInfoJsonItem))]
[JsonSerializable(typeof(TransmitInfoJsonItem))]
sealed partial class TableJsonContext : JsonSerializerContext;
