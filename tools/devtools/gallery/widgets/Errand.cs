namespace Mokko.DevTools;

/// <summary>A made-up task for a row of the sample list, with all that it shows worked out.</summary>
internal sealed record Errand(
    Sprite? Frame, Sprite? Icon, string Title, string Reward, string Progress, float Done, bool IsClaimed)
{
    private const int CollectText = 900020;
    private const int Goal = 10;

    private static readonly int[] Progresses = [Goal, Goal, 7, 4, Goal, 1];

    public static Errand For(ItemJson item, int place)
    {
        var texts = DataManager.Instance;
        var done = Progresses[place % Progresses.Length];
        return new Errand(
            Samples.FrameOf(item, "slot"), Samples.IconOf(item),
            texts.GetLanguageTextByID(CollectText, texts.getLanguageJson(item.name)),
            $"×{Chance.Range(1, 20) * 5}", $"{done}/{Goal}", (float)done / Goal, IsClaimed: done == Goal && place > 1);
    }
}
