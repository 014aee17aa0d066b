namespace Game.Mokko.Guide;

/// <summary>A view that shows one step and calls back when the player has done it.</summary>
public interface IGuideObj
{
    Action? callBackAction { get; set; }
    GuideJson? mInfo { get; set; }
    string path { get; set; }

    void SetData(GuideJson mInfo, string path, Action callBack);
}
