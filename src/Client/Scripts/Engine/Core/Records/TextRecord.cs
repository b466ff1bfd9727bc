namespace Client;

/// <summary>
/// Data that travels as key/value pairs in a text. A record gives its separators and lists its keys once; reading
/// and writing both follow that list. Nothing is escaped, so a nested record uses other separators than its owner.
/// </summary>
public abstract class TextRecord
{
    protected abstract RecordSyntax Syntax { get; }

    /// <summary>Reads in place: absent keys keep their values, unknown keys are ignored. Never throws.</summary>
    /// <returns>False if a fault stopped the reading. It has been logged, and what was read before it stays.</returns>
    public bool StringToInfo(string? text)
    {
        try
        {
            BeforeReading();
            ReadPairs(text);
            AfterReading();
            return true;
        }
        catch (Exception failure)
        {
            Log.Error((Syntax.AbortText ?? $"Error, {Syntax.Label}读数据有误, value = ") + text);
            if (Syntax.LogsCause)
                Log.Error(failure.Message);
            return false;
        }
    }

    /// <exception cref="FormatException">The value does not suit the key.</exception>
    public void SetByKeyValue(string key, string value) => DeclareKeys(RecordKeys.Assigning(key, value));

    public string InfoToString()
    {
        var syntax = Syntax;
        var pairs = new List<string>();
        DeclareKeys(RecordKeys.Writing((key, value) => pairs.Add(key + syntax.KeyValue + value)));
        return string.Join(syntax.Pair, pairs);
    }

    /// <summary>Names every key, in the order in which they are written.</summary>
    protected abstract void DeclareKeys(RecordKeys keys);

    protected virtual void BeforeReading()
    {
    }

    /// <summary>Runs only if every piece was read. A failure here counts as a stopped reading.</summary>
    protected virtual void AfterReading()
    {
    }

    protected virtual void ReportSkippedPiece(string text) => Log.Error($"Error, {Syntax.Label}读数据有误，value = {text}");

    /// <summary>Lets a record carry another record's keys among its own.</summary>
    protected static void IncludeKeysOf(TextRecord other, RecordKeys keys) => other.DeclareKeys(keys);

    /// <summary>The reading loop, whose faults pass to the caller.</summary>
    internal void ReadPairs(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return;

        var syntax = Syntax;
        foreach (var piece in text.Split(syntax.Pair))
        {
            if (piece.Split(syntax.KeyValue) is [var key, var value, ..])
                SetByKeyValue(key, value);
            else if (piece == "" || syntax.SkipsShortPieces)
                ReportSkippedPiece(text);
            else
                throw new FormatException($"The piece '{piece}' has no '{syntax.KeyValue}'.");
        }
    }
}
