/// <summary>A gift code of the local server, good once for each player. The client does not read it.</summary>
public sealed class GiftcodeJson : JsonClass
{
    /// <summary>What is typed, in either case.</summary>
    public string code = "";

    [RowOf<ItemJson>, Entries(1)] public List<int> item = [];
    [Parallel(nameof(item))] public List<int> itemnum = [];

    /// <summary>Unix time in seconds from which it is good.</summary>
    public float timestart;

    /// <summary>Unix time in seconds at which it expires (0: never).</summary>
    public float timeend;

    /// <summary>How many players may use it (0: any number).</summary>
    public int uses;
}
