using Zarquet;

namespace Game.Mokko;

// The bar at the foot leads to the other companion screens, as their own bars do. Traits and balls are both this page:
// the traits tab is the one shown, and the balls tab brings the shelf back to its first row.
public sealed partial class UITagUpdatePanel
{
    [Bind] private Button btn_Wexo = null!;
    [Bind] private Button btn_energy = null!;
    [Bind] private Button btn_skin = null!;
    [Bind] private Button btn_list = null!;

    private void InitTabs()
    {
        btn_Wexo.Clicked += MoveTo<UIInfoDetailPanel>;
        btn_skin.Clicked += MoveTo<UIMokkoSkinSetPanel>;
        btn_list.Clicked += MoveTo<UIMokkoListPanel>;
        btn_energy.Clicked += () => content_Quib.Position = 0;
    }

    private void MoveTo<T>() where T : UIPanel
    {
        OnClosePanel();
        UIKit.OpenPanel<T>();
    }
}
