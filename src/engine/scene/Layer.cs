namespace Mokko.Engine;

/// <summary>Which camera draws a root and all below it. The interface is drawn over the world.</summary>
public enum Layer
{
    World,
    UI,
}
