namespace Game.Mokko;

/// <summary>Sits on the loading panel, and gives access to its caption.</summary>
public sealed class UILoadingController : Component
{
    [Bind] public Text loading_txt = null!;

    public void HideLoading() => UIManager.Instance.HideLoading();
}
