using System.Diagnostics.CodeAnalysis;

namespace LocalServer;

/// <summary>Who may log in.</summary>
public sealed class AccountBook
{
    const int LongestField = 14;

    readonly Store store;
    readonly int iterations;

    internal AccountBook(Store store, int iterations) => (this.store, this.iterations) = (store, iterations);

    /// <exception cref="Refusal">
    /// The name is taken, or the registration form would not have let a field pass.
    /// </exception>
    public void Register(string? name, string? password)
    {
        Refusal.Unless(IsWellFormed(name) && IsWellFormed(password), "a field is not 1 to 14 letters and digits");
        if (!store.AddAccount(name, PasswordHash.Of(password, iterations)))
            throw new Refusal("the account exists", new Register_S2C { code = (int)ErrorCodeDefine.Code_HasAccount });
    }

    /// <summary>The id of the account's role.</summary>
    /// <exception cref="Refusal">There is no such account, or the password is wrong.</exception>
    public int Authenticate(string? name, string? password)
    {
        var account = store.FindAccount(name ?? "");
        return account.Password?.Matches(password ?? "") == true
            ? account.Id
            : throw new Refusal(
                "wrong account or password", new Login_S2C { code = (int)ErrorCodeDefine.Code_AccountOrPasswordError });
    }

    static bool IsWellFormed([NotNullWhen(true)] string? field) =>
        field is { Length: > 0 and <= LongestField } && field.All(char.IsAsciiLetterOrDigit);
}
