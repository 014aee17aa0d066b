/// <summary>What a choice pack offers.</summary>
public sealed class ChooseJson : JsonClass
{
    /// <summary>Item ids among which the player chooses.</summary>
    [RowOf<ItemJson>] public List<int> item = [];

    /// <summary>Counts of the items of <c>item</c>, position by position.</summary>
    [Parallel(nameof(item))] public List<int> itemnum = [];
}
