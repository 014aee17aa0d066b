namespace Mokko.Engine;

/// <summary>Receives what the package manager has to report.</summary>
public interface IPackageLogger
{
    void Log(string message);

    void Warning(string message);

    void Error(string message);

    void Exception(Exception exception);
}
