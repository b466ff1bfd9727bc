namespace Client;

// The program-wide values, the shared random source and the small checks.
public static partial class Common
{
    /// <summary>Sent in the handshake.</summary>
    public const int game_version = 14;

    static readonly SceneLocal<int> Server = new(() => 2);
    static readonly SceneLocal<bool> Test = new(() => false);

    /// <summary>Which of the two servers to connect to.</summary>
    public static int id_server { get => Server.Value; set => Server.Value = value; }

    /// <summary>Shows the map editor's button and makes wild monsters stand still.</summary>
    public static bool isTest { get => Test.Value; set => Test.Value = value; }

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public static float Random(int min, int max) => Dice.Range(min, max);

    public static int RandomIndex(int count) => (int)Random(0, count);

    /// <summary>Removes a random element from the pool and returns it.</summary>
    public static T DrawFrom<T>(List<T> pool)
    {
        var index = RandomIndex(pool.Count);
        var drawn = pool[index];
        pool.RemoveAt(index);
        return drawn;
    }

    public static bool IsWin(FinishType finishType) => finishType is >= FinishType.win_one and <= FinishType.finish;

    /// <summary>Whether two members are of one species.</summary>
    public static bool CheckSameMonster(List<FightMonsterInfo> list) =>
        list.DistinctBy(member => member.monsterInfo.id_monster).Count() < list.Count;

    public static string GetSpriteNameByQuality(int quality) => quality switch
    {
        0 => "bg_8",
        >= 1 and <= 5 => FormattableString.Invariant($"item_bg_{quality}"),
        _ => "",
    };

    /// <summary>Folds each angle toward -180 to 180 by at most one turn.</summary>
    public static Vector3 CheckAngles(Vector3 angles)
    {
        static float Fold(float angle) => angle > 180 ? angle - 360 : angle < -180 ? angle + 360 : angle;
        return new(Fold(angles.X), Fold(angles.Y), Fold(angles.Z));
    }
}
