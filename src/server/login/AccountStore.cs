namespace Mokko.Server;

/// <summary>Who may log in as whom. Secrets and tokens are stored only as hashes.</summary>
internal sealed class AccountStore(Database database)
{
    /// <summary>The id of the token's player, or 0.</summary>
    public uint OwnerOf(string token) =>
        database.Value<uint>("SELECT player FROM tokens WHERE hash = $1", Credential.HashToken(token));

    public string IssueToken(uint playerId)
    {
        var token = Credential.NewToken();
        AddToken(playerId, Credential.HashToken(token));
        return token;
    }

    public void RevokeOtherTokens(uint playerId, string kept) =>
        database.Execute("DELETE FROM tokens WHERE player = $1 AND hash != $2", playerId, Credential.HashToken(kept));

    public (uint PlayerId, string SecretHash)? Find(LoginMethods method, string name) => database.Query<(uint, string)?>(
        row => (row.GetFieldValue<uint>(0), row.GetString(1)),
        "SELECT player, secret_hash FROM credentials WHERE method = $1 AND name = $2", (int)method, name).FirstOrDefault();

    /// <summary>Keeps an unknown credential until its device registers. The token given back is valid from then on.</summary>
    public string AddApplicant(string device, Credential credential)
    {
        var token = Credential.NewToken();
        database.Execute(
            "INSERT OR REPLACE INTO applicants VALUES ($1, $2, $3, $4, $5)",
            device, (int)credential.Method, credential.Name, credential.HashSecret(), Credential.HashToken(token));
        return token;
    }

    public Applicant? TakeApplicant(string device) => database.Query(
        row => new Applicant((LoginMethods)row.GetInt32(0), row.GetString(1), row.GetString(2), row.GetString(3)),
        "DELETE FROM applicants WHERE device = $1 RETURNING method, name, secret_hash, token_hash", device).FirstOrDefault();

    public void Admit(Applicant applicant, uint playerId)
    {
        AddToken(playerId, applicant.TokenHash);
        if (applicant.Method != LoginMethods.Guest)
        {
            database.Execute(
                "INSERT INTO credentials VALUES ($1, $2, $3, $4)",
                (int)applicant.Method, applicant.Name, applicant.SecretHash, playerId);
        }
    }

    private void AddToken(uint playerId, string hash) => database.Execute("INSERT INTO tokens VALUES ($1, $2)", hash, playerId);
}
