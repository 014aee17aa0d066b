/*
 * Checks how sign-in state follows the platform's compliance results, the remaining play time of
 * minors and a failed login. A scripted platform replaces the real SDK and keeps the callback that
 * is registered with it, so a test can report any result at a chosen moment. The constructor
 * registers that platform before the manager is initialised and has the login state checked, so
 * tests begin with an account known and a callback in hand.
 */
using Game.Mokko;

namespace Mokko.Tests;

public sealed class TapSDKMgrTests : ModelTest
{
    private readonly ScriptedPlatform platform = new();
    private readonly List<string> heard;

    public TapSDKMgrTests()
    {
        Host.Set<IPlatformSdk>(platform);
        heard = Hear(Const.EVENT_LOGIN_SHOW_TAP, Const.Event_CheckedCompliance_Success);
        TapSDKMgr.Instance.Init();
        TapSDKMgr.Instance.CheckLoginState();
    }

    private static bool IsSignedIn => TapSDKMgr.Instance.CurTapAccount != null;

    [Theory]
    [InlineData(StartUpResult.EXITED, null)]
    [InlineData(StartUpResult.REAL_NAME_STOP, null)]
    [InlineData(StartUpResult.PERIOD_RESTRICT, 9100)]
    [InlineData(StartUpResult.AGE_LIMIT, 9101)]
    [InlineData(StartUpResult.INVALID_CLIENT_OR_NETWORK_ERROR, 9102)]
    [InlineData(StartUpResult.DURATION_LIMIT, 9104)]
    [InlineData(77, 9103)]
    public void ARefusalSignsOutAndALateResultIsIgnored(int code, int? text)
    {
        // The refusal signs the player out, and the success reported right after it must not sign
        // them in again. The number 77 matches no named result and falls back to text 9103; a null
        // text means that no tip opens.
        platform.Report(code, "");
        platform.Report(StartUpResult.LOGIN_SUCCESS, "");
        Game.Advance(0.5);

        Assert.Equal([Const.EVENT_LOGIN_SHOW_TAP], heard);
        Assert.False(IsSignedIn);
        Assert.True(text is { } id ? Game.Sees(id) : !Game.IsOpen<UITips>());
    }

    [Theory]
    [InlineData(17, 0, 0)]
    [InlineData(17, 30, 1)]
    [InlineData(17, 660, 11)]
    [InlineData(17, 3660, 61)]
    [InlineData(18, 0, null)]
    public void AMinorIsSignedOutInTheMinuteTheirTimeEnds(int age, int secondsLeft, int? minutes)
    {
        (platform.Age, platform.SecondsLeft) = (age, secondsLeft);
        platform.Report(StartUpResult.LOGIN_SUCCESS, "");

        var played = 0;
        // A step is slightly longer than a minute, so 11 steps pass 660 seconds while 10 do not.
        // The cap of 70 lies above the longest case of 61 and ends the loop for adults.
        for (; IsSignedIn && played < 70; played++) Game.Step(60.01);

        Assert.Equal(minutes, IsSignedIn ? null : played);
    }

    [Fact]
    public void AFailedSignInIsReportedAndOffersTheChoices()
    {
        Game.ExpectError("登录失败");

        // The scripted login fails at once, inside this call, so the checks need no waiting.
        TapSDKMgr.Instance.Login();

        Assert.Equal([Const.EVENT_LOGIN_SHOW_TAP], heard);
        Assert.Equal("exception_error", platform.LastEvent);
    }

    private sealed class ScriptedPlatform : IPlatformSdk
    {
        /// <summary>
        /// Null until the manager registers its callback; reporting before that would throw.
        /// </summary>
        public Action<int, string> Report { get; private set; } = null!;
        public string LastEvent { get; private set; } = "";
        public int Age { get; set; }
        public int SecondsLeft { get; set; }

        public TapTapAccount GetCurrentTapAccount() => new("union", "Sprout", "kid", "key");

        public void LoginWithScopes(string[] scopes, Action<TapTapAccount?> answered, Action<Exception> failed) =>
            failed(new IOException("unreachable"));

        public void RegisterComplianceCallback(Action<int, string> callback) => Report = callback;

        public void LogEvent(string name, string propertiesJson) => LastEvent = name;

        public int GetAgeRange() => Age;

        public int GetRemainingTime() => SecondsLeft;

        public void Init(TapTapSdkOptions options, TapTapComplianceOption compliance) { }

        public void Logout() { }

        public void SetUserID(string? unionId) { }

        public void Startup(string unionId) { }

        public void Exit() { }
    }
}
