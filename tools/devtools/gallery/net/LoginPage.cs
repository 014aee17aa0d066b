/*
 * Pictures the login, verification and start panels as they open, and the account login once more
 * after both fields are typed in and the agreement is tapped.
 */
using Game.Mokko;

namespace Mokko.DevTools;

internal sealed class LoginPage : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.Of<UIAccountLoginPanel>(),
        Shot.Of<UIAccountLoginPanel>().As("filled").Then(game => game
            .Type("UIAccountLoginPanel==Root/account", "clover")
            .Type("UIAccountLoginPanel==Root/password", "four leaves")
            .Tap("UIAccountLoginPanel==Root/agree")),
        Shot.Of<UIWhiteListCheckPanel>(),
        Shot.Of<UIRealNameVerificationPanel>(),
        Shot.Of<UILocalSignInPanel>(),
        Shot.Of<UIAIStartPanel>(),
    ];
}
