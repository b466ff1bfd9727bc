/*
 * Of derives a key from the password and a fresh random salt and keeps both with the iteration
 * count; Matches repeats that derivation and compares the results.
 */
using System.Security.Cryptography;

namespace LocalServer;

/// <summary>All that is kept of a password: salted PBKDF2 with SHA-256.</summary>
sealed record PasswordHash(byte[] Salt, byte[] Hash, int Iterations)
{
    const int SaltBytes = 16;

    public static PasswordHash Of(string password, int iterations)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return new(salt, Derive(password, salt, iterations), iterations);
    }

    /// <summary>
    /// Uses the stored iteration count, so records made with different counts still verify.
    /// </summary>
    public bool Matches(string password) =>
        CryptographicOperations.FixedTimeEquals(Hash, Derive(password, Salt, Iterations));

    static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA256, SHA256.HashSizeInBytes);
}
