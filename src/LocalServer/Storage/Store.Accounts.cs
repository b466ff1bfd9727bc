namespace LocalServer;

// Accounts. An account has one role, which bears the account's id.
sealed partial class Store
{
    /// <summary>False if the name is taken.</summary>
    public bool AddAccount(string name, PasswordHash password) => Execute(
        "INSERT OR IGNORE INTO accounts (name, salt, hash, iterations) VALUES ($0, $1, $2, $3)",
        name, password.Salt, password.Hash, password.Iterations) > 0;

    public (int Id, PasswordHash? Password) FindAccount(string name) => Query(
        row => (row.GetInt32(0), new PasswordHash((byte[])row[1], (byte[])row[2], row.GetInt32(3))),
        "SELECT id, salt, hash, iterations FROM accounts WHERE name = $0", name).FirstOrDefault();

    /// <summary>False if another role has the name.</summary>
    public bool ClaimRoleName(int id, string name) =>
        Execute("UPDATE OR IGNORE accounts SET role_name = $1 WHERE id = $0", id, name) > 0;
}
