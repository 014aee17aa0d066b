using Game.Mokko;

namespace Mokko;

public sealed partial class Game
{
    public const string FirstNameForm = "UIGetNewMokkoPanel==Anim/GameStartUI/Form/";

    /// <summary>Waits until the first companion has hatched and its name field has the keyboard.</summary>
    public Game UntilNaming()
    {
        var field = Until<UIGetNewMokkoPanel>().Node.GetInChildren<InputField>(includeInactive: true)!;
        return Until(() => field.IsFocused);
    }
}
