namespace Stage;

/// <summary>Texts by key that outlive the run: the player's preferences, or protected credentials.</summary>
public interface ITextStore
{
    /// <summary>The stored text, or the empty text when there is none.</summary>
    string Get(string key);

    /// <summary>Stores a text. The empty text removes the key.</summary>
    void Set(string key, string text);
}
