namespace Game.Mokko;

/// <summary>The player's mails.</summary>
public sealed partial class MailModel : AbstractModel
{
    public void ClearData() { }
}
