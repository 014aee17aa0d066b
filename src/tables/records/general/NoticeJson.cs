/// <summary>An announcement. The client does not read it.</summary>
public sealed class NoticeJson : JsonClass
{
    public int Noticetitle;
    public int Noticedes;
    public string Noticeimg = "";
    public float Noticetimestart;
    public float Noticetimeend;
    public int Noticetype;
    public int Priority;
}
