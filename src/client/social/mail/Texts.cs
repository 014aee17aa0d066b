public static partial class Texts
{
    /// <summary>
    /// These are ids, not words: ToLanguage or CTools.SetText turns them into text.
    /// </summary>
    public const int MailDeleteConfirm = 1085;
    public const int MailDeleteCancel = 1086;
    public const int MailDeleteRead = 1275;
    public const int MailTakeAll = 1276;
    public const int MailboxEmpty = 1290;
    /// <summary>
    /// Asked before the read mails go, with MailDeleteConfirm and MailDeleteCancel as its answers.
    /// </summary>
    public const int MailDeleteReadQuestion = 1292;
    public const int MailTake = 127000;
    public const int MailGotIt = 127001;
    public const int MailGifts = 127002;
    public const int MailFrom = 127003;
}
