/// <summary>The layout of an event photo, with up to two companion figures.</summary>
public sealed class EventphotoJson : JsonClass
{
    public int Album;

    /// <summary>Sprite name of the photo background (event texture folder).</summary>
    [SpriteName(SpriteFolders.EventPhotos)] public string sImgBack = "";

    /// <summary>Sprite name of the photo foreground.</summary>
    [SpriteName(SpriteFolders.EventPhotos)] public string sImgFore = "";

    /// <summary>Position of the foreground root.</summary>
    public List<float> v3ForeRootP = [];

    /// <summary>Width of the foreground root.</summary>
    public float wForeRoot;

    /// <summary>Height of the foreground root.</summary>
    public float hForeRoot;

    public int MokkoRootID1;
    public int MokkoRootID2;
    public int MokkoRootID3;

    /// <summary>Position of the first companion figure.</summary>
    public List<float> v3mokkoRoot1P = [];

    /// <summary>Rotation of the first companion figure.</summary>
    public List<float> v3mokkoRoot1R = [];

    /// <summary>Scale of the first companion figure.</summary>
    public List<float> v3mokkoRoot1S = [];

    /// <summary>Face expression of the first companion figure.</summary>
    public string v3mokkoRoot1Emotion = "";

    /// <summary>Position of the second companion figure.</summary>
    public List<float> v3mokkoRoot2P = [];

    /// <summary>Rotation of the second companion figure.</summary>
    public List<float> v3mokkoRoot2R = [];

    /// <summary>Scale of the second companion figure.</summary>
    public List<float> v3mokkoRoot2S = [];

    /// <summary>Face expression of the second companion figure.</summary>
    public string v3mokkoRoot2Emotion = "";

    public List<float> v3mokkoRoot3P = [];
    public List<float> v3mokkoRoot3R = [];
    public List<float> v3mokkoRoot3S = [];
    public string v3mokkoRoot3Emotion = "";

    /// <summary>1: the photo carries the NFT overlay.</summary>
    public int isnft;

    /// <summary>Position of the NFT overlay.</summary>
    public List<float> v3nftRoot2P = [];

    /// <summary>Rotation of the NFT overlay.</summary>
    public List<float> v3nftRoot2R = [];

    /// <summary>Scale of the NFT overlay.</summary>
    public List<float> v3nftRoot2S = [];
}
