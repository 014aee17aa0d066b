public static partial class Texts
{
    /// <summary>
    /// Label of the choices that filter nothing: type All and theme 0.
    /// </summary>
    public const int AllFilter = 1788;
    public const int ThemeSetCount = 38002;
    public const int CannotBeGot = 2478;
    public const int DismantleCount = 3506;
    public const int DismantleOne = 3508;
}
