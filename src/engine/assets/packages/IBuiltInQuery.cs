namespace Mokko.Engine;

/// <summary>Tells a package which files the app carries, and which therefore need no download.</summary>
public interface IBuiltInQuery
{
    bool Query(string packageName, string fileName);
}
