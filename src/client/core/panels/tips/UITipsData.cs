/*
 * Holds one tip's text, fixed at construction and empty by default.
 */
using Zarquet;

namespace Game.Mokko;

public sealed class UITipsData(string content) : UIPanelData
{
    public readonly string _content = content;

    public UITipsData() : this("")
    {
    }
}
