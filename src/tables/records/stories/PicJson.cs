/// <summary>A photo pose. The client does not read it.</summary>
public sealed class PicJson : JsonClass
{
    public string photo_name = "";
    public List<int> posrole = [];
    public float scalerole;
    public float round;
    public int act;
    public float photo_round;
    public int width;
    public int height;
}
