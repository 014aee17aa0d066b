namespace UI.UIMain;

/// <summary>The banner's rules, as plain values in and out.</summary>
public static class BannerRules
{
    private const float EmptyBar = 40;
    private const float BarSpan = 100;

    /// <summary>The width of the home bar: empty at the level's threshold, full at the next. The top level shows full.</summary>
    public static float HomeBarWidth(uint score, uint level, TableSet tables)
    {
        var current = tables.Find<FurnitureSkillJson>(level);
        var next = tables.Find<FurnitureSkillJson>(level + 1);
        var from = current?.needpoint ?? 0;
        var to = next?.needpoint ?? from;
        if (to <= from) return EmptyBar + BarSpan;
        return (float)(score - (double)from) / (to - from) * BarSpan + EmptyBar;
    }
}
