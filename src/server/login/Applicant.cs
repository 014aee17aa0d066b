namespace Mokko.Server;

/// <summary>A login that found no player and may now register.</summary>
internal sealed record Applicant(LoginMethods Method, string Name, string SecretHash, string TokenHash);
