/*
 * Checks how ServerEntry.Find reads a server address and two login routes from a JSON list keyed
 * by platform and then by app version. The cases cover its three outcomes: an entry, null when no
 * address is usable, and an exception when the text is not JSON.
 */
using System.Text.Json;

namespace Mokko.Tests;

public sealed class ServerEntryTests
{
    /// <summary>
    /// Routes count only when they are a JSON true in the version's own object, so "yes" gives
    /// false and so does the default's account_login. A null entry falls through to the default.
    /// </summary>
    [Theory]
    [InlineData("""{"1.2.3":"own","default":"other"}""", "own", false, false)]
    [InlineData("""{"1.2.3":{"url":"own","account_login":true,"taptap_login":true}}""", "own", true, true)]
    [InlineData("""{"1.2.3":{"url":"own","taptap_login":true}}""", "own", false, true)]
    [InlineData("""{"1.2.3":{"url":"own","account_login":true,"taptap_login":"yes"}}""", "own", true, false)]
    [InlineData("""{"1.2":"older","default":"other"}""", "other", false, false)]
    [InlineData("""{"1.2.3":null,"default":{"url":"other","account_login":true}}""", "other", false, false)]
    public void AVersionsOwnEntryComesFirstAndAloneGivesRoutes(string versions, string address, bool account, bool tapTap) =>
        Assert.Equal(new ServerEntry(address, account, tapTap), ServerEntry.Find($$"""{"Android":{{versions}}}""", "1.2.3"));

    /// <summary>
    /// An own entry without a url gives null even when a default exists.
    /// </summary>
    [Theory]
    [InlineData("""{"iOS":{"default":"other"}}""")]
    [InlineData("""{"Android":null}""")]
    [InlineData("""{"Android":{"1.2.4":"newer"}}""")]
    [InlineData("""{"Android":{"default":{}}}""")]
    [InlineData("""{"Android":{"1.2.3":{"account_login":true},"default":"other"}}""")]
    [InlineData("""{"Android":{"1.2.3":{"url":7}}}""")]
    [InlineData("""{"Android":{"1.2.3":""}}""")]
    [InlineData("[]")]
    public void AListMayNameNoAddress(string list) => Assert.Null(ServerEntry.Find(list, "1.2.3"));

    [Theory]
    [InlineData("")]
    [InlineData("<html>Sign in to this network</html>")]
    [InlineData("""{"Android":{"default":"cut of""")]
    public void WhatIsNotJsonIsRefused(string list) => Assert.ThrowsAny<JsonException>(() => ServerEntry.Find(list, "1.2.3"));
}
