namespace Client;

/// <summary>
/// The player's choices that outlive the run. The password alone goes to the protected credential store.
/// </summary>
public sealed class PlayerPrefsModule
{
    public const string key_isSetUserAccount = "isSetUserAccount";
    public const string key_isSetPassword = "isSetPassword";
    public const string key_userAccount = "userAccount";
    public const string key_userPassword = "userPassword";
    public const string key_isOpenMusic = "isOpenMusic";
    public const string key_isOpenSound = "isOpenSound";
    public const string key_monsterSort = "monsterSort";

    readonly Platform platform = Scene.Current.Platform;

    static readonly SceneLocal<PlayerPrefsModule> Single = new(() => new());

    public static PlayerPrefsModule Instance => Single.Value;

    /// <summary>The stored text, or the empty text.</summary>
    public string GetValue(string key) => StoreOf(key).Get(key);

    /// <summary>Stores a text; the empty text removes the key.</summary>
    public void SetValue(string key, string value) => StoreOf(key).Set(key, value);

    /// <summary>On for exactly "True".</summary>
    public bool GetFlag(string key, bool whenAbsent = false) =>
        GetValue(key) is { Length: > 0 } text ? text == bool.TrueString : whenAbsent;

    public void SetFlag(string key, bool on) => SetValue(key, on ? bool.TrueString : bool.FalseString);

    /// <summary>0 if the key is absent or holds no number.</summary>
    public int GetNumber(string key) => Common.TryStringToInt(GetValue(key)) ?? 0;

    public void SetNumber(string key, int number) => SetValue(key, Common.IntToString(number));

    ITextStore StoreOf(string key) => key == key_userPassword ? platform.Credentials : platform.Preferences;
}
