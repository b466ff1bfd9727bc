/*
 * Holds the game's static tables and decides which set of them the program sees. Instance gives
 * the substitute set if there is one, and otherwise the shipped set, which Load reads from the
 * table folder on first use. Load fills each list through TableFile.ReadRows, where the row type
 * alone decides which file is read. Substitute swaps in another set and returns an object that
 * puts the earlier one back when disposed. LoadJson stands apart: it reads a file's text afresh on
 * each call and takes no notice of a substitute.
 */
namespace Client;

/// <summary>
/// The twenty static tables. Read once for the process and never changed, so any thread may use them.
/// </summary>
public sealed partial class JsonModule
{
    /// <summary>
    /// Lazy runs Load once even if several threads ask together; the others wait for its result.
    /// Nothing is read before the first use of Value, so Init called while a substitute is in place
    /// does not load these tables.
    /// </summary>
    static readonly Lazy<JsonModule> Shipped = new(() => Load(ContentFolder.PathOf(TableFile.Folder)));
    /// <summary>
    /// Null means that the shipped tables are in use. The field is shared by the whole process, so
    /// a substitute is seen by all threads, and volatile makes a swap visible to them.
    /// </summary>
    static volatile JsonModule? substitute;

    /// <summary>
    /// Looks at the substitute on each call, so code that keeps the result in a variable goes on
    /// using the old set after a swap.
    /// </summary>
    public static JsonModule Instance => substitute ?? Shipped.Value;

    /// <summary>
    /// Each list starts empty, so a set built by hand for Substitute may fill in only the tables it
    /// needs; lookups in the others find nothing.
    /// </summary>
    public IReadOnlyList<AbStateInfoJsonItem> listAbStateInfoJson { get; init; } = [];
    public IReadOnlyList<ArenaInfoJsonItem> listArenaInfoJson { get; init; } = [];
    public IReadOnlyList<ArenaNpcInfoJsonItem> listArenaNpcInfoJson { get; init; } = [];
    public IReadOnlyList<ButtonInfoJsonItem> listButtonInfoJson { get; init; } = [];
    public IReadOnlyList<CharacterInfoJsonItem> listCharacterInfoJson { get; init; } = [];
    public IReadOnlyList<MissionInfoJsonItem> listMissionInfoJson { get; init; } = [];
    public IReadOnlyList<DialogInfoJsonItem> listDialogInfoJson { get; init; } = [];
    public IReadOnlyList<EffectInfoJsonItem> listEffectInfoJson { get; init; } = [];
    public IReadOnlyList<GoldShopInfoJsonItem> listGoldShopInfoJson { get; init; } = [];
    public IReadOnlyList<ExchangeCodeInfoJsonItem> listExchangeCodeInfoJson { get; init; } = [];
    public IReadOnlyList<MapClipInfoJsonItem> listMapClipInfoJson { get; init; } = [];
    public IReadOnlyList<MonsterInfoJsonItem> listMonsterInfoJson { get; init; } = [];
    public IReadOnlyList<MonsterStarInfoJsonItem> listMonsterStarInfoJson { get; init; } = [];
    public IReadOnlyList<NatureInfoJsonItem> listNatureInfoJson { get; init; } = [];
    public IReadOnlyList<NpcInfoJsonItem> listNpcInfoJson { get; init; } = [];
    public IReadOnlyList<SkillInfoJsonItem> listSkillInfoJson { get; init; } = [];
    public IReadOnlyList<ItemInfoJsonItem> listItemInfoJson { get; init; } = [];
    public IReadOnlyList<LanguageInfoJsonItem> listLanguageInfoJson { get; init; } = [];
    public IReadOnlyList<MonsterGroupInfoJsonItem> listMonsterGroupInfoJson { get; init; } = [];
    public IReadOnlyList<TransmitInfoJsonItem> listTransmitInfoJson { get; init; } = [];

    /// <summary>Reads the tables now, so that the first lookup does not have to.</summary>
    public static void Init() => _ = Instance;

    /// <summary>The text of one of the game's table files, or null if it cannot be read.</summary>
    public static string? LoadJson(string jsonName) =>
        TableFile.ReadText(ContentFolder.PathOf(TableFile.Folder), jsonName);

    /// <summary>Reads a folder of tables. One that is missing or unreadable is logged and left empty.</summary>
    public static JsonModule Load(string folder) => new()
    {
        listAbStateInfoJson = TableFile.ReadRows<AbStateInfoJsonItem>(folder),
        listArenaInfoJson = TableFile.ReadRows<ArenaInfoJsonItem>(folder),
        listArenaNpcInfoJson = TableFile.ReadRows<ArenaNpcInfoJsonItem>(folder),
        listButtonInfoJson = TableFile.ReadRows<ButtonInfoJsonItem>(folder),
        listCharacterInfoJson = TableFile.ReadRows<CharacterInfoJsonItem>(folder),
        listMissionInfoJson = TableFile.ReadRows<MissionInfoJsonItem>(folder),
        listDialogInfoJson = TableFile.ReadRows<DialogInfoJsonItem>(folder),
        listEffectInfoJson = TableFile.ReadRows<EffectInfoJsonItem>(folder),
        listGoldShopInfoJson = TableFile.ReadRows<GoldShopInfoJsonItem>(folder),
        listExchangeCodeInfoJson = TableFile.ReadRows<ExchangeCodeInfoJsonItem>(folder),
        listMapClipInfoJson = TableFile.ReadRows<MapClipInfoJsonItem>(folder),
        listMonsterInfoJson = TableFile.ReadRows<MonsterInfoJsonItem>(folder),
        listMonsterStarInfoJson = TableFile.ReadRows<MonsterStarInfoJsonItem>(folder),
        listNatureInfoJson = TableFile.ReadRows<NatureInfoJsonItem>(folder),
        listNpcInfoJson = TableFile.ReadRows<NpcInfoJsonItem>(folder),
        listSkillInfoJson = TableFile.ReadRows<SkillInfoJsonItem>(folder),
        listItemInfoJson = TableFile.ReadRows<ItemInfoJsonItem>(folder),
        listLanguageInfoJson = TableFile.ReadRows<LanguageInfoJsonItem>(folder),
        listMonsterGroupInfoJson = TableFile.ReadRows<MonsterGroupInfoJsonItem>(folder),
        listTransmitInfoJson = TableFile.ReadRows<TransmitInfoJsonItem>(folder),
    };

    /// <summary>Puts other tables in the place of the game's own until the result is disposed.</summary>
    public static IDisposable Substitute(JsonModule tables)
    {
        // The current substitute must be remembered before it is overwritten, or disposal would
        // put back the new set instead of the earlier one.
        var restore = new Restore(substitute);
        substitute = tables;
        return restore;
    }

    /// <summary>
    /// Nested substitutes must be disposed in reverse order. With A and then B in place, disposing
    /// B brings back A and disposing A brings back null, the shipped tables.
    /// </summary>
    sealed class Restore(JsonModule? previous) : IDisposable
    {
        /// <summary>
        /// Writes the remembered value whatever is in place at that moment, so a late call also
        /// replaces a newer substitute.
        /// </summary>
        public void Dispose() => substitute = previous;
    }
}
