namespace Mokko.Engine;

/// <summary>A component that knows how much room its node would like. It calls <see cref="Node.NotifyContentChanged"/>.</summary>
public interface IPreferredSize
{
    float PreferredWidth { get; }

    float PreferredHeight(float width);
}
