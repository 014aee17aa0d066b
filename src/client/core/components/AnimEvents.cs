/// <summary>Writes a debug line when a clip raises its event.</summary>
public sealed class AnimEvents : Component
{
    public uint index;

    public void showMsg() => Log.Debug($"啥也不是{index}");
}
