namespace Game.Mokko;

/// <summary>A box inside another panel that explains one thing. It is hidden until it is asked to.</summary>
public sealed class UIWhiteTips : Component
{
    [Bind] private Text titleText = null!;
    [Bind] private Text contentText = null!;
    [Bind] private Button closeBtn = null!;

    private bool wasAskedFor;

    public void ShowTips(RowId titleId, RowId descriptionId) => Show(titleId, descriptionId.ToLanguage());

    public void ShowTagTips(RowId titleId, RowId tagId, uint tagLevel) =>
        Show(titleId, CTools.GetTagDescTextByTagLevel(tagId, tagLevel));

    protected override void Start()
    {
        closeBtn.Clicked += () => Node.Active = false;

        // A box that is inactive in its template only starts once it is first shown.
        Node.Active = wasAskedFor;
    }

    private void Show(RowId titleId, string content)
    {
        CTools.SetText(titleText, titleId);
        contentText.Value = content;
        wasAskedFor = true;
        Node.Active = true;
    }
}
