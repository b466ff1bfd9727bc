namespace Client;

// Finding and filing records.
public static partial class Common
{
    /// <summary>Ends a lookup that found nothing: logs the error and gives null.</summary>
    internal static T? Missing<T>(string report) where T : class
    {
        Log.Error(report);
        return null;
    }

    /// <summary>Stores a record in place of the one with the same id, or else at the end.</summary>
    internal static void Store<T>(this List<T> list, T record, Func<T, int> idOf)
    {
        var index = list.FindIndex(held => idOf(held) == idOf(record));
        if (index < 0)
            list.Add(record);
        else
            list[index] = record;
    }
}
