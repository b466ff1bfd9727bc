/*
 * Finds table rows by id, or by another key such as star, type or gift code. The single-row
 * lookups go through Find, a linear scan, and those that use FindOrLog also report a miss under
 * the table's name. Callers must handle null in both cases. The two list lookups filter a whole
 * table instead and give an empty list when nothing matches.
 */
namespace Client;

// Lookups. The first row in file order wins; a miss gives null.
public sealed partial class JsonModule
{
    public AbStateInfoJsonItem? GetAbStateInfoJsonItemById(int id) =>
        FindOrLog(listAbStateInfoJson, row => row.id, id, "AbState");

    public ArenaInfoJsonItem? GetArenaInfoJsonItemById(int id) =>
        FindOrLog(listArenaInfoJson, row => row.id, id, "Arena");

    public ArenaNpcInfoJsonItem? GetArenaNpcInfoJsonItemById(int id) =>
        FindOrLog(listArenaNpcInfoJson, row => row.id, id, "ArenaNpc");

    public ButtonInfoJsonItem? GetButtonInfoJsonItemById(int id) =>
        FindOrLog(listButtonInfoJson, row => row.id, id, "Button");

    /// <summary>
    /// GameMath.GetMonsterAttribute accepts a null from here: neither stat index then matches, and
    /// the factor stays 1.
    /// </summary>
    public CharacterInfoJsonItem? GetCharacterInfoJsonItemById(int id) =>
        FindOrLog(listCharacterInfoJson, row => row.id, id, "Character");

    public DialogInfoJsonItem? GetDialogInfoJsonItemById(int id) =>
        FindOrLog(listDialogInfoJson, row => row.id, id, "Dialog");

    public EffectInfoJsonItem? GetEffectInfoJsonItemById(int id) =>
        FindOrLog(listEffectInfoJson, row => row.id, id, "Effect");

    /// <summary>
    /// Uses Find, so an unknown id gives null without a report.
    /// </summary>
    public ExchangeCodeInfoJsonItem? GetExchangeCodeInfoJsonItemById(int id) =>
        Find(listExchangeCodeInfoJson, row => row.id, id);

    public GoldShopInfoJsonItem? GetGoldShopInfoJsonItemById(int id) =>
        FindOrLog(listGoldShopInfoJson, row => row.id, id, "GoldShop");

    /// <summary>
    /// An unknown item id is not reported either; the caller learns of it only from the null.
    /// </summary>
    public ItemInfoJsonItem? GetItemInfoJsonItemById(int id) =>
        Find(listItemInfoJson, row => row.id, id);

    public LanguageInfoJsonItem? GetLanguageInfoJsonItemById(int id) =>
        FindOrLog(listLanguageInfoJson, row => row.id, id, "Language");

    public MapClipInfoJsonItem? GetMapClipInfoJsonItemById(int id) =>
        FindOrLog(listMapClipInfoJson, row => row.id, id, "MapClip");

    public MissionInfoJsonItem? GetMissionInfoJsonItemById(int id) =>
        FindOrLog(listMissionInfoJson, row => row.id, id, "Mission");

    public MonsterInfoJsonItem? GetMonsterInfoJsonItemById(int id) =>
        FindOrLog(listMonsterInfoJson, row => row.id, id, "Monster");

    public MonsterGroupInfoJsonItem? GetMonsterGroupInfoJsonItemById(int id) =>
        FindOrLog(listMonsterGroupInfoJson, row => row.id, id, "MonsterGroup");

    public NatureInfoJsonItem? GetNatureInfoJsonItemById(int id) =>
        FindOrLog(listNatureInfoJson, row => row.id, id, "Nature");

    public NpcInfoJsonItem? GetNpcInfoJsonItemById(int id) =>
        FindOrLog(listNpcInfoJson, row => row.id, id, "Npc");

    public SkillInfoJsonItem? GetSkillInfoJsonItemById(int id) =>
        FindOrLog(listSkillInfoJson, row => row.id, id, "Skill");

    public TransmitInfoJsonItem? GetTransmitInfoJsonItemById(int id) =>
        FindOrLog(listTransmitInfoJson, row => row.id, id, "Transmit");

    /// <summary>
    /// The key is the star grade, as these rows have no id. A miss is silent, which lets
    /// Tool_CheckJson.CheckTeam test a star and write its own finding.
    /// </summary>
    public MonsterStarInfoJsonItem? GetMonsterStarInfoJsonItemByStar(int level_star) =>
        Find(listMonsterStarInfoJson, row => row.star, level_star);

    /// <summary>
    /// Several rows may share a type; the earliest in the table is the one returned, so the order
    /// of the rows matters here.
    /// </summary>
    public MapClipInfoJsonItem? GetMapClipInfoJsonItemByType(int type) =>
        FindOrLog(listMapClipInfoJson, row => row.type, type, "MapClip", keyName: "type");

    /// <summary>The gift code's row, whatever the case of its letters.</summary>
    public ExchangeCodeInfoJsonItem? GetExchangeCodeInfoJsonItemByCode(string strCode) =>
        FindOrLog(listExchangeCodeInfoJson, row => row.strCode.ToLowerInvariant(), strCode.ToLowerInvariant(),
            "ExchangeCode", keyName: "strCode");

    /// <summary>
    /// Builds a new list on each call, in table order, so a caller may sort or change it without
    /// touching the table. The rows in it are still the shared ones.
    /// </summary>
    public List<GoldShopInfoJsonItem> GetListGoldShopInfoJsonItemByType(int shopType) =>
        [.. listGoldShopInfoJson.Where(row => row.shopType == shopType)];

    /// <summary>
    /// Also a new list of shared rows; changing a row would change it for every reader of the
    /// table.
    /// </summary>
    public List<ItemInfoJsonItem> GetItemInfoJsonItemByItemType(int itemType) =>
        [.. listItemInfoJson.Where(row => row.itemType == itemType)];

    /// <summary>
    /// A missing text is reported by the lookup and becomes an empty string, so callers need no
    /// null check.
    /// </summary>
    public string GetLanguageStrById(int id) => GetLanguageInfoJsonItemById(id)?.str_CN ?? "";

    /// <summary>
    /// TKey is IEquatable so that int and string keys compare by value, without boxing the ints.
    /// String keys compare exactly, which is why the gift code lookup lowers the case on both sides
    /// first.
    /// </summary>
    static TRow? Find<TRow, TKey>(IReadOnlyList<TRow> rows, Func<TRow, TKey> keyOf, TKey key)
        where TRow : class
        where TKey : IEquatable<TKey>
    {
        for (var i = 0; i < rows.Count; i++)
        {
            if (key.Equals(keyOf(rows[i])))
                return rows[i];
        }
        return null;
    }

    /// <summary>
    /// keyName only words the message: it must name the field that keyOf reads, or the report will
    /// point to the wrong column.
    /// </summary>
    static TRow? FindOrLog<TRow, TKey>(
        IReadOnlyList<TRow> rows, Func<TRow, TKey> keyOf, TKey key, string table, string keyName = "id")
        where TRow : class
        where TKey : IEquatable<TKey> =>
        Find(rows, keyOf, key)
        ?? Common.Missing<TRow>(FormattableString.Invariant($"{table}表里没有该数据，{keyName} = {key}"));
}
