/// <summary>The root object of a table file.</summary>
public sealed class JsonContainer<T> where T : JsonClass
{
    /// <summary>The rows, in file order.</summary>
    public List<T> jsonsList = [];
}
