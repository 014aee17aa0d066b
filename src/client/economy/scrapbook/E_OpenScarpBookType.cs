/// <summary>Why the scrapbook opens.</summary>
public enum E_OpenScarpBookType
{
    None = 0,
    GetNewBook = 1,
}
