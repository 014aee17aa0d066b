/*
 * Keeps one channel per property, made on first request, so that all players driving the same
 * value share it.
 */
namespace Mokko.Engine;

public sealed partial class Node
{
    private Dictionary<ClipProperty, ClipChannel>? channels;

    internal ClipChannel ChannelOf(ClipProperty property)
    {
        channels ??= [];
        return channels.TryGetValue(property, out var known) ? known : channels[property] = new ClipChannel(this, property);
    }
}
