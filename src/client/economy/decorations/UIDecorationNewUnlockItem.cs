using GameLogic.Utils;
using System.Collections;
using UI.UIDecoration;

namespace Game.Mokko;

/// <summary>
/// Announces a decoration that has just joined the draw: its slot lights up with the part, on the background of its
/// quality. A tap skips ahead; the announcement ends when its animator reaches "Finish".
/// </summary>
public sealed class UIDecorationNewUnlockItem : Component
{
    public const string SkipTrigger = "skip";
    public const string Play = "play";
    private const string FinishState = "Finish";

    public SpriteAtlas atlas = null!;

    [Bind] private Animator animator = null!;
    [Bind] private SerializableDictionary<ModuleType, Image> moduleNodes = new();
    [Bind] private Image decorationType = null!;
    [Bind] private Button btn = null!;
    [Bind] private Image littleBG = null!;
    [Bind] private Image bigBG = null!;

    /// <summary>The small background of each quality; the large one is the sprite numbered one lower.</summary>
    public static int BackgroundOf(int quality) => quality switch
    {
        1 => 14,
        2 => 12,
        3 => 4,
        4 => 10,
        _ => 0,
    };

    public void SetData(uint drawEntryId)
    {
        var entry = DataManager.Instance.Tables.Find<NpcshopdrawJson>(drawEntryId);
        var item = DataManager.Instance.getJson<ItemJson>(entry?.item ?? 0);
        var partId = (uint)(item?.valuegroup1.FirstOrDefault() ?? 0);
        var part = Outfits.Part(partId);
        foreach (var (_, image) in moduleNodes) image.Node.Active = false;
        if (part != null && moduleNodes.TryGetValue((ModuleType)part.type, out var slot))
        {
            slot.Node.Active = true;
            slot.Sprite = (ModuleType)part.type == ModuleType.Face ? PartArt.Face(part.pic) : PartArt.Flat(part.pic);
            decorationType.Sprite = atlas.GetSpriteSafe(((ModuleType)part.type).ToString());
        }

        // A quality outside one to four keeps the backgrounds that the layout gives.
        if (BackgroundOf(item?.quality ?? 0) is var background and > 0)
        {
            littleBG.Sprite = atlas.GetSpriteSafe("Interface_jackpot_iconbg" + background);
            bigBG.Sprite = atlas.GetSpriteSafe("Interface_jackpot_iconbg" + (background - 1));
        }
    }

    /// <summary>Plays the announcement of one draw entry; the owner waits for it.</summary>
    public IEnumerator Perform(uint drawEntryId)
    {
        Log.Info("New Unlock " + drawEntryId);
        SetData(drawEntryId);
        animator.SetTrigger(Play);
        while (animator.StateName(0) != FinishState) yield return null;
    }

    protected override void Awake() => btn.Clicked += () => animator.SetTrigger(SkipTrigger);
}
