/*
 * Fills the profile's texts, icons and sliders from mainMokkoInfo, using the reading rules in
 * ProfileRules. ShowUIInfo redraws all of them and can be called again after each refresh. Without
 * a record, luck shows 0, the face is calm and the sliders stand at the middle.
 */
using Zarquet;

namespace Game.Mokko;

// Name, luck, personality and mood.
public sealed partial class UIInfoDetailPanel
{
    private void ShowUIInfo()
    {
        text_name.Value = Player.GetMokkoName();
        luckyText.Value = $"{mainMokkoInfo?.LuckyValue ?? 0}";
        ShowPersonality();
        ShowEmotion();
        ShowSliders();
    }

    // A personality that no row knows keeps its icon hidden, and the texts empty.
    private void ShowPersonality()
    {
        // Only signs are compared: axes of 300, -20 and 0 look for a row with 1, -1, 1.
        var row = ProfileRules.PersonalityOf(mainMokkoInfo?.Mbti ?? [], DataManager.Instance.Tables.All<MbtiJson>());
        img_des.Node.Active = row != null;
        if (row != null && Zibbets.Load<Sprite>(SpriteFolders.Tags + row.icon) is { } icon) img_des.Sprite = icon;
        text_characterName.Value = row == null ? "" : row.name.ToLanguage();
        text_des.Value = row == null ? "" : row.des.ToLanguage();
    }

    private void ShowEmotion()
    {
        var band = DataManager.Instance.Config(Tuning.Emotions).valuegroup2;
        // With a band of -20 to 20, emotions 0 and -35 give "ledger_emoji2_B", a low face, so the
        // sulk clip plays.
        var emoji = ProfileRules.EmojiOf(mainMokkoInfo?.Emotions ?? [], band[0], band[1]);
        if (Zibbets.Load<Sprite>("CommonIcon_" + emoji) is { } sprite) emojiImg.Sprite = sprite;
        var sulk = emojiImg.Node.Get<ClipPlayer>();
        if (sulk != null && ProfileRules.IsLow(emoji)) sulk.Play(SulkClip);
        else sulk?.Stop();
        emojiImg.Node.Active = true;
    }

    // An axis that the record lacks shows at the middle.
    private void ShowSliders()
    {
        foreach (var (index, slider) in SlidersArry.Index())
        {
            var value = mainMokkoInfo?.Mbti.ElementAtOrDefault(index) ?? 0;
            slider.Value = ProfileRules.SliderValue(value);
        }
    }
}
