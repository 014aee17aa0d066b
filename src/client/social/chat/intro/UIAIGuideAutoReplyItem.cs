/*
 * Offers the current step's suggestions and turns the chosen one into the player's line. SetData
 * reads the step's row and fills the slots, each of which reports its index to OnChoose. That
 * locks the input field over the bus, waits for the leaving clip, then replaces the suggestions in
 * the model and has the panel refresh.
 */
using Zarquet;

namespace Game.Mokko;

/// <summary>The row of the script's suggestions, shown as the last bubble of the scripted first chat.</summary>
public sealed class UIAIGuideAutoReplyItem : UIChatBoxItem
{
    /// <summary>Its length in the list.</summary>
    public const float Height = 300;

    private const float introTime = 0.5f;
    private const float StepBetween = 0.1f;

    [Bind] private List<UIAutoReplyItem> mItems = null!;

    private AiGuideJson? _aiGuideJson;

    private float leaveTime => ChatClipLength(ChatClips.LineEnd);

    public override void SetData(AiChatItem line, int index, bool guide)
    {
        base.SetData(line, index, guide);
        _aiGuideJson = DataManager.Instance.getJson<AiGuideJson>(GameMokko.Interface.GetModel<UserInfoModel>().chatGuideStep);
        for (var i = 0; i < mItems.Count; i++) ShowSuggestion(mItems[i], (uint)i);
    }

    private void ShowSuggestion(UIAutoReplyItem item, uint at)
    {
        Log.Info("chatguidestep ===== " + GameMokko.Interface.GetModel<UserInfoModel>().chatGuideStep);
        // Hidden first, so a slot beyond the step's suggestions stays hidden: with two suggestions
        // the third slot returns below.
        item.Node.Active = false;
        if (_aiGuideJson is not { suggest.Count: > 0 } row || at >= row.suggest.Count) return;
        Log.Info("index ===== " + at);
        Log.Info($"languageId ===== {row.suggest[(int)at]}");
        // Each slot gets a later start than the one before it: 0.6, 0.7, 0.8 and so on.
        item.SetGuideData(at, OnChoose, row.suggest[(int)at].ToLanguage(), introTime + ((at + 1) * StepBetween));
    }

    private void OnChoose(uint at)
    {
        if (_aiGuideJson is not { } row || at >= row.suggest.Count) return;
        Bus.Send(Const.ALL2AIGUIDEINTROPANEL_SETINPUTFIELD, false);
        // The line carries the language id as digits, not the words: id 1234 becomes "1234".
        var text = row.suggest[(int)at].ToString(System.Globalization.CultureInfo.InvariantCulture);
        this.AfterReal(leaveTime, () =>
        {
            var model = GameMokko.Interface.GetModel<AiChatModel>();
            model.RemoveAutoReplyItemInDic();
            model.CreateChatItem(text, true, at);
            Bus.Send(Const.ALL2AICHATINTROPANEL_REFRESHCHATLIST);
        });
    }

    private static float ChatClipLength(string location) => Zibbets.Load<Clip>(location)?.Length ?? 0;
}
