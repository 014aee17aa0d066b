namespace Mokko.Engine;

public interface IDevice
{
    /// <summary>Tells this device from all others, and stays the same from start to start.</summary>
    string Id { get; }

    string Model { get; }
}
