/*
 * Carries one rank row, either read from a record's text through the keys below or filled in
 * directly, as UI_Arena does for the player's own row.
 */
namespace Client;

/// <summary>One row of the arena's ranks.</summary>
public sealed class ArenaRankInfo : TextRecord
{
    public int id_info = -1;
    public int id_arena = -1;
    public int level = 1;

    /// <summary>The species whose icon is the role's portrait.</summary>
    public int id_icon = 1;
    public string name = "";
    public int score;

    protected override RecordSyntax Syntax =>
        RecordSyntax.Hash("ArenaRankInfo") with { AbortText = "Error, ArenaRank读SQL报错, value = ", LogsCause = true };

    /// <summary>
    /// The strings are the names used in the record's text, so they must match it even if a field
    /// is renamed.
    /// </summary>
    protected override void DeclareKeys(RecordKeys keys)
    {
        keys.Field("id_info", ref id_info);
        keys.Field("id_arena", ref id_arena);
        keys.Field("level", ref level);
        keys.Field("id_icon", ref id_icon);
        keys.Field("name", ref name);
        keys.Field("score", ref score);
    }
}
