namespace Game.Mokko;

/// <summary>The words offered with a shared picture, from the sharing tuning.</summary>
internal static class ShareTexts
{
    public static ConfigJson Tuning => DataManager.Instance.Config(global::Mokko.Tables.Tuning.Sharing);

    public static string Entry(int index) =>
        Tuning.valuegroup1 is { } texts && index < texts.Count ? texts[index].ToLanguage() : "";

    public static string Random()
    {
        var texts = Tuning.valuegroup1;
        return texts.Count == 0 ? "" : texts[Chance.Range(0, texts.Count)].ToLanguage();
    }
}
