using Zarquet;

namespace GameLogic.Utils;

/// <summary>The data of a panel that needs just one value.</summary>
public sealed class SimpleUIPanelData<T> : UIPanelData
{
    public readonly T? obj;

    /// <summary>What a panel gets when it is opened without data.</summary>
    public SimpleUIPanelData()
    {
    }

    public SimpleUIPanelData(T obj) => this.obj = obj;
}
