/*
 * Looks up one special piece by id and fills the panel with its name, description and picture,
 * followed by two lists. ShowHomeSkills and ShowParts get their choices from SpecialPieceSkills,
 * add their rows through AddRow, and hide their own section when it has none. An id without a
 * table row still opens the panel, with empty words, no picture and no home skills.
 */
using Zarquet;

namespace Game.Mokko.MiniGame;

public sealed class UIBlockSpecialData : UIPanelData
{
    /// <summary>The special piece, a row of the special piece table.</summary>
    public uint id;
}

/// <summary>Tells what a special piece does, and which home skills and worn parts make it stronger.</summary>
public sealed class UIBlockSpecialPanel : UIPanel<UIBlockSpecialData>
{
    private const string Owned = "#A04658";
    private const string NotOwned = "#BB9A99";

    [Bind] private Text Name = null!;
    [Bind] private Text Desc = null!;
    [Bind] private Image Icon = null!;
    [Bind] private Button Close = null!;
    [Bind] private Node HomeSkillContent = null!;
    [Bind] private Node ModuleskillsContent = null!;
    [Bind] private Node HomeSkills = null!;
    [Bind] private Node ModuleSkills = null!;
    [Bind] private Template BlockSpecialItem = null!;

    /// <summary>
    /// Both lists are replaced as a whole by ShowHomeSkills, and together they hold at most one
    /// skill for each group of the piece.
    /// </summary>
    public List<uint> homeSkillsIHave = [];
    public List<uint> homeSkillsIdontHave = [];

    private static TableSet Tables => DataManager.Instance.Tables;

    protected override void OnInit(IUIData? uiData) => Close.Clicked += CloseSelf;

    protected override void OnOpen(IUIData? uiData)
    {
        var row = Tables.Find<BlockspecialJson>(Data.id);
        Name.Value = row?.name.ToLanguage() ?? "";
        Desc.Value = row?.des.ToLanguage() ?? "";
        Icon.Sprite = row == null ? null : Zibbets.Load<Sprite>(SpriteFolders.SpecialSquares + row.image);
        ShowHomeSkills(row?.homeskills ?? []);
        // Without a table row, -1 is passed as the kind, and only a part listing -1 in valuegroup4
        // would match it.
        ShowParts(row?.moduleskills ?? -1);
    }

    private void ShowHomeSkills(List<int> groups)
    {
        var player = GameMokko.Interface.GetModel<UserInfoModel>();
        (homeSkillsIHave, homeSkillsIdontHave) =
            SpecialPieceSkills.HomeSkills(groups, Tables.All<FurnitureSkillJson>(), player.FurnitureSkillId);
        // Owned skills are added first and the others after them, so the piece's group order holds
        // only within each colour.
        foreach (var (skills, colour) in (ValueTuple<List<uint>, string>[])[(homeSkillsIHave, Owned), (homeSkillsIdontHave, NotOwned)])
        {
            foreach (var skill in skills.Select(id => Tables.Get<FurnitureSkillJson>(id)))
            {
                AddRow(HomeSkillContent, SpriteFolders.HomeSkills + skill.icon, $"<color={colour}>{skill.des.ToLanguage()}</color>");
            }
        }

        HomeSkills.Active = homeSkillsIHave.Count + homeSkillsIdontHave.Count > 0;
    }

    private void ShowParts(int kind)
    {
        var player = GameMokko.Interface.GetModel<UserInfoModel>();
        var rows = 0;
        // With no companion playing, rows stays at zero and the whole section is hidden below.
        if (player.GetCurrentPlayingMokkoInfo() is { } playing)
        {
            foreach (var part in SpecialPieceSkills.WornParts(player.Modules, playing.MokkoID, kind, Tables))
            {
                // The first entry of valuegroup1 names the module that has the picture. An empty
                // list or an unknown module leaves null, and the part is still listed by its words
                // alone.
                var module = part.valuegroup1.Count > 0 ? Tables.Find<MokkoModulesJson>(part.valuegroup1[0]) : null;
                AddRow(ModuleskillsContent, module == null ? "" : SpecialPieceSkills.PicturePath(module), part.propdes.ToLanguage());
                rows++;
            }
        }

        ModuleSkills.Active = rows > 0;
    }

    private void AddRow(Node parent, string picture, string words)
    {
        var row = BlockSpecialItem.Instantiate(parent);
        row.LocalPosition = Vector2.Zero;
        row.Scale = Vector2.One;
        // An empty path means no picture, so nothing is loaded for it. The template must keep
        // children at Bg/Icon and Desc, since both are looked up by these names.
        row.Find("Bg/Icon")!.Require<Image>().Sprite = picture == "" ? null : Zibbets.Load<Sprite>(picture);
        row.Find("Desc")!.Require<Text>().Value = words;
    }
}
