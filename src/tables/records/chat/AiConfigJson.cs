/// <summary>Settings of the chat, in row 0. The client reads only the charge settings.</summary>
public sealed class AiConfigJson : JsonClass
{
    /// <summary>
    /// The initial empty list is what remains when the key is missing or null; an array in the file
    /// replaces it with a new list.
    /// </summary>
    public List<int> BackgroundMemory = [];
    /// <summary>
    /// Takes whole numbers in the range of int. A fraction such as 2.5, a quoted number or a null
    /// fails the read of the whole table.
    /// </summary>
    public int KnowledgeBaseVersion;
    public List<int> VemtMemory = [];
    public int BotSettingPrompt;
    public List<int> SampleMessages = [];
    public int BackgroundPrompt;
    public int MokkoCharacterPrompt;
    public int MotivePrompt;
    public int RestrictionPrompt;
    public int ReflectionPrompt;
    public int DefaultReflection;
    public int ReflectionBotSetting;
    public int FirstReflectionCount;
    public int ReflectionCount;
    public int NPCBotSettingPrompt;
    public int RestrictionNPCPrompt;
    public int ReflectionNPCPrompt;
    public int ReflectionNPCBotSetting;
    public int FirstReflectionNPCCount;
    public int ReflectionNPCCount;
    public int NPCCharacterPrompt;
    public int BotSettingCommentPrompt;
    public List<int> SampleCommentMessages = [];
    public int EventPrompt;
    public int MomentReplyRestriction;
    public int MomentMemoryPromptA;
    public int MomentMemoryPromptB;
    public int MotiveCommentPrompt;
    public int NPCBotSettingCommentPrompt;
    public int MemorySet;
    public int ChatProtectCount;
    public int ChatProtectSeenTime;
    public List<int> SeenLevel = [];
    public List<int> SeenTime = [];
    public int DefaultAIPlayer;
    public List<int> PromptOrder = [];
    public int MaxUserMessageCount;
    public int RecommendPrompt;
    public List<int> ChatPrompt = [];
    public int BackgroundLangchainCount;
    /// <summary>
    /// Takes whole numbers as well as fractions, so both 1 and 0.75 are accepted.
    /// </summary>
    public float BackgroundMaxScore;
    public float BackgroundSuperScore;
    public int MaxChatSize;
    public int ChatLangchainCount;
    /// <summary>
    /// The lower-case n is part of the key, since keys are matched by exact case.
    /// </summary>
    public int ChatLangchainnumber;
    public int BackgroundLangchainPrompt;
    public int ChatLangchainPrompt;
    public int BackgroundVersion;
    public int IntentionEnable;
    public int IntentionPromptWexo;
    public int IntentionAnswerWexo;
    public int IntentionPromptNPC;
    public int IntentionAnswerNPC;
    public int IntentionBackground;
    public int IntentionHistoryCount;
    public int IntentionFailedReply;
    /// <summary>
    /// Stays "" when the key is missing or null, so code that uses it needs no null check. An
    /// unquoted number is refused.
    /// </summary>
    public string Model = "";
    public string EmbeddingModel = "";
    /// <summary>
    /// A missing key and a written 0 both read as 0, and the record does not tell them apart.
    /// </summary>
    public float Temperature;
    public int MaxToken;
    public float TopP;
    public float Presence;
    public float Frequency;
    public string IntentionModel = "";
    public float IntentionTemperature;
    public int IntentionMaxToken;
    public float IntentionTopP;
    /// <summary>
    /// The spelling of this field and the three after it is the key looked up in the file. Renaming
    /// one would leave it at its initial value and list the file's key among the unknown ones.
    /// </summary>
    public string RefelctionModel = "";
    public float RefelctionTemperature;
    public int RefelctionMaxToken;
    public float RefelctionTopP;
    public int InputTime;
    public int BeginChatFromMomentCD;
    public int BeginChatCD;
    public int BeginChatCommonCD;
    public int NPCChatFavor;
    public int MaxReplyLength;
    public int MaxUserMessageLength;
    public List<int> MeetTime = [];
    public List<int> EventCount = [];
    public List<int> ChatCount = [];
    public List<int> UseQuibCount = [];

    /// <summary>Seconds after which one chat charge is added.</summary>
    public int ChatChargeCD;

    /// <summary>
    /// Like the other fields it is set by name through reflection, so a search for assignments in
    /// code does not show where its value comes from.
    /// </summary>
    public int IntitalChatCharge;

    /// <summary>The most chat charges that a player can hold.</summary>
    public int ChatMaxCharge;

    public int ChatChargeByGreeting;
    public int MomentReplyCount;
    public int ReplyMomentRate;
    public int OwnerReplyCharacterRate;
    public int ReplyUserRate;
    public int ReplyUserReplyRate;
    public int MaxReplyTextLength;
    /// <summary>
    /// Entries keep their file order, and an empty array is accepted, so check the count before
    /// indexing.
    /// </summary>
    public List<int> MomentReplyTime = [];
    public List<int> MoodIncerase = [];
    public List<int> Emotion = [];
    public List<int> NpcEmotion = [];
}
