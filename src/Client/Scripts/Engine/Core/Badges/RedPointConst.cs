namespace Client;

/// <summary>
/// The badges' paths. {0} is the id of a monster, an item or a mission: fill it in with <see cref="Path"/>.
/// </summary>
public static class RedPointConst
{
    public const string main = "main";
    public const string main_monster = "main_monster";
    public const string main_monster_id = "main_monster_{0}";
    public const string main_monster_id_info = "main_monster_{0}_info";
    public const string main_monster_id_info_levelUp = "main_monster_{0}_info_levelUp";
    public const string main_monster_id_star = "main_monster_{0}_star";
    public const string main_monster_id_star_starUp = "main_monster_{0}_star_starUp";
    public const string main_monster_id_attr = "main_monster_{0}_attr";
    public const string main_monster_id_attr_refresh = "main_monster_{0}_attr_refresh";
    public const string main_bag = "main_bag";
    public const string main_bag_id = "main_bag_{0}";
    public const string main_mission = "main_mission";
    public const string main_mission_id = "main_mission_{0}";

    public static string Path(string pattern, int id) => pattern.Replace("{0}", Common.IntToString(id));
}
