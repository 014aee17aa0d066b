/// <summary>Whether a function is open. The id is a <see cref="Game.Mokko.FunctionLock"/>.</summary>
public sealed class FunctionlockJson : JsonClass
{
    public int type;

    /// <summary>Name of the feature.</summary>
    public string function = "";

    /// <summary>1 is open; counts only when <c>isneedunlock</c> is 0.</summary>
    public int islock;

    /// <summary>
    /// 0: the feature follows <c>islock</c>; otherwise it opens with the mini-game levels that list it in <c>unlock</c>.
    /// </summary>
    public int isneedunlock;

    /// <summary>Level number shown on the lock overlay (0: no text).</summary>
    public int showunlock;

    public List<int> bancode = [];
}
