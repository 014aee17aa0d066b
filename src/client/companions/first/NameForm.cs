using GameLogic;

namespace Game.Mokko;

/// <summary>The field, hint and button with which a companion is named, and the rules that tie them together.</summary>
public sealed class NameForm
{
    private const int ShortestName = 2;
    private const float CaretWidth = 6;

    private readonly InputField field;
    private readonly Button confirm;
    private readonly Text hint;

    public NameForm(InputField field, Button confirm, Text hint)
    {
        (this.field, this.confirm, this.hint) = (field, confirm, hint);
        field.Caret.Thickness = CaretWidth;
        field.Submitted += _ => Submit();
        SetClickable(false);
    }

    public static void OnIfNameEndEdit(string name)
    {
        if (name.Length == 1) ShowTip(Texts.NameTooShort);
    }

    /// <summary>Cuts the field back to a name that may be used, saying why. False while it is too short.</summary>
    public bool Validate()
    {
        var name = field.Value;
        if (FaultOf(name) is { } fault) ShowTip(fault);
        while (FaultOf(name) != null)
        {
            name = name[..^(char.IsLowSurrogate(name[^1]) ? 2 : 1)];
        }

        if (name != field.Value) field.SetWithoutNotify(name);
        SetClickable(name.Length >= ShortestName);
        return confirm.Interactable;
    }

    /// <summary>The submission build takes only Chinese characters and digits, and says so.</summary>
    public bool PassesSubmissionCheck()
    {
        var passes = !GameConfig.Instance.submissionPackage || CTools.CheckStringOnlyChineseAndNumbers(field.Value);
        if (!passes) ShowTip(Texts.NameIllegal);
        return passes;
    }

    public void SetClickable(bool clickable)
    {
        confirm.Interactable = clickable;
        confirm.Node.Require<Animator>().SetBool("Clickable", clickable);
    }

    public void ShowHint(int text)
    {
        CTools.SetText(hint, text);
        hint.Color = new Color(1, 242 / 255f, 41 / 255f);
    }

    public void ShowRules()
    {
        CTools.SetText(hint, Texts.NameRules);
        hint.Color = new Color(1, 0, 0);
        hint.Node.CompleteTweens();
        hint.Node.Shake(1);
    }

    private static int? FaultOf(string name)
    {
        if (name.Length < ShortestName) return null;
        if (!CTools.CheckNameLegality(name)) return Texts.NameIllegal;
        return CTools.CheckInputIsOutOfMax(name) ? Texts.NameTooLong : null;
    }

    private static void ShowTip(int text) => UIManager.Instance.ShowTips(text.ToLanguage());

    private void Submit()
    {
        if (confirm.CanInteract) confirm.Click();
    }
}
