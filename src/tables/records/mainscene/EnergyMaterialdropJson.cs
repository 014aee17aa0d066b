/// <summary>A spot of the main scene where materials gather.</summary>
public sealed class EnergyMaterialdropJson : JsonClass
{
    public List<string> res = [];
    public List<int> Dropgroup = [];
    public List<int> Dropgroupvalue = [];
    public List<int> taginfluence = [];
    /// <summary>
    /// Nested one level deeper than `taginfluence`: each entry is itself a list, empty by default.
    /// </summary>
    public List<List<int>> taginfluenceweight = [];
    public List<int> Condition = [];
    public List<int> Conditionvalue = [];
    public List<int> Refresh = [];
    public List<int> Dailymax = [];
    public List<int> PlusDailyMax = [];
    /// <summary>
    /// One number for the whole row, where `Dailymax` and `PlusDailyMax` hold lists; it stays 0
    /// unless set.
    /// </summary>
    public int Max;
}
