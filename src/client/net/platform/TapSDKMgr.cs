/*
 * Keeps the current platform account, signs players in and out, and decides how the login goes on.
 * CheckLoginState reads an existing account and Login asks for one; an account that has not passed
 * the compliance check is sent through it, and without an account the player is offered the login
 * choices. Init has to come first, because it registers the callback that brings the result of the
 * check.
 */
using System.Text.Json.Nodes;
using GameLogic;

namespace Game.Mokko;

/// <summary>The one place that talks to the platform. It tells the login panel over the bus what to show.</summary>
public sealed partial class TapSDKMgr : Singleton<TapSDKMgr>
{
    private TapTapSdkOptions? coreOptions;

    public TapTapAccount? CurTapAccount { get; set; }

    /// <summary>The platform that the host was given, or else the one on this device.</summary>
    private static IPlatformSdk Sdk => Host.Current.Find<IPlatformSdk>() ?? Host.Current.Set<IPlatformSdk>(new LocalPlatform());

    public void Init()
    {
        var config = GameConfig.Instance;
        coreOptions = new TapTapSdkOptions { clientId = config.PlatformClientId, clientToken = config.PlatformClientToken };
        Sdk.Init(coreOptions, new TapTapComplianceOption(showSwitchAccount: true, useAgeRange: true));
        Sdk.RegisterComplianceCallback(ComplianceCallback);
    }

    /// <summary>Always ends in one of the two bus keys, at once or after the compliance check.</summary>
    public void CheckLoginState()
    {
        // False means that the query failed, not that nobody is signed in. CurTapAccount then
        // still holds its earlier value, which the logout clears.
        if (!TryReadAccount())
        {
            SignOutAndOfferChoices();
            return;
        }

        Log.Info(CurTapAccount == null ? "用户未登录" : "用户已登录，当前用户 ID：" + CurTapAccount.unionId);
        // An account that has passed skips a second check, and a countdown already running for it
        // goes on undisturbed.
        if (CurTapAccount == null) LoginModel.OfferChoices();
        else if (hasCheckedCompliance) Bus.Send(Const.Event_CheckedCompliance_Success);
        else StartCheckCompliance(CurTapAccount.unionId);
    }

    public void Login() => Sdk.LoginWithScopes(["public_profile"], OnSignedIn, OnSignInFailed);

    public void Logout()
    {
        // Makes a repeated logout do nothing, so callers need not ask whether somebody is signed
        // in.
        if (CurTapAccount == null) return;
        TimeCallBack.StopAllSelf(timer);
        // Cleared before Exit, so that ComplianceCallback drops a result that still comes in while
        // the platform stops watching.
        CurTapAccount = null;
        Sdk.SetUserID(null);
        Sdk.Exit();
        Sdk.Logout();
    }

    private bool TryReadAccount()
    {
        try
        {
            CurTapAccount = Sdk.GetCurrentTapAccount();
            return true;
        }
        catch (Exception problem)
        {
            Log.Error("获取用户信息失败 " + problem.Message);
            return false;
        }
    }

    private void OnSignedIn(TapTapAccount? account)
    {
        if (account == null)
        {
            Log.Info("用户取消登录");
            LoginModel.OfferChoices();
            return;
        }

        // Must be set before the check starts, since ComplianceCallback ignores results while
        // there is no account.
        CurTapAccount = account;
        Log.Info("Signed in: " + account.unionId);
        Sdk.SetUserID(account.unionId);
        StartCheckCompliance(account.unionId);
    }

    private static void OnSignInFailed(Exception problem)
    {
        Log.Error($"登录失败，出现异常：{problem}");
        // Building the JSON through JsonObject escapes the quotes and line breaks of the exception
        // text.
        Sdk.LogEvent("exception_error", new JsonObject { ["LoginExceptionkey"] = problem.ToString() }.ToJsonString());
        LoginModel.OfferChoices();
    }

    /// <summary>
    /// Shared by a failed account query and a refused check, so that both leave no account behind
    /// before the choices appear.
    /// </summary>
    private void SignOutAndOfferChoices()
    {
        Logout();
        LoginModel.OfferChoices();
    }
}
