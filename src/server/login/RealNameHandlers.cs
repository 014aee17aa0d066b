namespace Mokko.Server;

/// <summary>The real-name check of the account route. A platform makes its own, and guests have none.</summary>
internal static class RealNameHandlers
{
    [Handles(MessageType.Kycverify)]
    public static KYCVerifyResponse Verify(World world, Player player, KYCVerifyRequest request)
    {
        var birthday = EntryRules.BirthdayIn(request.IdNumber);
        Refusal.Unless(!string.IsNullOrWhiteSpace(request.Name) && birthday <= world.Today, Code.Kycerror);

        // The first answer stands, or a minor could simply verify again.
        var identity = player.Get<Identity>();
        identity.Birthday ??= birthday;
        return new KYCVerifyResponse { Birthday = identity.BirthdayStamp };
    }

    public static void CheckMayPlay(Player player)
    {
        if (player.Get<Identity>() is { Method: LoginMethods.Account } identity)
        {
            var birthday = identity.Birthday ?? throw new Refusal(Code.Kycerror);
            Refusal.Unless(EntryRules.MayPlay(birthday, player.World.Now.DateTime), Code.AntiAddictionBlocked);
        }
    }
}
