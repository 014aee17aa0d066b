namespace Mokko.Engine;

/// <summary>A class generic in its key and value, which a template fills by key: <c>bind="parts[Hat]"</c>.</summary>
public interface IBindableMap
{
    void Bind(object key, object value);
}
