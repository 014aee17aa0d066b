using Game.Mokko;
using Mokko.Engine;

namespace Game.Mokko;

/// <summary>How a companion in the home answers a tap: its high-fashion change when it has one, else a reaction.</summary>
public sealed class HomeMokkoController : Component
{
    private const string ButtonName = "MokkoBtn";

    public AssembleMokkoController? abc;
    public Button? btn;

    public void Init(AssembleMokkoController figure)
    {
        abc = figure;
        btn = figure.Node.Subtree().FirstOrDefault(node => node.Name == ButtonName)?.Get<Button>() ?? figure.mokkoBtn;
        btn.Interactable = true;
        btn.Node.Active = true;
    }

    public void OnClick()
    {
        if (abc == null) return;
        if (abc.CheckHighFashionConvertible()) abc.HighFashionTransform();
        else abc.SetM0kkoEmotionAnim();
    }

    protected override void OnDestroy() => btn?.Node.Active = false;
}
