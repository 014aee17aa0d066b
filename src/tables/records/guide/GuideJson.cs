/// <summary>One step of the tutorial.</summary>
public sealed class GuideJson : JsonClass
{
    public int maintype;

    /// <summary>Step kind.</summary>
    public int type;

    public float role;

    /// <summary>Non-zero: the step view is mirrored.</summary>
    public int mirror;

    public int skip;

    /// <summary>Step at which the guide resumes after a restart.</summary>
    [RowOf<GuideJson>] public int reopen;

    public int skipdelay;

    /// <summary>The dialogue (0: none).</summary>
    [TextId] public int dialog;

    /// <summary>
    /// Trigger kind of the step (3: a new story event listed in <c>triggervalue</c>); the guide panel sets it to 0 in the
    /// stored record once the trigger has fired.
    /// </summary>
    public int trigger;

    /// <summary>Values of the trigger (kind 3: event ids).</summary>
    public List<int> triggervalue = [];

    public int triggergroup;

    /// <summary>The functions that open with the step.</summary>
    [RowOf<FunctionlockJson>] public List<uint> unlock = [];

    /// <summary>Finish kind of the step.</summary>
    public int finish;

    /// <summary>Values of the finish condition.</summary>
    public List<float> finishvalue = [];

    /// <summary>Id of the next step.</summary>
    [RowOf<GuideJson>] public int next;

    /// <summary>Guide group of the step.</summary>
    public int group;

    /// <summary>Non-zero on the first step of a group.</summary>
    public int startgroup;

    /// <summary>Non-zero on the last step of a group.</summary>
    public int endgroup;

    public int wait;
    public float chatoffset;
    public int animindex;

    /// <summary>Delay of the dialogue animation.</summary>
    public float animdelay;

    public float animduration;

    /// <summary>Pause before the step shows.</summary>
    public float animpause;

    /// <summary>Offset (x, y) of the step view.</summary>
    [Entries(2, OrNone = true)] public List<float> guideoffset = [];

    public int rightspeaker;
    public int chatspeaker;
    public int speakeranim;
    public int reward;
    public List<int> rewardvalue = [];
    public int startevent;
}
