/*
 * Lays figures out on labelled sheets, one sheet a shot, and puts each into a state worth seeing.
 * The poses come from the clips of one animator controller, cut into pages of FigureSheet.Places;
 * the NPCs come from their table; the effects are set up one by one. Each method makes its own
 * FigureSheet and works on the controller that Add returns.
 */
using Game.Mokko;

namespace Mokko.DevTools;

/// <summary>Every pose of the figure, caught in mid-motion; the VFX form, the portal and the NPCs.</summary>
internal sealed class FigurePage : IGalleryPage
{
    /// <summary>
    /// Five sheets of nine places show the first 45 clips; a longer clip list needs a higher number
    /// here.
    /// </summary>
    private const int PoseSheets = 5;

    public IEnumerable<Shot> Shots =>
    [
        .. Enumerable.Range(0, PoseSheets).Select(page => new Shot($"Figure-poses-{page + 1}", game => ShowPoses(game, page))),
        new("Figure-npcs", ShowNpcs),
        new("Figure-effects", ShowEffects),
    ];

    private static TableSet Tables => DataManager.Instance.Tables;

    private static void ShowPoses(Game game, int page)
    {
        var sheet = new FigureSheet(game);
        var clips = Zibbets.Load<AnimatorController>("Figure/Poses")!.Clips;
        // Page 1, the second sheet, skips 9 clips and takes those at indexes 9 to 17; a page past
        // the end stays empty.
        foreach (var clip in clips.Skip(page * FigureSheet.Places).Take(FigureSheet.Places))
        {
            var figure = sheet.Add(clip.Name, []);
            figure.InitMiniGameAnim();
            figure.anim_act.Play(clip.Name);
            // Holds a resting emotion or a trampoline state, which would otherwise end at once.
            var isMood = Enum.TryParse<EmoitonType>(clip.Name, out var type);
            // Set only when the clip's name parses as an EmoitonType; the parameter takes the
            // enum's number times ten.
            if (isMood) figure.anim_act.SetInt(FigureParameters.Emotion, (int)type * 10);
            if (clip.Name.StartsWith("Play_", StringComparison.Ordinal)) figure.ChangeAniState(int.MaxValue);
            // Stops a little before the middle, so a clip of 2 seconds is caught at 0.9.
            figure.anim_act.Advance(clip.Length * 0.45f);
        }
    }

    private static void ShowNpcs(Game game)
    {
        var sheet = new FigureSheet(game);
        foreach (var npc in Tables.All<NpcJson>())
        {
            var figure = sheet.Add(DataManager.Instance.getLanguageJson(npc.name), []);
            figure.SetMokkoData(false, true, true, npc.id, isSkelvaNpc: true);
        }
    }

    private static void ShowEffects(Game game)
    {
        var sheet = new FigureSheet(game);
        var suit = Outfits.PreviewOfSuit(Tables.Get<ItemJson>(DataManager.Instance.Config(Tuning.Figures).value3));
        foreach (var form in new[] { FigureClips.Normal, FigureClips.Vfx })
        {
            var figure = sheet.Add(form, suit, isShowEffect: true);
            // Each skeleton under the figure must be told to play the form, as a figure can be
            // made of several.
            foreach (var part in figure.Node.AllInChildren<Skeleton>().ToList()) part.Play(form);
        }
        sheet.Add("Walk", []).SetWalking(true);
        var traveller = sheet.Add("Portal", []);
        // The portal goes under the figure's own parent, so it shares the figure's place and
        // scale, and is there before GoJourney is called.
        sheet.Make("Portal", traveller.Node.Parent!);
        traveller.GoJourney();
        sheet.Add("Wish", []).SetWantToDoAniInfoByEmotionType(true, EmoitonType.Low);
    }
}
