using Zarquet;

namespace Game.Mokko;

/// <summary>
/// A panel of the on-chain screens. It takes its record once, when it is made, and shows what was true then: opening
/// it again while it is open changes nothing.
/// </summary>
public abstract class ChainPanel<TData> : UIPanel where TData : class, IUIData, new()
{
    protected TData? mPrivateData;

    /// <summary>The record; an empty one is made and kept when none was given.</summary>
    public TData mData
    {
        get => mPrivateData ??= new TData();
        set => (mPrivateData, mUIData) = (value, value);
    }

    public TData Data => mData;

    protected static UserInfoModel Player => GameMokko.Interface.GetModel<UserInfoModel>();

    /// <summary>A record of another kind counts as none.</summary>
    protected override void OnInit(IUIData? uiData) => mData = uiData as TData ?? new TData();

    protected void OnClosePanel() => CloseSelf();
}
