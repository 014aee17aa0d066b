using Game.Mokko;
using Zarquet;

namespace UI.UIHome;

/// <summary>Hands a picture of the home to the share panel, with one of the home's story lines.</summary>
public static class UIHomeShare
{
    public static void Open(Texture picture, float wordsAt)
    {
        var lines = DataManager.Instance.Config(Tuning.TimeoutsAndShareTexts).valuegroup2;
        var story = lines.Count == 0 ? "" : lines[Chance.Range(0, lines.Count)].ToLanguage();
        UIKit.OpenPanel<UISharePanel>(new ChatMomentShareUIData(picture, story, (int)wordsAt));
    }
}
