using System.Text;
using Microsoft.Identity.Client.Extensions.Msal;

namespace Stage.Desktop;

/// <summary>
/// Secrets in the system's keeping: DPAPI, the Keychain or libsecret. Where that is missing nothing is remembered.
/// </summary>
/// <param name="folder">Each data folder has secrets of its own.</param>
public sealed class SystemCredentials(string application, string folder) : ITextStore
{
    bool hasWarned;

    public string Get(string key) => Encoding.UTF8.GetString(Use(key, storage => storage.ReadData()) ?? []);

    public void Set(string key, string text) => Use(key, storage =>
    {
        if (text == "")
            storage.Clear();
        else
            storage.WriteData(Encoding.UTF8.GetBytes(text));
        return null;
    });

    byte[]? Use(string key, Func<Storage, byte[]?> operation)
    {
        var properties = new StorageCreationPropertiesBuilder($"{key}.protected", folder)
            .WithMacKeyChain(application, $"{key} ({folder})")
            .WithLinuxKeyring(application, "default", $"{application}: {key}", new("key", key), new("folder", folder))
            .Build();
        try
        {
            return operation(Storage.Create(properties));
        }
        // Each system fails in its own way: a missing library, no message bus, a locked keyring.
        catch (Exception error)
        {
            if (!hasWarned)
                Log.Warning($"No password is remembered: the credential store failed ({error.GetType().Name}).");
            hasWarned = true;
            return null;
        }
    }
}
