namespace Mokko.Engine;

/// <summary>Which way round a looping list goes to a cell.</summary>
public enum LoopWay
{
    Nearest,
    Forward,
    Backward,
}
