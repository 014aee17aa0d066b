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

    /// <summary>How long a login that found nobody waits for its device to register.</summary>
    public static readonly TimeSpan ApplicantPatience = TimeSpan.FromMinutes(10);

    /// <summary>
    /// Keeps an unknown credential until its device registers, for a while. The token given back is valid from then on,
    /// and only a registration that brings it takes the applicant's place. Applicants that waited too long are let go.
    /// </summary>
    public string AddApplicant(string device, Credential credential, DateTimeOffset now)
    {
        database.Execute("DELETE FROM applicants WHERE made < $1 OR made > $2",
            (now - ApplicantPatience).ToUnixTimeSeconds(), now.ToUnixTimeSeconds());
        var token = Credential.NewToken();
        database.Execute(
            "INSERT OR REPLACE INTO applicants VALUES ($1, $2, $3, $4, $5, $6)",
            device, (int)credential.Method, credential.Name, credential.HashSecret(), Credential.HashToken(token), now.ToUnixTimeSeconds());
        return token;
    }

    /// <summary>The applicant of the device whose login handed out the token, while they may still register.</summary>
    public Applicant? TakeApplicant(string device, string token, DateTimeOffset now) => database.Query(
        row => new Applicant((LoginMethods)row.GetInt32(0), row.GetString(1), row.GetString(2), row.GetString(3)),
        "DELETE FROM applicants WHERE device = $1 AND token_hash = $2 AND made >= $3 RETURNING method, name, secret_hash, token_hash",
        device, Credential.HashToken(token), (now - ApplicantPatience).ToUnixTimeSeconds()).FirstOrDefault();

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
