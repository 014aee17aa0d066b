using Game.Mokko;
using Message;
using Zarquet;

namespace UI;

/// <summary>One change of luck: how long ago, the mood of the moment that brought it, and how much.</summary>
public sealed class UILuckInfoItem : Component
{
    [Bind] private Text timeText = null!;
    [Bind] private Text nameText = null!;
    [Bind] private Text LuckNumText = null!;
    [Bind] private Image emoitonIcon = null!;

    public LuckyChange? CurInfo { get; private set; }

    public void SetData(LuckyChange change)
    {
        CurInfo = change;
        SetTimeInfo();
        SetUIInfo();
    }

    private void SetTimeInfo()
    {
        var when = CurInfo?.Time?.ToDateTime() ?? DataManager.Instance.ServerTime;
        var (text, count) = LuckRules.Age(DataManager.Instance.ServerTime, when);
        CTools.SetText(timeText, text, count);
    }

    // A recycled row shows no face when the moment that brought the change is no longer held.
    private void SetUIInfo()
    {
        var moment = GameMokko.Interface.GetModel<ChatMomentsModel>().GetEventInfoByMomentsId(CurInfo?.MomentId ?? 0);
        var band = DataManager.Instance.Config(Tuning.Emotions).valuegroup2;
        var hasMood = moment != null && moment.Emotion.Any(value => value != 0);
        emoitonIcon.Node.Active = hasMood;
        if (hasMood && Zibbets.Load<Sprite>("CommonIcon_" + LuckRules.MomentEmoji(moment!.Emotion, band[0], band[1])) is { } face)
        {
            emoitonIcon.Sprite = face;
        }

        CTools.SetText(nameText, Texts.LuckFromMoment);
        CTools.SetText(LuckNumText, Texts.LuckGained, CurInfo?.Value ?? 0);
    }
}
