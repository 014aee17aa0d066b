using System.Runtime.InteropServices;

namespace Mokko.Engine;

/// <summary>A computer: it does not vibrate, and its keyboard covers nothing.</summary>
internal sealed class Desktop : IDevice, IHaptics, ISoftKeyboard
{
    private const string IdKey = "DeviceId";

    // Each data folder is a device of its own, so that two guests can play on one computer.
    public string Id
    {
        get
        {
            if (Preferences.GetString(IdKey) is { Length: > 0 } known) return known;
            var id = Guid.NewGuid().ToString("N");
            Preferences.SetString(IdKey, id);
            return id;
        }
    }

    public string Model => $"Desktop ({RuntimeInformation.RuntimeIdentifier})";

    public float Height => 0;

    public void Play(HapticKind kind) { }
}
