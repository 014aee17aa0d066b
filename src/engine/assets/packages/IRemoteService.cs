namespace Mokko.Engine;

/// <summary>Tells a package where its files are on the content server. Retries alternate between the two addresses.</summary>
public interface IRemoteService
{
    string GetRemoteMainURL(string fileName);

    string GetRemoteFallbackURL(string fileName);
}
