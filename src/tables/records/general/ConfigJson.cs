/// <summary>A tuning row. What its values mean depends on the row: see <see cref="Mokko.Tables.Tuning"/>.</summary>
public sealed class ConfigJson : JsonClass
{
    public int value1;
    public int value2;
    public int value3;
    public List<int> valuegroup1 = [];
    public List<int> valuegroup2 = [];
    public List<int> valuegroup3 = [];
    public string valuestr1 = "";
    public string valuestr2 = "";
    public string valuestr3 = "";
}
