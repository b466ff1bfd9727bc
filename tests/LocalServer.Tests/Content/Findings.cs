namespace LocalServer.Tests;

/// <summary>The faults that the content checks have found so far.</summary>
sealed class Findings
{
    readonly List<string> faults = [];

    /// <summary>Runs every check. A logged error, or an exception that ends one check, is a fault too.</summary>
    public static IReadOnlyList<string> Of(IEnumerable<Action<Findings>> checks)
    {
        var findings = new Findings();
        using var log = new LogWatch();
        log.Allow("");
        foreach (var check in checks)
            findings.Try($"{check.Method.DeclaringType?.Name} stopped", () => check(findings));
        return [.. findings.faults.Concat(log.Errors).Distinct()];
    }

    /// <summary>Runs one step, and reports an exception that ends it as a fault.</summary>
    public void Try(string what, Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            faults.Add($"{what}: {failure.Message}");
        }
    }

    public void Require(bool holds, string fault)
    {
        if (!holds)
            faults.Add(fault);
    }

    /// <summary>Reports each wanted value that is not there, as "{what} {value} is missing".</summary>
    public void RequireAll<T>(IEnumerable<T> wanted, IEnumerable<T> present, string what) =>
        faults.AddRange(wanted.Except(present).Select(value => $"{what} {value} is missing"));

    public void RequireUnique<T>(IEnumerable<T> keys, string what) where T : notnull => faults.AddRange(
        keys.CountBy(key => key).Where(count => count.Value > 1).Select(count => $"{what} {count.Key} occurs twice"));
}
