namespace Game.Mokko;

/// <summary>The platform's sign-in and compliance services.</summary>
public sealed partial class TapSDKMgr : Singleton<TapSDKMgr>
{
    public void Init() { }

    /// <summary>With no platform account signed in, the login panel offers its routes.</summary>
    public void CheckLoginState() => Bus.Send(Const.EVENT_LOGIN_SHOW_TAP);
}
