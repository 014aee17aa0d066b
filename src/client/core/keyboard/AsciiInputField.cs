/// <summary>Keeps the input field on its node to ASCII characters.</summary>
public sealed class AsciiInputField : Component
{
    private InputField inputField = null!;

    // On waking rather than on starting, so that it is the first listener and the screen never hears unfiltered text.
    protected override void Awake()
    {
        inputField = Node.Require<InputField>();
        inputField.Changed += FilterNonAscii;
    }

    private void FilterNonAscii(string text) => inputField.Value = string.Concat(text.Where(char.IsAscii));
}
