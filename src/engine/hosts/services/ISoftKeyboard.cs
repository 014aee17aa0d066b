namespace Mokko.Engine;

public interface ISoftKeyboard
{
    /// <summary>How much of the screen's bottom it covers, in screen units; 0 while it is away.</summary>
    float Height { get; }
}
