namespace GameLogic.Utils;

/// <summary>A cell of a list that holds a fixed row of item views, each marked <c>bind="items"</c>.</summary>
public class ListContainer : ListCell
{
    [Bind] private List<Node> items = [];

    public delegate void SetAction<in TView, in TData>(int index, TView view, TData data);

    public int Count => items.Count;

    /// <summary>The view at this place in the row; null when it is of another class.</summary>
    public TView? Get<TView>(int index) where TView : class => items[index].Get<TView>();

    public void Foreach<TView>(Action<int, TView> visit) where TView : class
    {
        for (var i = 0; i < Count; i++) visit(i, items[i].Require<TView>());
    }

    /// <summary>Shows and fills one view for each datum and hides the rest. Data beyond the row is not read.</summary>
    public void SetData<TView, TData>(IEnumerable<TData> data, SetAction<TView, TData> fill) where TView : class
    {
        using var next = data.GetEnumerator();
        for (var i = 0; i < Count; i++)
        {
            items[i].Active = next.MoveNext();
            if (items[i].Active) fill(i, items[i].Require<TView>(), next.Current);
        }
    }

    /// <summary>The same with two data for each view.</summary>
    public void SetData<TView, TData1, TData2>(
        IEnumerable<TData1> first, IEnumerable<TData2> second, Action<int, TView, TData1, TData2> fill) where TView : class =>
        SetData<TView, (TData1, TData2)>(first.Zip(second), (index, view, pair) => fill(index, view, pair.Item1, pair.Item2));
}
