namespace Mokko.Engine;

public class Button : Control, IPointerClickHandler
{
    public event Action? Clicked;

    /// <summary>Makes this the button's only action, for a view that is filled again and again.</summary>
    public void SetAction(Action? action) => Clicked = action;

    /// <summary>Runs the actions as a tap would, even on a button that is hidden or not interactable.</summary>
    public void Click() => Clicked?.Invoke();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!CanInteract) return;
        Audio.PlayEffect(Sound);
        Click();
    }
}
